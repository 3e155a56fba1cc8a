using System.Globalization;
using System.Xml;

namespace Vellmora.Engine;

/// <summary>A picture for the canvas: a drawing that the host renders at whatever size it needs, or a texture.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture) => (Texture, Size) = (texture, new(texture.Width, texture.Height));

    private Sprite(string svg) => Svg = svg;

    public string? Svg { get; }

    public Texture? Texture { get; }

    public Vector2 Size { get; private init; }

    /// <summary>The left and the bottom border, which keep their size when the picture is sliced.</summary>
    public Vector2 LowBorder { get; private init; }

    /// <summary>The right and the top border.</summary>
    public Vector2 HighBorder { get; private init; }

    public bool HasBorders => LowBorder + HighBorder != Vector2.Zero;

    /// <summary>
    /// Reads a drawing. Its size is the root's view box, or else its width and height. The root's "data-slice" gives
    /// the borders as "all", "top-and-bottom sides" or "top right bottom left".
    /// </summary>
    public static Sprite FromSvg(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        var (low, high) = Numbers("data-slice") switch
        {
            [] => (Vector2.Zero, Vector2.Zero),
            [var all] => (new(all), new(all)),
            [var y, var x] => (new(x, y), new(x, y)),
            [var top, var right, var bottom, var left] => (new Vector2(left, bottom), new Vector2(right, top)),
            _ => throw new FormatException("data-slice takes one, two or four numbers."),
        };
        return new(svg)
        {
            Size = (Numbers("viewBox"), Numbers("width"), Numbers("height")) switch
            {
                ([_, _, var width, var height], _, _) => new(width, height),
                (_, [var width], [var height]) => new(width, height),
                _ => throw new FormatException("The drawing has no size."),
            },
            LowBorder = low,
            HighBorder = high,
        };

        float[] Numbers(string attribute) =>
            Array.ConvertAll(
                root.GetAttribute(attribute)?.Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries) ?? [],
                number => float.Parse(number, CultureInfo.InvariantCulture)
            );
    }
}
