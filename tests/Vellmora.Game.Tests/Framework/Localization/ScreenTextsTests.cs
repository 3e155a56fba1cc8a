/// <summary>The texts around the game, which a refusal to start needs before there is any world to ask.</summary>
public class ScreenTextsTests
{
    [Theory]
    [InlineData("ChineseSimplified", "StopLog", "日志位于 /logs")]
    [InlineData("Japanese", "StopLog", "The log is in /logs")]
    [InlineData("../Localization/ChineseSimplified", "StopLog", "The log is in /logs")]
    [InlineData("ChineseSimplified", "NoSuchText", "NoSuchText (/logs)")]
    public void Before_any_world_a_text_is_in_the_language_given_else_in_English_else_its_key(
        string language,
        string key,
        string expected
    ) =>
        Assert.Equal(
            expected,
            FreshStatics.Run(() =>
            {
                ScreenTexts.Language = language;
                return ScreenTexts.Get(key, "/logs");
            })
        );

    [Fact]
    public void Without_a_language_given_a_text_is_in_the_worlds()
    {
        using var device = new Device { Language = "ChineseSimplified" };
        device.Run(_ => Assert.Equal("Vellmora 无法启动", ScreenTexts.Get("RefusalTitle")));
    }
}
