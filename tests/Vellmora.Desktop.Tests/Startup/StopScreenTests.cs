/*
 * Each test puts something unusable in the save's place, starts the program on that folder and
 * waits for the notice's colour in the window. Escape then ends the program, which must exit with
 * 1. What the window said is read from the log, where the program repeats it on one line, and the
 * damaged save must still be there as it was.
 */
using SkiaSharp;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>The screen in the window that stops the game: what happened, what the player can do, and how to leave.</summary>
public sealed class StopScreenTests : IDisposable
{
    private static readonly SKColor Parchment = SKColor.Parse("#FFF4DC");

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(
        "ChineseSimplified",
        540,
        960,
        "Vellmora 无法继续运行 存档 {0} 已损坏：它是空的，但它的日志 save.db-wal 中还有对它的改动。它被原样保留。 "
            + "若要从备份接着玩，请用备份替换 save.db；若要开始新游戏，请把 save.db 移出该文件夹。",
        "按 Esc 键或关闭窗口即可结束游戏。 日志位于 {1}",
        "(in English: Vellmora cannot go on The save {0} is damaged: it is empty, but its log save.db-wal holds changes"
    )]
    [InlineData(
        "English",
        1280,
        720,
        "Vellmora cannot go on The save {0} is damaged: it is empty, but its log save.db-wal holds changes to it. It is "
            + "kept as it is. To play on from a backup, put it in save.db's place; to start a new game, move save.db out "
            + "of the folder.",
        "Press Escape or close the window to end the game. The log is in {1}",
        null
    )]
    public void A_damaged_save_is_told_in_the_players_language_with_what_to_do_and_how_to_leave(
        string language,
        int width,
        int height,
        string happened,
        string wayOut,
        string? inEnglish
    )
    {
        var save = SaveFile.PathIn(data.Path);
        File.WriteAllBytes(save, []);
        // An empty save alone is not the case under test; the log beside it with content is what
        // makes the program speak of changes that it still holds.
        File.WriteAllText($"{save}-wal", "changes");

        using var window = new DrivenWindow(data.Path, width, height, environment: $"VELLMORA_LANGUAGE={language}");
        // The same point serves for the tall window of 540 by 960 and the wide one of 1280 by 720,
        // so the notice has to cover it in both shapes.
        window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);
        window.Press("Escape");

        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        // Single also demands that the notice is logged exactly once and on one line, which is why
        // the expected texts have spaces where the window may break.
        var told = window.Program.Log.Split('\n').Single(line => line.Contains("The window tells the player: "));
        Assert.Contains(string.Format(happened, save), told);
        Assert.Contains(string.Format(wayOut, save, data["logs"]), told);
        // The number of pieces less one counts the English copies: none when the player's language
        // is English, exactly one otherwise.
        Assert.Equal(inEnglish is null ? 0 : 1, told.Split("(in English: ").Length - 1);
        Assert.Contains(string.Format(inEnglish ?? "", save), told);
        Assert.Equal("changes", File.ReadAllText($"{save}-wal"));
    }

    /// <summary>
    /// Both texts are shorter than 100 bytes, yet only the one that begins like a database is told
    /// as cut short: 15 letters, a zero byte and "cut" make the 19 bytes of the message. The
    /// shopping list fails on its beginning, whatever its length.
    /// </summary>
    [Theory]
    [InlineData("English", "a shopping list", "The save {0} is damaged: it is not a database. It is kept as it is.")]
    [InlineData("ChineseSimplified", "a shopping list", "存档 {0} 已损坏：它不是数据库。它被原样保留。")]
    [InlineData(
        "English",
        "SQLite format 3\0cut",
        "The save {0} is damaged: it ends after 19 bytes, within the 100 that begin every database."
    )]
    [InlineData("ChineseSimplified", "SQLite format 3\0cut", "存档 {0} 已损坏：它在 19 字节处就结束了")]
    [InlineData("ChineseSimplified", null, "存档 {0} 已损坏：它是一个文件夹，而不是文件。")]
    public void A_save_that_is_no_database_or_is_cut_short_is_told_in_the_window_and_kept(
        string language,
        string? content,
        string happened
    )
    {
        // Without content, a folder takes the save's place.
        var save = SaveFile.PathIn(data.Path);
        if (content is null)
            Directory.CreateDirectory(save);
        else
            File.WriteAllText(save, content);

        using var window = new DrivenWindow(data.Path, environment: $"VELLMORA_LANGUAGE={language}");
        window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);
        window.Press("Escape");

        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        var told = window.Program.Log.Split('\n').Single(line => line.Contains("The window tells the player: "));
        Assert.Contains(string.Format(happened, save), told);
        // A folder cannot be read as a file, so without content this compares null with null and
        // the next line does the checking.
        Assert.Equal(content, content is null ? null : File.ReadAllText(save));
        Assert.Equal(content is null, Directory.Exists(save));
        Assert.False(File.Exists($"{save}-wal"));
    }
}
