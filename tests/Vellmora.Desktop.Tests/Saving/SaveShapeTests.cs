/*
 * Stores a normal save, lets one SQL script bend it into a shape that the game does not write, and
 * has RefusedSave.Open start the game on it with the finding that its log must give. Each case
 * pairs a script with its finding; the second keeps the records and loses only the table's key.
 */
using Microsoft.Data.Sqlite;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>A save changed by another program into a shape that the game never writes, or another program's file.</summary>
public sealed class SaveShapeTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(
        "DROP TABLE prefs; CREATE TABLE notes(id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes(body) VALUES ('milk')",
        "it is another program's file, which holds none of the game's records but the table notes"
    )]
    [InlineData(
        "CREATE TABLE copy(key TEXT, value TEXT); INSERT INTO copy SELECT * FROM prefs; DROP TABLE prefs; "
            + "ALTER TABLE copy RENAME TO prefs",
        "its table of records has no key"
    )]
    [InlineData("INSERT INTO prefs VALUES (NULL, 'x')", "one of its records has no name")]
    [InlineData("UPDATE prefs SET value = NULL WHERE key = 'PlayerInfo'", "its record PlayerInfo holds no value")]
    [InlineData("DELETE FROM prefs WHERE key = 'PlayerInfo'", "it is missing, though SettingInfo is there")]
    public void A_save_of_a_shape_that_the_game_never_writes_stops_it_with_a_notice_and_is_kept_byte_for_byte(
        string change,
        string finding
    )
    {
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
        // The connection must be closed before the game starts, or the game would meet a file in
        // use; with pooling on, disposing would keep it open. One command runs all the statements
        // of a script.
        using (var connection = new SqliteConnection($"Data Source={SaveFile.PathIn(data.Path)};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand(change, connection);
            command.ExecuteNonQuery();
        }

        RefusedSave.Open(data.Path, logged: finding);
    }
}
