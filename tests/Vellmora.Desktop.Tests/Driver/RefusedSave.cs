using SkiaSharp;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>Opens a save that the real program must refuse, and sees it say so and leave the file as it was.</summary>
internal static class RefusedSave
{
    private static readonly SKColor Parchment = SKColor.Parse("#FFF4DC");

    /// <param name="logged">What the log must say of the damage.</param>
    public static void Open(string dataFolder, string logged)
    {
        var (save, log) = (SaveFile.PathIn(dataFolder), $"{SaveFile.PathIn(dataFolder)}-wal");
        var (before, logBefore) = (File.ReadAllBytes(save), File.Exists(log) ? File.ReadAllBytes(log) : null);
        using (var window = new DrivenWindow(dataFolder))
        {
            window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);
            window.Press("Escape");
            Assert.Equal(1, window.Program.WaitForExit().ExitCode);
            Assert.Contains(logged, window.Program.Log);
        }

        Assert.Equal(before, File.ReadAllBytes(save));
        Assert.Equal(logBefore, File.Exists(log) ? File.ReadAllBytes(log) : null);
    }
}
