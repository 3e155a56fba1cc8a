/// <summary>
/// Checks the texts made from amounts, reals, countdowns and dates. xUnit creates and disposes an
/// instance for each case, so the field puts en-US in force before a case and Dispose ends it; the
/// last theory lays another culture on top while it runs.
/// </summary>
public sealed class NumberTextTests : IDisposable
{
    private readonly Culture english = new("en-US");

    public void Dispose() => english.Dispose();

    /// <summary>
    /// The amount is digits times a power of ten: 1234 and 67 give 1.234e70, shown as 12.34e69.
    /// Digits past the second decimal are cut, so 1,009,999 is 1.00M, and 999,999 and minus five
    /// million stay written out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(999_999, 0, "999,999")]
    [InlineData(-5, 6, "-5,000,000")]
    [InlineData(1_009_999, 0, "1.00M")]
    [InlineData(999_999_999, 0, "999.99M")]
    [InlineData(12_345_678_901, 0, "12.34B")]
    [InlineData(205, 16, "2.05Q")]
    [InlineData(99_999, 64, "999.99c")]
    [InlineData(1234, 67, "12.34e69")]
    public void Amounts_are_abbreviated_without_rounding(long digits, int zeros, string expected) =>
        Assert.Equal(expected, StringUtils.GetNumStr(digits * BigInteger.Pow(10, zeros)));

    /// <summary>
    /// 1,234.5678 lies below its start of 1e6 and gets no name. Decimals are cut downward, so
    /// -1.234 becomes -1.24, and trailing zeros are dropped, so 2.501 becomes 2.5.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, 0, false, "1.23 million")]
    [InlineData(1_234.5678, 1e6, true, "1,234.56")]
    [InlineData(-1.234, 0, true, "-1.24")]
    [InlineData(0.5, 0, true, ".5")]
    [InlineData(1.500001e36, 0, true, "1,500 D")]
    [InlineData(2.501e78, 0, false, "2.5 quinvigitillion")]
    [InlineData(2.501e303, 0, false, "2.5 centillion")]
    public void Reals_take_their_short_scale_name(double value, double start, bool useSymbol, string expected) =>
        Assert.Equal(expected, ShortScaleString.parseDouble(value, 2, start, useSymbol));

    [Fact]
    public void Integers_on_the_short_scale_have_no_decimals()
    {
        Assert.Equal("1 M", ShortScaleString.parseInt(1_234_567, 2, 0, true));
        Assert.Equal("12,345", ShortScaleString.parseInt(12_345, 2, 1_000_000, true));
        // The magnitude of long.MinValue does not fit in a long. Its 9.22 quintillion is cut
        // toward zero to -9, unlike the reals, which go down.
        Assert.Equal("-9 Q", ShortScaleString.parseLong(long.MinValue, 2, 0, true));
    }

    /// <summary>
    /// Fractions of a second are cut. The exact form keeps zero units below the largest one, while
    /// the Chinese form drops them except for the seconds: 3,605 gives 01:00:05 but no minutes in
    /// Chinese.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59", "59秒")]
    [InlineData(3_605, "01:00:05", "01小时05秒")]
    [InlineData(86_400, "01:00:00:00", "01天00秒")]
    [InlineData(90_061, "01:01:01:01", "01天01小时01分01秒")]
    public void Countdowns_show_only_the_units_they_need(float seconds, string exact, string chinese) =>
        Assert.Equal((exact, chinese), (TimeUtils.GetTimeStrExact(seconds), TimeUtils.GetTimeStrChinese(seconds)));

    /// <summary>
    /// Thai and Saudi cultures use calendars with other year numbers, which would spoil a saved
    /// date. A null amount skips the grouping check, and the short form keeps its point even in
    /// German.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "1.234")]
    [InlineData("th-TH", "1,234")]
    [InlineData("ar-SA", null)]
    public void Saved_dates_ignore_the_culture_while_amounts_follow_it(string name, string? amount)
    {
        using var culture = new Culture(name);
        var date = new DateTime(2030, 3, 4, 15, 6, 7);

        Assert.Equal("2030-03-04 15:06:07", TimeUtils.GetDateTimeStr(date));
        Assert.Equal(date, TimeUtils.GetDateTime("2030-03-04 15:06:07"));
        Assert.Equal("1.23M", StringUtils.GetNumStr(1_234_567));
        if (amount != null)
            Assert.Equal(amount, StringUtils.GetNumStr(1234));
    }
}
