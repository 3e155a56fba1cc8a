using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>Hands links to the system's handler, and says when it did not take one.</summary>
internal static class Links
{
    private const string StoreScheme = "market://";
    private const string Opener = "xdg-open";

    // A handler that refuses, having found no browser or mail program, does so at once; one that is still at work by
    // then has taken the link, and may go on for as long as the browser that it started.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <inheritdoc cref="Engine.HostSetup.OpenLink"/>
    public static void Open(string link, Action<string> refused)
    {
        // A desktop has no store app to answer the scheme, so the page on the web stands in.
        if (link.StartsWith(StoreScheme, StringComparison.Ordinal))
            link = App.Setting("STORE_PAGE_URL");

        if (Address(link) is not { } address)
        {
            Log.Warning($"Not a link that can be opened: {link}");
            refused(link);
        }
        else if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            if (!SDL_OpenURL(address))
            {
                Log.Warning($"Could not open {address}: {SDL_GetError()}");
                refused(address);
            }
        }
        else
            OpenWithDesktop(address, refused);
    }

    /// <summary>The link in its escaped form; null for a path, which the handler would run or take for an option.</summary>
    public static string? Address(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && !uri.IsFile ? uri.AbsoluteUri : null;

    // On Linux and its relatives the handler is a command that SDL starts without waiting, so that a browser cannot
    // hold the game up; but then one that finds nothing to open the link with fails unseen. It is waited for here,
    // away from the frames.
    private static void OpenWithDesktop(string address, Action<string> refused)
    {
        Process process;
        try
        {
            process = Process.Start(Opener, [address]);
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {address}: {Opener} could not be run ({error.Message}).");
            refused(address);
            return;
        }
        _ = Task.Run(() =>
        {
            using (process)
            {
                if (!process.WaitForExit(Patience) || process.ExitCode == 0)
                    return;
                Log.Warning($"Could not open {address}: {Opener} failed with exit code {process.ExitCode}.");
            }
            MainThread.Post(() => refused(address));
        });
    }
}
