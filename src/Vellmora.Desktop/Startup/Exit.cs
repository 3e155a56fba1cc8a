namespace Vellmora.Desktop;

/// <summary>The program's exit codes, and its way of saying why it stops.</summary>
internal static class Exit
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// Prints a reason as one line and, where no terminal shows that, puts it in a message box until the player
    /// dismisses it. Answers the exit code.
    /// </summary>
    /// <param name="reason">What happened and what the player can do, in the player's words.</param>
    /// <param name="log">Once it is open, the reason names its folder.</param>
    /// <param name="title">The box's; by default, that the game cannot start.</param>
    public static int Refuse(string reason, int code = Failure, LogFile? log = null, string? title = null)
    {
        if (log?.Folder is { Length: > 0 } folder)
            reason = $"{reason}\n{ScreenTexts.Get("StopLog", folder)}";
        Console.Error.WriteLine($"Vellmora: {reason.ReplaceLineEndings(" ")}");
        if (!Terminal.IsAttached)
            MessageBox.Show(title ?? ScreenTexts.Get("RefusalTitle"), reason, log);
        return code;
    }
}
