/*
 * Plays the real program on a prepared save and checks that its lock holds against a foreign
 * SQLite connection and a second game, also when the save is replaced, save.lock is deleted or the
 * data folder is moved. The first two tests share one course: play, disturb the files, play again,
 * quit, then load the result and compare it with what the game last showed. Where another file
 * took the save's place, the game writes beside it and quits with 1, and the test moves that side
 * file back before loading. The third test lets the foreign connection come first, so that the
 * start is refused.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>The lock on the save, which keeps other programs and a second game off it from the opening to the quit.</summary>
public sealed class SaveLockTests : IDisposable
{
    /// <summary>What a quit may lose: the game saves once a second, and the program ends a little after the signal.</summary>
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan AMinute = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder data = new();

    private string SavePath => SaveFile.PathIn(data.Path);

    public void Dispose() => data.Dispose();

    [Fact]
    public void Another_program_is_kept_off_the_save_at_the_start_after_a_minute_of_saving_and_in_the_file_beside_it()
    {
        Prepare();
        var backup = File.ReadAllBytes(SavePath);
        Remains remains;
        string side;
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);
            IsKeptOff(game, SavePath);

            var written = File.GetLastWriteTimeUtc(SavePath);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < AMinute; Pastimes.Arrive(game))
            {
                Pastimes.Upgrades(game);
                game.Window.Press("Escape");
            }
            Assert.NotEqual(written, File.GetLastWriteTimeUtc(SavePath));
            IsKeptOff(game, SavePath);

            // An older copy put back in the save's place sends the game to a file that it makes beside it.
            File.WriteAllBytes(data["restoring"], backup);
            // The rename swaps the whole file in at once while the game's open handle stays on the
            // old one, so the path and the file in use come apart.
            File.Move(data["restoring"], SavePath, overwrite: true);
            game.Window.Program.WaitForLog("The game is saved in ");
            // This has to follow WaitForLog, which makes sure that the line is there. The group
            // leaves out the sentence's full stop; a path with a space in it would not match and
            // would give an empty string.
            side = Regex.Match(game.Window.Program.Log, @"The game is saved in (\S+)\.\n").Groups[1].Value;
            IsKeptOff(game, side);

            Pastimes.Upgrades(game);
            remains = PlayedSave.Quit(game, exitCode: 1);
        }

        Assert.Equal(backup, File.ReadAllBytes(SavePath));
        // The file is moved without any log beside it, so the check below passes only if the quit
        // left the play in the file itself.
        File.Move(side, SavePath, overwrite: true);
        Assert.InRange(remains.LostBy(Loaded()), TimeSpan.Zero, MostLost);
    }

    [Theory]
    [InlineData("save.lock is removed")]
    [InlineData("save.lock is removed after another file took save.db's place")]
    [InlineData("the data folder is moved")]
    public void A_second_game_started_after_save_lock_is_removed_or_the_folder_is_moved_is_refused_and_the_first_goes_on(
        string how
    )
    {
        var folder = data["Vellmora"];
        // Of the three cases only the second contains these words; they decide the expected exit
        // code and whether save-2.db has to be brought back.
        var (save, isDiverted) = (SaveFile.PathIn(folder), how.Contains("another file"));
        PlayedSave.Prepare(folder);
        var backup = File.ReadAllBytes(save);
        Remains remains;
        using (var game = new WatchedGame(folder))
        {
            Pastimes.Arrive(game);
            if (how == "the data folder is moved")
            {
                // The game makes the folder anew, and its save in it.
                Directory.Move(folder, data["Kept"]);
                game.Window.Program.WaitUntil(() => File.Exists(save));
            }
            else
            {
                if (isDiverted)
                {
                    PlayedSave.StoredSincePlay(game, save, backup);
                    File.WriteAllBytes($"{save}.restoring", backup);
                    File.Move($"{save}.restoring", save, overwrite: true);
                    game.Window.Program.WaitForLog("The game is saved in ");
                }
                File.Delete(Path.Combine(folder, "save.lock"));
            }
            using (var second = RunningProgram.InTerminal(game.Window.Display, folder, []))
            {
                var refusal = second.WaitForExit();
                Assert.Equal(1, refusal.ExitCode);
                Assert.Contains("already running", refusal.Output);
            }

            Pastimes.Upgrades(game);
            remains = PlayedSave.Quit(game, exitCode: isDiverted ? 1 : 0);
        }

        if (isDiverted)
        {
            Assert.Equal(backup, File.ReadAllBytes(save));
            // With save-2.db moved into place, no other save-*.db may remain: the game turns aside
            // once in this case, and not at all in the other two.
            File.Move(Path.Combine(folder, "save-2.db"), save, overwrite: true);
        }
        Assert.Empty(Directory.GetFiles(folder, "save-*.db"));
        Assert.InRange(remains.LostBy(PlayedSave.Loaded(folder)), TimeSpan.Zero, MostLost);
    }

    [Fact]
    public void A_start_while_another_program_holds_the_save_is_refused_as_that_and_leaves_the_save_byte_for_byte()
    {
        Prepare();
        var before = File.ReadAllBytes(SavePath);
        using var other = Connection(SavePath);
        // The transaction stays open until the method ends, as the connection is disposed after
        // the program, so the lock is held during the whole start.
        Execute(other, "BEGIN EXCLUSIVE");
        Execute(other, "SELECT count(*) FROM prefs");

        // A run without a display is refused too, so the text expected below also shows that the
        // held save is what gets reported.
        using var program = RunningProgram.InTerminal(display: null, data.Path, []);
        var refusal = program.WaitForExit();

        Assert.Equal(1, refusal.ExitCode);
        Assert.Contains($"Another program has the save {SavePath} open.", refusal.Output);
        Assert.Contains("database is locked", program.Log);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Sees that another program's connection may not take the save, and that it leaves the log in place when it
    /// closes, since it was never the last one on the file.
    /// </summary>
    private static void IsKeptOff(WatchedGame game, string save)
    {
        using (var other = Connection(save))
        {
            var refusal = Assert.Throws<SqliteException>(() => Execute(other, "BEGIN EXCLUSIVE"));
            Assert.Equal(SQLitePCL.raw.SQLITE_BUSY, refusal.SqliteErrorCode);
        }
        Assert.True(File.Exists($"{save}-wal"), $"The log of {save} has been deleted under the game.");

        // The game still saves in the file.
        var written = File.GetLastWriteTimeUtc(save);
        // In WAL mode a commit goes to the log first, so a new time on the main file shows that
        // saves still reach it.
        game.Window.Program.WaitUntil(() => File.GetLastWriteTimeUtc(save) != written);
    }

    /// <summary>
    /// Without pooling, disposing really closes the file, on which the look at the log in IsKeptOff
    /// depends. The timeout ends the retries on a busy file after about 1 second instead of the
    /// default 30.
    /// </summary>
    private static SqliteConnection Connection(string save)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = save,
                Pooling = false,
                DefaultTimeout = 1,
            }.ConnectionString
        );
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private void Prepare() => PlayedSave.Prepare(data.Path);

    private Sighting Loaded() => PlayedSave.Loaded(data.Path);
}
