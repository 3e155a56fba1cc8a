/*
 * These tests call the helpers for language, message boxes and links directly, without starting
 * the game. Most are plain tables of input and expected result. The message box tests use the
 * screen texts, whose language is static state, so the test that changes it must put it back.
 */
namespace Vellmora.Desktop.Tests;

public sealed class SystemTests
{
    /// <summary>
    /// For Chinese the script or the region decides: zh-CN and zh-Hans-HK are simplified although
    /// the regions differ, zh-TW is traditional, and a bare zh stays undecided. An empty culture
    /// counts as English, while one without a known name gives "Unknown".
    /// </summary>
    [Theory]
    [InlineData("", "English")]
    [InlineData("de-AT", "German")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hans-HK", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh", "Chinese")]
    [InlineData("sw-KE", "Unknown")]
    public void A_culture_names_its_language(string culture, string language) =>
        Assert.Equal(language, SystemLanguage.NameOf(culture));

    /// <summary>
    /// The preferred languages are one string parted by commas, and an empty one becomes an empty
    /// list. Its first entry wins even against a culture that matches a later one:
    /// "en-GB,zh-Hant-TW" with zh-TW gives English. Only an empty list lets the culture decide.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans-CN,en-US", "en-US", "ChineseSimplified")]
    [InlineData("en-GB,zh-Hant-TW", "zh-TW", "English")]
    [InlineData("", "de-AT", "German")]
    [InlineData("", "", "English")]
    public void The_most_preferred_language_comes_before_the_culture(
        string preferred,
        string culture,
        string language
    ) =>
        Assert.Equal(
            language,
            SystemLanguage.Chosen(preferred.Split(',', StringSplitOptions.RemoveEmptyEntries), culture)
        );

    [Theory]
    [InlineData(
        "The save /home/someone/.local/share/Vellmora/save.db is damaged. To play on from a backup, put it in save.db's "
            + "place; to start a new game, move save.db out of the folder.\nThe log is in "
            + "/home/someone/a-folder-whose-name-is-longer-than-any-line-of-the-box-may-be/Vellmora/logs"
    )]
    [InlineData(
        "存档 /home/someone/.local/share/Vellmora/save.db 已损坏。若要从备份接着玩，请用备份替换 save.db；若要开始新游戏，请把 "
            + "save.db 移出该文件夹。然后重新启动 Vellmora。"
    )]
    public void A_message_box_s_lines_break_where_the_game_s_labels_may_and_a_path_stays_whole(string text)
    {
        var lines = MessageBox.Wrapped(text).Split('\n');

        // More lines than the text came with prove that something was wrapped; otherwise the width
        // check could pass on text that needed no break.
        Assert.True(lines.Length > text.Split('\n').Length);
        // Only a line without a space may be wider than 80 columns. The long path in the English
        // text has 89 and must stand alone on its line, unbroken.
        Assert.All(lines, line => Assert.True(Width(line) <= 80 || !line.Contains(' '), line));
        // Blanks are left out of the comparison because a break may take the place of a space, or
        // fall between two Chinese letters where there was none.
        Assert.Equal(Letters(text), Letters(string.Concat(lines)));
    }

    [Theory]
    [InlineData(
        "ChineseSimplified",
        false,
        "Vellmora cannot start",
        "The disk is full, so the game cannot be saved in /d. Make some room on it, then start Vellmora again.",
        "OK"
    )]
    [InlineData(
        "ChineseSimplified",
        true,
        "Vellmora 无法启动",
        "磁盘已满，游戏无法保存到 /d。请腾出一些空间，然后重新启动 Vellmora。",
        "好的"
    )]
    [InlineData(
        "English",
        false,
        "Vellmora cannot start",
        "The disk is full, so the game cannot be saved in /d. Make some room on it, then start Vellmora again.",
        "OK"
    )]
    public void A_message_box_that_draws_latin_letters_only_speaks_english(
        string language,
        bool drawsEveryScript,
        string title,
        string firstLine,
        string ok
    )
    {
        // The language is shared by the whole process, so it is kept here and restored in the
        // finally block even when an assertion fails.
        var spoken = ScreenTexts.Language;
        ScreenTexts.Language = language;
        try
        {
            // The text is already in the set language when it is handed over, so a box limited to
            // Latin letters has to find the English for a finished sentence, with "/d" filled in,
            // and leave the path below it alone.
            var text = $"{ScreenTexts.Get("DiskFull", "/d")}\n/home/someone/logs";
            var box = MessageBox.Readable(
                ScreenTexts.Get("RefusalTitle"),
                text,
                ScreenTexts.Get("StopBoxOk"),
                drawsEveryScript
            );

            Assert.Equal((title, ok), (box.Title, box.Ok));
            Assert.Equal([firstLine, "/home/someone/logs"], box.Text.Split('\n'));
        }
        finally
        {
            ScreenTexts.Language = spoken;
        }
    }

    /// <summary>
    /// An address comes back escaped, as the space turned into %20 shows. Paths, file addresses,
    /// command-line options and empty text give null.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com")]
    [InlineData("/usr/bin/reboot", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_links_reach_the_system(string link, string? address) => Assert.Equal(address, Links.Address(link));

    /// <summary>
    /// Counts columns, not characters: "存档 /d" is 2 + 2 + 1 + 1 + 1 = 7. Going by runes counts a
    /// letter stored as two chars once.
    /// </summary>
    private static int Width(string line) =>
        line.EnumerateRunes().Sum(letter => LineBreaks.IsFullWidth(letter) ? 2 : 1);

    private static string Letters(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
}
