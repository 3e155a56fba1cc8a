using Microsoft.Data.Sqlite;

/// <summary>Looks into a save from outside the game.</summary>
internal static class SaveFile
{
    public static string PathIn(string folder) => Path.Combine(folder, "save.db");

    /// <summary>Runs a statement and answers the first value of its result.</summary>
    public static string? Query(string folder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={PathIn(folder)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar() as string;
    }

    public static string? Entries(string folder) =>
        Query(folder, "SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM prefs ORDER BY key)");
}
