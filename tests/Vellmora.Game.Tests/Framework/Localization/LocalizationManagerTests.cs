/// <summary>
/// Checks how a language file is parsed, which language stands in for one without a file, and how a
/// label gets its text. The Device sets the language before the game runs; the first test feeds a
/// handmade asset to its own manager, the second starts the game's managers.
/// </summary>
public class LocalizationManagerTests
{
    [Fact]
    public void A_language_without_a_file_falls_back_and_a_bad_line_ends_the_reading()
    {
        using var device = new Device { Language = "Chinese" };
        device.Run(_ =>
        {
            var texts = new LocalizationManager(new AssetManager(new LoadManager()), eUIType.UGUI);
            // The first = splits key from value, so Sum gives "1+1=2". A tab, space and #tb cut
            // the value, but not when they begin the line, where they are part of the key. Spaces
            // and \r are kept, and "bad" has no =.
            string[] lines = ["Sum=1+1=2", "", "Cut=a\t #tb note", "Kept=a\t # note", "\t #tb= b\r", "bad", "Late=c"];
            AssetCatalog.Current.Add("Localization/ChineseTraditional", () => new TextAsset(string.Join('\n', lines)));

            Assert.Throws<FormatException>(texts.Init);

            Assert.Equal(
                ["1+1=2", "a", "a\t # note", " b\r"],
                new[] { "Sum", "Cut", "Kept", "\t #tb" }.Select(texts.GetStr)
            );
            Assert.Throws<KeyNotFoundException>(() => texts.GetStr("Late"));
            Assert.Equal("English", texts.GetFinalLang("Japanese"));
        });
    }

    [Theory]
    [InlineData("English", "Free")]
    [InlineData("ChineseSimplified", "免费")]
    public void A_label_shows_its_text_in_the_language_of_the_device(string language, string expected)
    {
        using var device = new Device { Language = language };
        device.Run(game =>
        {
            game.StartManagers();
            var label = Scene.Create("Label").With(new UiText(), new UGUILocalzitionCom { key = "CommonFree" });
            Assert.Equal(expected, label.Require<UiText>().Text);
        });
    }
}
