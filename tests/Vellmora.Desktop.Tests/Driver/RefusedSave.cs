using System.Security.Cryptography;
using SkiaSharp;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>Opens a save that the real program must refuse, and sees it say so and leave the file as it was.</summary>
internal static class RefusedSave
{
    private static readonly SKColor Parchment = SKColor.Parse("#FFF4DC");

    /// <summary>The save and the files that SQLite may keep beside it.</summary>
    private static readonly string[] Files = ["save.db", "save.db-wal", "save.db-shm", "save.db-journal"];

    /// <param name="logged">What the log must say of the damage.</param>
    /// <param name="environment">Further variables of the program, each as NAME=value.</param>
    public static void Open(string dataFolder, string logged, params string[] environment)
    {
        var before = Contents(dataFolder);
        using (var window = Refusing(dataFolder, environment))
        {
            window.Press("Escape");
            Assert.Equal(1, window.Program.WaitForExit().ExitCode);
            Assert.Contains(logged, window.Program.Log);
        }
        Assert.Equal(before, Contents(dataFolder));
    }

    /// <summary>Kills the program while it shows the refusal, as a player may end it, and sees the save as it was.</summary>
    public static void Kill(string dataFolder, params string[] environment)
    {
        var before = Contents(dataFolder);
        using (var window = Refusing(dataFolder, environment))
            window.Program.Kill();
        Assert.Equal(before, Contents(dataFolder));
    }

    private static DrivenWindow Refusing(string dataFolder, string[] environment)
    {
        var window = new DrivenWindow(dataFolder, environment: environment);
        try
        {
            window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>A digest of each file by its name, or null where there is none.</summary>
    private static Dictionary<string, string?> Contents(string dataFolder) =>
        Files.ToDictionary(
            name => name,
            name =>
                File.Exists(Path.Combine(dataFolder, name))
                    ? Convert.ToHexString(MD5.HashData(File.ReadAllBytes(Path.Combine(dataFolder, name))))
                    : null
        );
}
