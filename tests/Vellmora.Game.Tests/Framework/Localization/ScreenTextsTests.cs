/// <summary>The texts around the game, which a refusal to start needs before there is any world to ask.</summary>
public class ScreenTextsTests
{
    /// <summary>
    /// A language that looks like a path gets the English text, just as Japanese does. An unknown
    /// key is shown with its arguments in brackets, so the path to the log is not lost.
    /// </summary>
    [Theory]
    [InlineData("ChineseSimplified", "StopLog", "日志位于 /logs")]
    [InlineData("Japanese", "StopLog", "The log is in /logs")]
    [InlineData("../Localization/ChineseSimplified", "StopLog", "The log is in /logs")]
    [InlineData("ChineseSimplified", "NoSuchText", "NoSuchText (/logs)")]
    public void Before_any_world_a_text_is_in_the_language_given_else_in_English_else_its_key(
        string language,
        string key,
        string expected
    ) => Assert.Equal(expected, In(language, () => ScreenTexts.Get(key, "/logs")));

    [Fact]
    public void Without_a_language_given_a_text_is_in_the_worlds()
    {
        // Nothing sets ScreenTexts.Language here, so the language has to come from the running
        // device.
        using var device = new Device { Language = "ChineseSimplified" };
        device.Run(_ => Assert.Equal("Vellmora 无法启动", ScreenTexts.Get("RefusalTitle")));
    }

    /// <summary>
    /// In Chinese the whole message is followed by one bracket with its English form, where
    /// "save-2.db" stands unchanged because it is no known text. In English both forms are equal,
    /// so no bracket is added.
    /// </summary>
    [Theory]
    [InlineData(
        "ChineseSimplified",
        "存档 /s.db 已损坏：它是空的，但它的日志 s.db-wal 中还有对它的改动。它被原样保留。\n好的\nsave-2.db (in English: The save /s.db "
            + "is damaged: it is empty, but its log s.db-wal holds changes to it. It is kept as it is.\nOK\nsave-2.db)"
    )]
    [InlineData(
        "English",
        "The save /s.db is damaged: it is empty, but its log s.db-wal holds changes to it. It is kept as it is.\nOK\nsave-2.db"
    )]
    public void The_log_has_what_the_player_was_told_in_English_beside_it_line_by_line(
        string language,
        string expected
    ) =>
        Assert.Equal(
            expected,
            In(
                language,
                () =>
                {
                    // The finding is itself a translated text and becomes an argument of
                    // SaveDamaged, so the English form must be found for a text within a text.
                    var finding = ScreenTexts.Get("SaveEmptyBesideLog", "s.db-wal");
                    var told =
                        $"{ScreenTexts.Get("SaveDamaged", "/s.db", finding)}\n{ScreenTexts.Get("StopBoxOk")}\nsave-2.db";
                    // ForLog receives the finished string alone, without keys or arguments, and
                    // has to work back from the wording.
                    return ScreenTexts.ForLog(told);
                }
            )
        );

    private static string In(string language, Func<string> read) =>
        FreshStatics.Run(() =>
        {
            ScreenTexts.Language = language;
            return read();
        });
}
