using System.Diagnostics;

namespace Vellmora.Desktop;

/// <summary>
/// The message box that zenity draws on Linux, in a process that ends when the game does, however the game ends. SDL
/// would start zenity as a child that outlives a game ended by a signal, and stays on the screen with nobody to answer
/// it. Elsewhere the system's box is drawn in the game's own process, and ends with it.
/// </summary>
internal static class ZenityBox
{
    private const string Program = "zenity";

    // Closed by the player, zenity ends with 0 or 1; anything else means that it could not show the box.
    private const int Dismissed = 1;

    // The shell keeps the box and a reader of its input. The system closes the game's end of that input when the game
    // ends, by a signal too, and even when it is killed outright; the reader then ends the box.
    private const string Watcher = """
        exec 3<&0
        "$0" "$@" </dev/null &
        box=$!
        { read -r _ <&3; kill "$box" 2>/dev/null; } &
        reader=$!
        wait "$box"
        status=$?
        kill "$reader" 2>/dev/null
        exit "$status"
        """;

    /// <summary>The zenity program on the search path, or null.</summary>
    public static string? Find() =>
        !OperatingSystem.IsLinux()
            ? null
            : (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
                .Select(folder => Path.Combine(folder, Program))
                .FirstOrDefault(File.Exists);

    /// <summary>Waits for the player to press its button. Answers whether it was shown.</summary>
    public static bool Show(string zenity, string title, string text, string ok, LogFile? log)
    {
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Markup is off, so that a path with "&" or "<" in it is shown as it is.
        foreach (
            var argument in (string[])
                [
                    "-c",
                    Watcher,
                    zenity,
                    "--error",
                    "--no-markup",
                    "--no-wrap",
                    $"--title={title}",
                    $"--text={text}",
                    $"--ok-label={ok}",
                ]
        )
            start.ArgumentList.Add(argument);
        try
        {
            using var box = Process.Start(start)!;
            var said = box.StandardError.ReadToEndAsync();
            box.WaitForExit();
            if (box.ExitCode <= Dismissed)
                return true;
            log?.Write(new(LogLevel.Warning, $"{Program} ended with {box.ExitCode}: {said.Result.Trim()}"));
            return false;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or IOException)
        {
            log?.Write(new(LogLevel.Warning, $"{Program} could not be run ({error.Message})."));
            return false;
        }
    }
}
