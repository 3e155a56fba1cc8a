using System.Diagnostics;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>A save that the real program plays on: made, quit and looked into again by the next start.</summary>
public static class PlayedSave
{
    /// <summary>A town with shops to upgrade, and the coins for it.</summary>
    public static void Prepare(string folder) =>
        new Device { DataFolder = folder, Now = DateTime.Now }.Play(
            Saves.Later(shops: 2, level: 10, coins: 1e12),
            _ => { }
        );

    public static Remains Quit(WatchedGame game, int exitCode)
    {
        game.Window.Program.Signal("TERM");
        Assert.Equal(exitCode, game.Window.Program.WaitForExit().ExitCode);
        return new(game.Sightings, Stopwatch.GetTimestamp());
    }

    /// <summary>Waits until the save holds some of the play, so that the bytes from before it are an older copy.</summary>
    /// <remarks>
    /// The same bytes put back are rightly no other file, and a busy machine may bring them before the first save.
    /// </remarks>
    public static void StoredSincePlay(WatchedGame game, string save, byte[] before) =>
        game.Window.Program.WaitUntil(() => !File.ReadAllBytes(save).AsSpan().SequenceEqual(before));

    /// <summary>What the next start finds.</summary>
    public static Sighting Loaded(string folder)
    {
        using var game = new WatchedGame(folder);
        game.LookAgain();
        return game.Sightings[0];
    }
}
