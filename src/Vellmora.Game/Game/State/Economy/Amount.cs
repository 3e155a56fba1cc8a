using System.Globalization;

/// <summary>Amounts of coins as the decimal texts in which tables and saves hold them, the same under every culture.</summary>
public static class Amount
{
    private static readonly Dictionary<string, BigInteger> TableAmounts = [];

    public static BigInteger Parse(string text) => BigInteger.Parse(text, CultureInfo.InvariantCulture);

    public static string ToText(BigInteger amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Like <see cref="Parse"/>, for the few texts of the tables, each of which is parsed once.</summary>
    public static BigInteger FromTable(string text) =>
        TableAmounts.TryGetValue(text, out var amount) ? amount : TableAmounts[text] = Parse(text);
}
