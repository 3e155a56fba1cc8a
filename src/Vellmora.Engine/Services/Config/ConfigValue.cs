using System.Globalization;

namespace Vellmora.Engine.Services;

/// <summary>A remote value. Read in a form that it does not have, it is 0 or false.</summary>
public readonly record struct ConfigValue(string Text)
{
    public long Integer => long.TryParse(Text, CultureInfo.InvariantCulture, out var integer) ? integer : 0;

    public double Real => double.TryParse(Text, CultureInfo.InvariantCulture, out var real) ? real : 0;

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : Integer != 0;

    public static ConfigValue Of(object value) => new(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
