/// <summary>Writes numbers with their short-scale names ("1.23 million") or symbols ("1.23 M").</summary>
public sealed class ShortScaleString : Component
{
    private const int Step = 1000;

    /// <summary>Position k names 1000 to the power k + 1, from "thousand" to "centillion".</summary>
    public static IReadOnlyList<string> ShortScaleReference { get; } = BuildNames();

    /// <summary>
    /// Position k stands for 1000 to the power k + 1, as in the table of names. Case matters: "q"
    /// and "Q" are different steps, as are "s" and "S".
    /// </summary>
    public static IReadOnlyList<string> ShortScaleSymbolReference { get; } = "K M B T q Q s S O N D".Split(' ');

    public static string parseDouble(double value, int precision, double startShortScale, bool useSymbol) =>
        WriteReal(value, precision, startShortScale, useSymbol);

    public static string parseFloat(float value, int precision, float startShortScale, bool useSymbol) =>
        WriteReal(value, precision, startShortScale, useSymbol);

    public static string parseInt(int value, int precision, int startShortScale, bool useSymbol) =>
        parseLong(value, precision, startShortScale, useSymbol);

    public static string parseLong(long value, int precision, int startShortScale, bool useSymbol)
    {
        if (value == 0)
            return "0";
        // Int128 is wide enough for the absolute value of long.MinValue, which would overflow a
        // long.
        var (leading, suffix) = Shorten<Int128>(value, startShortScale, useSymbol);
        return ((long)leading).ToString(Pattern(precision)) + suffix;
    }

    private static string WriteReal<T>(T value, int precision, T start, bool useSymbol)
        where T : IFloatingPoint<T>
    {
        // The "#" pattern writes nothing for zero, so zero needs its own answer.
        if (T.IsZero(value))
            return "0";
        var (leading, suffix) = Shorten(value, start, useSymbol);
        var unit = T.CreateChecked(MathF.Pow(10, precision));
        // Floor keeps a positive number from being rounded up past its value: with precision 2,
        // 1.239 becomes 123.9, then 123, then 1.23. The separators follow the current culture.
        return (T.Floor(leading * unit) / unit).ToString(Pattern(precision), null) + suffix;
    }

    private static (T Leading, string Suffix) Shorten<T>(T value, T start, bool useSymbol)
        where T : INumber<T>
    {
        var step = T.CreateChecked(Step);
        // Both limits apply to the absolute value. With a start of 1,000,000, the value 999,999 is
        // written in full.
        if (T.Abs(value) < step || T.Abs(value) < start)
            return (value, "");

        var table = useSymbol ? ShortScaleSymbolReference : ShortScaleReference;
        var steps = 0;
        // 1,234,567 takes two divisions to reach 1.234567, and the second symbol is "M". The loop
        // also stops at the end of the table, so larger values keep a leading number of 1000 or
        // more before the last suffix.
        for (; T.Abs(value) >= step && steps < table.Count; steps++)
            value /= step;
        // NaN passes the limits above and takes no step, so it gets no suffix instead of an index
        // of -1.
        return (value, steps == 0 ? "" : " " + table[steps - 1]);
    }

    /// <summary>
    /// Groups thousands and leaves out trailing zeros: precision 2 gives "#,#.##", which writes 1.5
    /// as "1.5".
    /// </summary>
    private static string Pattern(int precision) => "#,#." + new string('#', precision);

    private static string[] BuildNames()
    {
        var units = "m b tr quadr quint sext sept oct non".Split(' ');
        var tens = "dec vigint trigint quadragint quinquagint sexagint septuagint octogint nonagint".Split(' ');
        string[] prefixes = ["", "un", "duo", "tre", "quattuor", "quin", "sex", "septen", "octo", "novem"];
        // The order must follow the powers, since Shorten picks a name by its number of divisions.
        // The prefixes run through one ten before the next begins: "dec", "undec", up to
        // "novemdec", then "vigint". With "thousand", nine units, ninety compounds and
        // "centillion", the table has 101 names.
        var compounds = tens.SelectMany(ten => prefixes.Select(prefix => Compound(prefix, ten)));
        return ["thousand", .. units.Concat(compounds).Select(stem => stem + "illion"), "centillion"];

        // Three prefixes take "vigit" in place of "vigint": "quinvigitillion", but
        // "unvigintillion".
        static string Compound(string prefix, string ten) =>
            prefix + ((prefix, ten) is ("quin" or "septen" or "novem", "vigint") ? "vigit" : ten);
    }
}
