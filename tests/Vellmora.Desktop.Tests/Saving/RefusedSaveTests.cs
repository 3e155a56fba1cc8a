using Microsoft.Data.Sqlite;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// A save that the game refuses for what it holds is left byte for byte as it was, in whatever journal mode another
/// program left it and with whatever its log holds, even where the game is killed on the refusal.
/// </summary>
public sealed class RefusedSaveTests : IDisposable
{
    private const string OtherSecret = "VELLMORA_APP_SECRET=another-secret-of-32-characters!";

    /// <summary>The coins of the played save, which the one that it starts from lacks.</summary>
    private const double PlayedCoins = 1e12;

    private static readonly Dictionary<string, Refusal> Refusals = new()
    {
        ["another APP_SECRET"] = new("saved with another APP_SECRET", Environment: [OtherSecret]),
        ["a record listed twice"] = new("it holds the quest 1 twice", Damage: "it holds the quest 1 twice"),
        ["a PlayerInfo of null"] = new("PlayerInfo in", Damage: "it holds nothing"),
        ["a record of another type"] = new(
            "The record PlayerInfo in",
            Change: "UPDATE prefs SET value = (SELECT value FROM prefs WHERE key = 'GiftPackageInfo') "
                + "WHERE key = 'PlayerInfo'"
        ),
        ["a shape that the game never makes"] = new(
            "it holds the table notes, which the game never makes",
            Change: "CREATE TABLE notes(body TEXT)"
        ),
    };

    /// <summary>The modes that SQLite can leave a file in, and a log left by a kill just after a commit.</summary>
    private static readonly string[] Modes = ["WAL", "DELETE", "TRUNCATE", "PERSIST", "a log that holds changes"];

    private readonly TemporaryFolder data = new();
    private readonly TemporaryFolder played = new();

    public static TheoryData<string, string> Cases =>
        new(from mode in Modes from refusal in Refusals.Keys select (mode, refusal));

    public void Dispose()
    {
        data.Dispose();
        played.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_refused_save_is_left_as_it_was_and_plays_on_where_it_only_needed_its_key(string mode, string named)
    {
        var refusal = Refusals[named];
        Prepare(mode, refusal);

        RefusedSave.Kill(data.Path, refusal.Environment);
        RefusedSave.Open(data.Path, refusal.Logged, refusal.Environment);

        if (refusal.Environment is [])
            return;
        using (var window = new DrivenWindow(data.Path))
        {
            window.Program.WaitUntil(() => WindowTests.ShowsCoinCounter(window));
            window.Program.Signal("TERM");
            Assert.Equal(0, window.Program.WaitForExit().ExitCode);
        }
        var coins = new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(
            save: null,
            _ => SaveStatic.GetCoin()
        );
        Assert.InRange((double)coins, PlayedCoins, double.MaxValue);
    }

    // The played save holds more than a new one; where the log is to hold changes, all of them are in the log.
    private void Prepare(string mode, Refusal refusal)
    {
        var folder = mode.Contains(' ') ? played.Path : data.Path;
        new Device { DataFolder = folder, Now = DateTime.Now }.Play(Saves.Later(coins: PlayedCoins), _ => { });
        if (refusal.Damage is { } damage)
            new Device { DataFolder = folder, Now = DateTime.Now }.Run(_ => DamagedRecords.Store(damage));

        if (folder == played.Path)
        {
            new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
            HoldInLog(
                $"ATTACH '{SaveFile.PathIn(played.Path)}' AS played; BEGIN; DELETE FROM prefs; "
                    + $"INSERT INTO prefs SELECT * FROM played.prefs; {refusal.Change}; COMMIT"
            );
            return;
        }
        using var connection = Connection();
        if (mode != "WAL")
            Execute(connection, $"PRAGMA journal_mode = {mode}");
        Execute(connection, refusal.Change ?? "PRAGMA user_version = 1");
    }

    // As a kill just after a commit leaves it: the changes are in save.db-wal, none of them in save.db yet.
    private void HoldInLog(string sql)
    {
        var (save, log) = (SaveFile.PathIn(data.Path), $"{SaveFile.PathIn(data.Path)}-wal");
        using (var connection = Connection())
        {
            Execute(connection, sql);
            File.Copy(save, played["kept.db"]);
            File.Copy(log, played["kept.db-wal"]);
        }
        File.Copy(played["kept.db"], save, overwrite: true);
        File.Copy(played["kept.db-wal"], log, overwrite: true);
        Assert.InRange(new FileInfo(log).Length, 1, long.MaxValue);
    }

    private SqliteConnection Connection()
    {
        var connection = new SqliteConnection($"Data Source={SaveFile.PathIn(data.Path)};Pooling=False");
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <param name="Logged">What the log says of the refusal.</param>
    /// <param name="Damage">A damage that the game itself stores, as another build of it might.</param>
    /// <param name="Change">What another program does to the file.</param>
    private sealed record Refusal(
        string Logged,
        string? Damage = null,
        string? Change = null,
        string[]? Environment = null
    )
    {
        public string[] Environment { get; } = Environment ?? [];
    }
}
