namespace Vellmora.Desktop.Tests;

public sealed class SystemTests
{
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
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com")]
    [InlineData("/usr/bin/reboot", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_links_reach_the_system(string link, string? address) => Assert.Equal(address, Links.Address(link));
}
