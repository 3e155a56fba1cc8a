namespace Vellmora.Desktop;

/// <summary>The program's exit codes, and its way of saying why it stops.</summary>
internal static class Exit
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Prints a reason as one line and answers the exit code.</summary>
    public static int Refuse(string reason, int code = Failure)
    {
        Console.Error.WriteLine($"Vellmora: {reason.ReplaceLineEndings(" ")}");
        return code;
    }
}
