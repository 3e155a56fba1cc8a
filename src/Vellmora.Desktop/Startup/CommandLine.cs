/*
 * Declares the options, parses the arguments strictly and calls play only if they hold no error.
 * Sizes go through ParseSize and Side, whose failures surface as parse errors, and the data folder
 * falls back to DefaultDataFolder.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace Vellmora.Desktop;

/// <summary>Reads the program's arguments, and answers --help and --version itself.</summary>
internal static class CommandLine
{
    private const int ShortestSide = GameWindow.ShortestSide;
    private const int LongestSide = 8192;

    /// <summary>Plays with the given options, if they are valid, and answers the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = new Option<Size?>("--size")
        {
            Description = "The window's size, such as 720x1280 [default: portrait, to fit the monitor]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var developerMode = new Option<bool>("--dev")
        {
            Description =
                "Switch the developer tools on and copy the log to the terminal (on Windows, until the window opens)",
        };

        var command = new RootCommand("Vellmora: run a market town, and move on to richer ones.");
        // Without this, a first argument in square brackets could be read as one of the library's
        // directives.
        command.Directives.Clear();
        // The library's own validator refuses --version beside other arguments; cleared, the two
        // can be combined.
        command.Options.OfType<VersionOption>().Single().Validators.Clear();
        command.Options.Add(dataFolder);
        command.Options.Add(size);
        command.Options.Add(developerMode);
        command.SetAction(given =>
            play(new(given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(developerMode)))
        );

        // With no replacer, an argument that begins with @ is taken as it stands and not read as a
        // response file.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            return Exit.Refuse($"{error.Message} See --help.", Exit.BadUsage);
        // Exceptions from play reach the caller, and the library installs no handling of
        // termination signals, which leaves them to QuitSignals.
        return parsed.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
        );
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise the result would
    /// be empty and the save folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vellmora"
        );

    private static Size? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "720x1280" splits into two valid sides; "720" and "720x1280x2" have the wrong number of
        // parts and are refused.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new(x, y);
        argument.AddError($"'{text}' is not a size WxH with sides from {ShortestSide} to {LongestSide}.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None allows digits only, so "+720" and " 720" give null. Both limits are
    /// themselves valid.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
