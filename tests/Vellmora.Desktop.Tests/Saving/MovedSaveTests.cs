using System.Diagnostics;
using System.Text.RegularExpressions;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>A save that another program moves, deletes or puts an older copy in place of while the game plays.</summary>
public sealed class MovedSaveTests : IDisposable
{
    /// <summary>
    /// What a quit may lose: the game saves once a second, and the time is taken when the program has ended, which is
    /// later on a busy machine.
    /// </summary>
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(5);

    private readonly TemporaryFolder data = new();

    private string SavePath => SaveFile.PathIn(data.Path);

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    public void A_save_moved_or_deleted_in_play_is_written_whole_in_its_place_again_and_the_quit_saves(string how)
    {
        Prepare();
        Remains remains;
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);
            if (how == "moved")
                File.Move(SavePath, data["save-kept.db"]);
            else
                File.Delete(SavePath);
            game.Window.Program.WaitUntil(() => File.Exists(SavePath));
            Pastimes.Upgrades(game);
            remains = Quit(game, exitCode: 0);
        }

        Assert.InRange(remains.LostBy(Loaded()), TimeSpan.Zero, MostLost);
    }

    [Theory]
    [InlineData("put in its place")]
    [InlineData("copied over it")]
    public void An_older_save_restored_in_play_is_kept_and_the_game_goes_beside_it_for_the_player_to_choose(string how)
    {
        Prepare();
        var backup = File.ReadAllBytes(SavePath);
        Sighting backedUp;
        Remains remains;
        string side;
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);
            backedUp = game.Sightings[0];
            Pastimes.Upgrades(game);
            game.Window.Press("Escape");
            Pastimes.Arrive(game);

            if (how == "copied over it")
            {
                using var file = new FileStream(SavePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
                file.SetLength(0);
                file.Write(backup);
            }
            else
            {
                File.WriteAllBytes(data["restoring"], backup);
                File.Move(data["restoring"], SavePath, overwrite: true);
            }
            game.Window.Program.WaitUntil(() => ShowsSaveNotice(game.Window));
            side = Regex.Match(game.Window.Program.Log, @"The game is saved in (\S+)\.\n").Groups[1].Value;
            Assert.Equal(data.Path, Path.GetDirectoryName(side));

            Pastimes.Upgrades(game);
            remains = Quit(game, exitCode: 1);
        }

        Assert.Equal(backup, File.ReadAllBytes(SavePath));
        Assert.Equal(backedUp.Progress, Loaded().Progress);

        File.Move(side, SavePath, overwrite: true);
        Assert.InRange(remains.LostBy(Loaded()), TimeSpan.Zero, MostLost);
    }

    [Fact]
    public void An_older_save_restored_just_before_a_kill_is_what_the_next_start_finds()
    {
        Prepare();
        var backup = File.ReadAllBytes(SavePath);
        Sighting backedUp;
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);
            backedUp = game.Sightings[0];
            Pastimes.Upgrades(game);

            // Between two of the saves made every second, and then quicker than the game looks at its file.
            var log = new FileInfo($"{SavePath}-wal");
            game.Window.Program.WaitUntil(() => (log = new(log.FullName)) is { Exists: false } or { Length: 0 });
            File.WriteAllBytes(data["restoring"], backup);
            File.Move(data["restoring"], SavePath, overwrite: true);
            game.Kill();
        }

        Assert.Equal(backedUp.Progress, Loaded().Progress);
    }

    // The notice's red mark, and its parchment past the words.
    private static bool ShowsSaveNotice(DrivenWindow window) =>
        window.ColorAt(-195, 250) is { Red: > 200, Green: < 130, Blue: < 110 }
        && window.ColorAt(205, 246) is { Red: > 230, Green: > 210, Blue: > 170 };

    private static Remains Quit(WatchedGame game, int exitCode)
    {
        game.Window.Program.Signal("TERM");
        Assert.Equal(exitCode, game.Window.Program.WaitForExit().ExitCode);
        return new(game.Sightings, Stopwatch.GetTimestamp());
    }

    /// <summary>A town with shops to upgrade, and the coins for it.</summary>
    private void Prepare() =>
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(
            Saves.Later(shops: 2, level: 10, coins: 1e12),
            _ => { }
        );

    /// <summary>What the next start finds.</summary>
    private Sighting Loaded()
    {
        using var game = new WatchedGame(data.Path);
        game.LookAgain();
        return game.Sightings[0];
    }
}
