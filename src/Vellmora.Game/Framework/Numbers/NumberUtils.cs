/// <summary>The crossing between coin amounts of any size and the single-precision factors applied to them.</summary>
public static class NumberUtils
{
    /// <summary>Factors take effect with four decimals.</summary>
    private const int Scale = 10_000;

    private const int ExponentStep = 5;

    private static readonly BigInteger LargestFloat = new(float.MaxValue);

    /// <summary>Whether <see cref="Mutifloat"/> can apply a factor without overflowing.</summary>
    public static bool CanScale(float x) => !float.IsPositiveInfinity(x * Scale);

    /// <summary>An amount times a factor. The factor is cut to four decimals, the product to a whole number.</summary>
    public static BigInteger Mutifloat(BigInteger n, float x)
    {
        if (!CanScale(x))
            throw new OverflowException("float too large!");
        return x == 1 ? n : n * new BigInteger(x * Scale) / Scale;
    }

    /// <summary>The quotient of two amounts, cut to four decimals.</summary>
    public static float DivideToFloat(BigInteger d1, BigInteger d2)
    {
        var scaled = d1 * Scale / d2;
        if (scaled >= LargestFloat)
            throw new OverflowException("result float too large!");
        return (float)scaled / Scale;
    }

    /// <summary>A power, cut to a whole number. One too large for a float is the product of pieces that fit.</summary>
    public static BigInteger PowBigInt(float n, int x)
    {
        var piece = MathF.Pow(n, x);
        if (!float.IsPositiveInfinity(piece) || x < 1)
            return new BigInteger(piece);

        var rest = 0;
        do
        {
            rest += ExponentStep;
            piece = MathF.Pow(n, x - rest);
        } while (x > rest && float.IsPositiveInfinity(piece));

        // A base so large that no piece fits would otherwise recurse until the stack runs out.
        if (rest >= x)
            return BigInteger.Pow(new BigInteger(n), x);
        return new BigInteger(piece) * PowBigInt(n, rest);
    }
}
