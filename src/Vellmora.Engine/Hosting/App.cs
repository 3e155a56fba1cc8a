namespace Vellmora.Engine;

/// <summary>The game's view of the program that runs it.</summary>
public static class App
{
    public const string Identifier = "com.vellmora.game";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// The read-only folder of the files that ship with the program: its own folder, or in a macOS app bundle the
    /// bundle's Resources folder, since its program folder is meant for code alone.
    /// </summary>
    public static string ResourceFolder { get; } = ResourceFolderOf(AppContext.BaseDirectory);

    /// <summary>The read-only folder of the files that ship with the game.</summary>
    public static string ContentFolder { get; } = Path.Combine(ResourceFolder, "data");

    /// <inheritdoc cref="HostSetup.DataFolder"/>
    public static string DataFolder => Host.DataFolder;

    /// <inheritdoc cref="HostSetup.Language"/>
    public static string Language => Host.Language;

    public static bool IsDeveloperMode => Host.IsDeveloperMode;

    /// <summary>True from the moment the quit hooks begin.</summary>
    public static bool IsQuitting => World.Current.HasQuit;

    /// <summary>The most frames a second that the host should run.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    private static HostSetup Host => World.Current.Host;

    internal static string ResourceFolderOf(string programFolder) =>
        new DirectoryInfo(programFolder) is { Name: "MacOS", Parent: { Name: "Contents" } contents }
            ? Path.Combine(contents.FullName, "Resources")
            : programFolder;

    /// <summary>A setting by name; empty when it is not set.</summary>
    public static string Setting(string name) => Host.ReadSetting(name) ?? "";

    public static T Service<T>()
        where T : class =>
        Host.Services.Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <inheritdoc cref="HostSetup.OpenLink"/>
    public static void OpenLink(string link, Action<string> refused) => Host.OpenLink(link, refused);

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;

    /// <summary>Has the host show the player why the game cannot go on. The first reason stays.</summary>
    /// <param name="reason">What happened and, on lines of their own, what the player can do, in the player's words.</param>
    public static void ShowFailure(string reason) => World.Current.Failure ??= reason;

    /// <summary>
    /// Has the host show that an error stopped the game in something that it cannot leave half done, such as building
    /// what the player is about to see. The log gets the error's own words and what the game was doing; the player,
    /// plain ones in their language. From then on the save takes nothing more, since what the game holds may be half set
    /// up.
    /// </summary>
    /// <param name="doing">What the game was doing, to follow "while".</param>
    public static void ShowGameError(string doing, Exception error)
    {
        if (World.Current.Failure is not null)
            return;
        Log.Error($"The game stops on an error while {doing}: {error.Message}");
        ShowFailure($"{ScreenTexts.Get("GameError")}\n{ScreenTexts.Get("StartAgain")}");
    }

    /// <summary>Runs a step that the game cannot leave half done: an error in it stops the game, and goes on up.</summary>
    /// <inheritdoc cref="ShowGameError" path="/param"/>
    public static void StopOnError(string doing, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            ShowGameError(doing, error);
            throw;
        }
    }
}
