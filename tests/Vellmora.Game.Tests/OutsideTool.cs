using System.Diagnostics;

/// <summary>Runs a program of the system, to check the game's files against a reader that is not its own.</summary>
internal static class OutsideTool
{
    /// <summary>What the program prints for an input. It must succeed.</summary>
    public static string Run(string program, string[] arguments, byte[] input)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        var output = process.StandardOutput.ReadToEndAsync();
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.GetAwaiter().GetResult();
    }
}
