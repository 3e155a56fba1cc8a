using System.Globalization;
using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>The on-screen text of amounts, and a few checks of typed text.</summary>
public static partial class StringUtils
{
    private const int FirstAbbreviated = 1_000_000;

    /// <summary>Position k is the suffix of 1000 to the power k + 1.</summary>
    public static IReadOnlyList<string> ShortScaleSymbol { get; } =
        "K M B T q Q s S o n d U D Td qd Qd Sd St O N v c".Split(' ');

    /// <summary>Reads "999,999", then "1.23M" and so on; past the last suffix a power of ten: "12.34e69".</summary>
    public static string GetNumStr(BigInteger num)
    {
        if (num.IsZero)
            return "0";
        if (num < FirstAbbreviated)
            return num.ToString("###,###");

        var digits = num.ToString(CultureInfo.InvariantCulture);
        var thousands = (digits.Length - 1) / 3;
        var leading = digits.Length - thousands * 3;
        var suffix = thousands <= ShortScaleSymbol.Count ? ShortScaleSymbol[thousands - 1] : $"e{thousands * 3}";
        return string.Concat(digits.AsSpan(0, leading), ".", digits.AsSpan(leading, 2), suffix);
    }

    public static string GetNumStr(long num) => GetNumStr(new BigInteger(num));

    public static string GetNumStr(float num) => GetNumStr(Convert.ToInt32(num));

    /// <summary>The number that the digits of a text spell, whatever stands between them.</summary>
    public static int GetIntNumber(string strInput) =>
        int.Parse(NonDigits().Replace(strInput, ""), CultureInfo.InvariantCulture);

    public static bool IsNumber(string strInput) => Number().IsMatch(strInput);

    public static bool IsPhoneNumber(string strInput) => PhoneNumber().IsMatch(strInput);

    public static bool IsEmail(string strInput) => Email().IsMatch(strInput);

    [GeneratedRegex("[^0-9]+")]
    private static partial Regex NonDigits();

    [GeneratedRegex("^[0-9]*$")]
    private static partial Regex Number();

    [GeneratedRegex(@"(^\d{11}$)|(^\d{8}$)")]
    private static partial Regex PhoneNumber();

    [GeneratedRegex(@"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$")]
    private static partial Regex Email();
}
