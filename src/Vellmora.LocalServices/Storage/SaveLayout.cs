using Microsoft.Data.Sqlite;

namespace Vellmora.LocalServices;

/// <summary>
/// Tells a file that this game, or an earlier build of it, could have written from one of a shape that it never
/// writes: another program's, or a save that another program has changed. Every build has kept the save in one table
/// made by one statement, with a text in each key and each value, and nothing beside it.
/// </summary>
internal static class SaveLayout
{
    public const string CreateTable = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value TEXT)";

    /// <summary>Every row, each to be read by <see cref="Entry"/>.</summary>
    public const string ReadRows = "SELECT key, value FROM prefs";

    private const string Table = "prefs";
    private const int MostListed = 3;

    /// <summary>The statement as SQLite keeps it.</summary>
    private static readonly string MadeBy = CreateTable.Replace("IF NOT EXISTS ", "");

    /// <summary>Throws if the file holds a table, or anything else, that the game never makes.</summary>
    /// <remarks>A file that holds nothing at all is a new game's, as a start killed at once leaves it.</remarks>
    /// <returns>Whether the file holds the table of records; a new game's does not yet.</returns>
    /// <exception cref="InvalidDataException">The file is of another shape.</exception>
    public static bool Check(SqliteConnection connection)
    {
        var objects = Objects(connection);
        var table = objects.Find(item =>
            item.Type == "table" && item.Name.Equals(Table, StringComparison.OrdinalIgnoreCase)
        );
        if (objects is [_, ..] && table is null)
            throw Refusal(ScreenTexts.Get("DamageOtherProgramsFile", Listed(objects)));
        if (table is not null && table.Sql != MadeBy)
            throw Refusal(TableDamage(connection, table.Name));

        var beside = objects.Find(item => item != table);
        if (beside is not null)
            throw Refusal(ScreenTexts.Get("DamageNeverMade", Named(beside)));
        return table is not null;
    }

    /// <summary>The key and the value of a row of <see cref="ReadRows"/>.</summary>
    /// <exception cref="InvalidDataException">The game never writes such a row.</exception>
    public static (string Key, string Value) Entry(SqliteDataReader row)
    {
        if (row.IsDBNull(0))
            throw Refusal(ScreenTexts.Get("DamageRecordWithoutName"));
        if (row.GetFieldType(0) != typeof(string))
            throw Refusal(ScreenTexts.Get("DamageRecordNameNotText"));
        var key = row.GetString(0);
        if (row.IsDBNull(1))
            throw Refusal(ScreenTexts.Get("DamageRecordWithoutValue", ScreenTexts.Excerpt(key)));
        if (row.GetFieldType(1) != typeof(string))
            throw Refusal(ScreenTexts.Get("DamageRecordNotText", ScreenTexts.Excerpt(key)));
        return (key, row.GetString(1));
    }

    private static InvalidDataException Refusal(string finding) => SaveDamage.Found(finding);

    // What SQLite makes of its own changes nothing of what the game reads: the index of the key, and tables such as
    // the statistics that a database tool's ANALYZE leaves. All of them, and only they, have names that begin so.
    private static List<SchemaObject> Objects(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT type, name, sql FROM sqlite_master WHERE name NOT LIKE 'sqlite\\_%' ESCAPE '\\'";
        using var rows = command.ExecuteReader();
        List<SchemaObject> objects = [];
        while (rows.Read())
            objects.Add(new(rows.GetString(0), rows.GetString(1), rows.IsDBNull(2) ? null : rows.GetString(2)));
        return objects;
    }

    // Where the table has the game's name but another make, its columns tell the most common ways.
    private static string TableDamage(SqliteConnection connection, string name)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, pk FROM pragma_table_info($table) ORDER BY cid";
        command.Parameters.AddWithValue("$table", name);
        using var rows = command.ExecuteReader();
        List<(string Name, long Key)> columns = [];
        while (rows.Read())
            columns.Add((rows.GetString(0), rows.GetInt64(1)));

        return columns switch
        {
            not [("key", _), ("value", _)] => ScreenTexts.Get("DamageTableColumns"),
            [(_, 0), (_, 0)] => ScreenTexts.Get("DamageTableWithoutKey"),
            [(_, 1), (_, 0)] => ScreenTexts.Get("DamageTableMadeOtherwise"),
            _ => ScreenTexts.Get("DamageTableKey"),
        };
    }

    // SQLite keeps tables, indexes, views and triggers, and nothing else.
    private static string Named(SchemaObject item) =>
        item.Type switch
        {
            "index" => ScreenTexts.Get("DamageIndex", ScreenTexts.Excerpt(item.Name)),
            "view" => ScreenTexts.Get("DamageView", ScreenTexts.Excerpt(item.Name)),
            "trigger" => ScreenTexts.Get("DamageTrigger", ScreenTexts.Excerpt(item.Name)),
            _ => ScreenTexts.Get("DamageTable", ScreenTexts.Excerpt(item.Name)),
        };

    // A program's file may hold any number of tables, and the notice has room for a few.
    private static string Listed(List<SchemaObject> objects)
    {
        var made = objects.ConvertAll(Named);
        var listed = made.Take(MostListed)
            .DefaultIfEmpty("")
            .Aggregate((list, next) => ScreenTexts.Get("DamageList", list, next));
        return made.Count <= MostListed ? listed : ScreenTexts.Get("DamageListMore", listed, made.Count - MostListed);
    }

    private sealed record SchemaObject(string Type, string Name, string? Sql);
}
