using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>Hands links to the system's handler.</summary>
internal static class Links
{
    private const string StoreScheme = "market://";

    public static void Open(string link)
    {
        // A desktop has no store app to answer the scheme, so the page on the web stands in.
        if (link.StartsWith(StoreScheme, StringComparison.Ordinal))
            link = App.Setting("STORE_PAGE_URL");

        if (Address(link) is not { } address)
            Log.Warning($"Not a link that can be opened: {link}");
        else if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>The link in its escaped form; null for a path, which the handler would run or take for an option.</summary>
    public static string? Address(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && !uri.IsFile ? uri.AbsoluteUri : null;
}
