using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using SkiaSharp;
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

    /// <summary>Long enough for the game to have looked at its file again.</summary>
    private static readonly TimeSpan LookGap = TimeSpan.FromSeconds(2);

    /// <summary>The failure notice's card.</summary>
    private static readonly SKColor Parchment = SKColor.Parse("#FFF4DC");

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

            PlayedSave.StoredSincePlay(game, SavePath, backup);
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
            PlayedSave.StoredSincePlay(game, SavePath, backup);
            var log = new FileInfo($"{SavePath}-wal");
            game.Window.Program.WaitUntil(() => (log = new(log.FullName)) is { Exists: false } or { Length: 0 });
            File.WriteAllBytes(data["restoring"], backup);
            File.Move(data["restoring"], SavePath, overwrite: true);
            game.Kill();
        }

        Assert.Equal(backedUp.Progress, Loaded().Progress);
    }

    [Fact]
    public void A_save_whose_times_alone_change_or_that_gets_its_own_bytes_again_in_play_is_the_one_saved_and_the_quit_succeeds()
    {
        Prepare();
        Remains remains;
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);

            // As touch does, as a clock that jumps a long way seems to, and as sync tools do that write the same bytes
            // into the file or into one of their own that they rename over it.
            foreach (
                var change in new Action[]
                {
                    () => File.SetLastWriteTimeUtc(SavePath, DateTime.UtcNow.AddDays(400)),
                    () => File.SetLastWriteTimeUtc(SavePath, DateTime.UtcNow.AddDays(-400)),
                    () => File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)),
                    () =>
                    {
                        File.Copy(SavePath, data["syncing"]);
                        File.Move(data["syncing"], SavePath, overwrite: true);
                    },
                }
            )
            {
                Pastimes.Upgrades(game);
                BetweenSaves(game, change);
                Thread.Sleep(LookGap);
                game.Window.Press("Escape");
                Pastimes.Arrive(game);
            }
            remains = Quit(game, exitCode: 0);
        }

        Assert.Empty(Directory.GetFiles(data.Path, "save-*"));
        Assert.InRange(remains.LostBy(Loaded()), TimeSpan.Zero, MostLost);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void A_folder_or_a_pipe_put_in_the_save_s_place_is_left_alone_and_the_game_goes_on_beside_it(string what)
    {
        Prepare();
        Remains remains;
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);
            File.Delete(SavePath);
            if (what == "folder")
                Directory.CreateDirectory(SavePath);
            else
                Tool.Start("mkfifo", [SavePath]).WaitForExit();
            game.Window.Program.WaitForLog($"The game is saved in {data["save-2.db"]}.");
            game.Window.Program.WaitUntil(() => ShowsSaveNotice(game.Window));
            Pastimes.Upgrades(game);
            remains = Quit(game, exitCode: 1);
        }

        if (what == "folder")
        {
            Assert.Empty(Directory.GetFileSystemEntries(SavePath));
            Directory.Delete(SavePath);
        }
        else
        {
            File.Delete(SavePath);
        }
        File.Delete($"{SavePath}-wal");
        File.Move(data["save-2.db"], SavePath);
        Assert.InRange(remains.LostBy(Loaded()), TimeSpan.Zero, MostLost);
    }

    [Fact]
    public void Files_that_keep_taking_the_save_s_place_get_two_beside_it_and_then_the_town_says_nothing_is_saved()
    {
        Prepare();
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);
            foreach (var taken in new[] { SavePath, data["save-2.db"], data["save-3.db"] })
            {
                game.Window.Program.WaitUntil(() => File.Exists(taken));
                File.WriteAllText(data["taking"], "another program's");
                File.Move(data["taking"], taken, overwrite: true);
                game.Window.Program.WaitForLog($"Another file has taken the place of {taken}");
            }
            game.Window.Program.WaitForLog("Nothing is saved any more.");
            game.Window.Program.WaitUntil(() => ShowsSaveNotice(game.Window));
            Pastimes.Upgrades(game);
            Quit(game, exitCode: 1);
        }

        var saves = Directory.GetFiles(data.Path, "save*.db");
        Assert.Equal(["save-2.db", "save-3.db", "save.db"], saves.Select(Path.GetFileName).Order());
        Assert.All(saves, save => Assert.Equal("another program's", File.ReadAllText(save)));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("deleted")]
    public void A_save_emptied_or_deleted_beside_the_last_session_stops_the_start_with_the_way_to_it(string how)
    {
        Prepare();
        var side = data["save-2.db"];
        using var before = new TemporaryFolder();
        File.Copy(SavePath, SaveFile.PathIn(before.Path));
        var played = Loaded(before.Path).Progress;
        File.Move(SavePath, side);
        if (how == "emptied")
            File.WriteAllBytes(SavePath, []);
        var session = File.ReadAllBytes(side);

        StopsTheStart("but save-2.db beside it holds a game", "To play on from it, put it in save.db's place");

        Assert.Equal(session, File.ReadAllBytes(side));
        Assert.Equal(how == "emptied" ? 0 : -1, LengthOfSave());
        File.Move(side, SavePath, overwrite: true);
        Assert.Equal(played, Loaded().Progress);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("deleted")]
    public void A_log_left_by_a_save_that_is_emptied_or_deleted_is_kept_and_the_start_stops_on_the_damage(string how)
    {
        Prepare();
        var log = $"{SavePath}-wal";
        byte[] session;
        using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            // As a kill leaves it between a save and its checkpoint, after which another program empties the save.
            connection.Open();
            foreach (var sql in new[] { "PRAGMA journal_mode = WAL", "PRAGMA wal_autocheckpoint = 0", "VACUUM" })
                new SqliteCommand(sql, connection).ExecuteNonQuery();
            using var copy = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            session = new byte[copy.Length];
            copy.ReadExactly(session);
        }
        File.WriteAllBytes(log, session);
        if (how == "emptied")
            File.WriteAllBytes(SavePath, []);
        else
            File.Delete(SavePath);

        StopsTheStart(
            $"is damaged: it is {(how == "emptied" ? "empty" : "missing")}, but its log save.db-wal holds changes to it",
            "To play on from a backup, put it in save.db's place"
        );

        Assert.Equal(session, File.ReadAllBytes(log));
        Assert.Equal(how == "emptied" ? 0 : -1, LengthOfSave());
    }

    /// <summary>
    /// Sees the start refused in the window, which tells what happened, what the player can do and how to leave, and the
    /// program fail.
    /// </summary>
    private void StopsTheStart(string happened, string nextStep)
    {
        using var window = new DrivenWindow(data.Path);
        window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);
        window.Press("Escape");
        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        var told = window.Program.Log.Split('\n').Single(line => line.Contains("The window tells the player: "));
        Assert.Contains(happened, told);
        Assert.Contains(nextStep, told);
        Assert.Contains("Press Escape or close the window to end the game.", told);
    }

    /// <returns>-1 where there is none.</returns>
    private long LengthOfSave() => new FileInfo(SavePath) is { Exists: true } file ? file.Length : -1;

    /// <summary>Just after a save has been written and brought into the file, a second before the next.</summary>
    /// <summary>Makes a change between two saves, while the game is stopped, so that it cannot save during it.</summary>
    /// <remarks>
    /// A save between reading the file and putting the same bytes back would make them an older copy, and a busy machine
    /// may hold the test that long.
    /// </remarks>
    private void BetweenSaves(WatchedGame game, Action change)
    {
        var isMade = false;
        while (!isMade)
        {
            var written = File.GetLastWriteTimeUtc(SavePath);
            game.Window.Program.WaitUntil(() => File.GetLastWriteTimeUtc(SavePath) != written && IsLogEmpty());
            var saved = File.GetLastWriteTimeUtc(SavePath);

            // A save that began since is told by its log or by the file's time; the next one is waited for then.
            isMade = game.Window.Program.WhileStopped(() =>
            {
                if (File.GetLastWriteTimeUtc(SavePath) != saved || !IsLogEmpty())
                    return false;
                change();
                return true;
            });
        }
    }

    private bool IsLogEmpty() => new FileInfo($"{SavePath}-wal") is { Exists: false } or { Length: 0 };

    // The notice's red mark, and its parchment past the words.
    private static bool ShowsSaveNotice(DrivenWindow window) =>
        window.ColorAt(-195, 250) is { Red: > 200, Green: < 130, Blue: < 110 }
        && window.ColorAt(205, 246) is { Red: > 230, Green: > 210, Blue: > 170 };

    private static Remains Quit(WatchedGame game, int exitCode) => PlayedSave.Quit(game, exitCode);

    private void Prepare() => PlayedSave.Prepare(data.Path);

    private Sighting Loaded(string? folder = null) => PlayedSave.Loaded(folder ?? data.Path);
}
