/// <summary>
/// Fixes the rounding and the limits of the arithmetic between big integers and floats. Factors and
/// quotients keep four decimals, and results are cut rather than rounded.
/// </summary>
public class NumberUtilsTests
{
    /// <summary>
    /// 0.12345 is first cut to 0.1234, so 100,000 gives 12,340 and not 12,345. The product -3.5 is
    /// cut to -3.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.97f, 970)]
    [InlineData(12345, 1.1f, 13579)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(7, -0.5f, -3)]
    [InlineData(999, 0.00005f, 0)]
    [InlineData(100000, 0.12345f, 12340)]
    public void A_factor_is_cut_to_four_decimals_and_the_product_toward_zero(int amount, float factor, int expected) =>
        Assert.Equal(expected, NumberUtils.Mutifloat(amount, factor));

    [Theory]
    [InlineData(1, 3, 0.3333f)]
    [InlineData(2, 3, 0.6666f)]
    [InlineData(7, 2, 3.5f)]
    [InlineData(1, 20000, 0f)]
    public void A_quotient_is_cut_to_four_decimals(int dividend, int divisor, float expected) =>
        Assert.Equal(expected, NumberUtils.DivideToFloat(dividend, divisor));

    [Fact]
    public void A_power_too_large_for_a_float_is_built_from_pieces()
    {
        Assert.Equal(1024, NumberUtils.PowBigInt(2, 10));
        Assert.Equal(0, NumberUtils.PowBigInt(0.5f, 3));
        // 1.15^630 still fits in a float but 1.15^700 does not. The remaining 1.15^70 is cut to
        // 17,735 before the pieces are multiplied, so the result is an approximation.
        Assert.Equal(new BigInteger(MathF.Pow(1.15f, 630)) * 17735, NumberUtils.PowBigInt(1.15f, 700));
        Assert.Equal(BigInteger.Pow(2, 400), NumberUtils.PowBigInt(2, 400));
        Assert.Equal(BigInteger.Pow(2, 300), NumberUtils.PowBigInt(1 << 30, 10));
    }

    [Fact]
    public void Overflows_are_reported()
    {
        // 1e35 itself fits in a float, but with four decimals kept as whole digits it would be
        // 1e39, above the largest float of about 3.4e38.
        Assert.Equal(
            "float too large!",
            Assert.Throws<OverflowException>(() => NumberUtils.Mutifloat(1, 1e35f)).Message
        );
        Assert.Throws<OverflowException>(() => NumberUtils.DivideToFloat(BigInteger.Pow(10, 35), 1));
    }
}
