namespace Vellmora.Content;

/// <summary>Ways to mix one colour of a model from another.</summary>
public static class Pigments
{
    /// <summary>Toward a warm white.</summary>
    public static Color Lighter(this Color color, float share = 0.2f) => Toward(color, 1, 0.98f, 0.9f, share);

    /// <summary>Toward a cool black, as things are in the shade.</summary>
    public static Color Darker(this Color color, float share = 0.2f) => Toward(color, 0.1f, 0.08f, 0.18f, share);

    /// <summary>The same colour, untouched by light and shade: fire, lamps, gems.</summary>
    public static Color Glowing(this Color color) => color.WithAlpha(0);

    /// <summary>A little lighter or darker, and always the same for one seed.</summary>
    public static Color Varied(this Color color, int seed, float amount = 0.08f)
    {
        var shift = Scatter.Signed(seed) * amount;
        return shift > 0 ? color.Lighter(shift * 1.3f) : color.Darker(-shift);
    }

    private static Color Toward(Color from, float r, float g, float b, float share) =>
        new(from.R + (r - from.R) * share, from.G + (g - from.G) * share, from.B + (b - from.B) * share, from.A);
}
