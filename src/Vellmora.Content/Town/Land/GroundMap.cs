/*
 * Holds a weight per texel for each cover, raised by Paint and PaintDisc and packed into one
 * texture by ToTexture. Painting only ever raises a weight, so the order of the paint calls makes
 * no difference, but all of them must come before ToTexture, which copies the weights as they are
 * then. UvAt turns a place in the town into a place on that texture.
 */
namespace Vellmora.Content;

/// <summary>What the ground is covered with, from the lowest layer to the highest.</summary>
internal enum Cover
{
    /// <summary>
    /// The values index the layers, and ToTexture reads the layers by number, so a change of order
    /// must be made there too.
    /// </summary>
    DarkGrass,
    Street,
    Square,
}

/// <summary>Paints the map from which the ground's shader takes its layers. Beyond it, its edge goes on for ever.</summary>
internal sealed class GroundMap
{
    private const int Side = 384;
    private const float Extent = 240;
    private const float Texel = Extent / Side;

    /// <summary>The shader draws its kerbs from an edge that fades over this distance.</summary>
    private const float Falloff = 1.2f;

    /// <summary>
    /// With an extent of 240, the map covers x from -160 to 80 and z from -100 to 140, at 0.625 a
    /// texel.
    /// </summary>
    private static readonly Vector2 Corner = new(-160, -100);

    private readonly float[][] layers = [new float[Side * Side], new float[Side * Side], new float[Side * Side]];

    public static Vector2 UvAt(Vector2 place) => (place - Corner) / Extent;

    public static bool Reaches(Rect area) =>
        new Rect(Corner, Corner + new Vector2(Extent)).Grown(-2).Intersect(area) == area;

    public void Paint(Cover cover, Rect area, float rounding = 1)
    {
        var weights = layers[(int)cover];
        var (centerX, centerZ) = (area.Center.X - Corner.X, area.Center.Y - Corner.Y);
        var (innerX, innerZ) = (area.Width / 2 - rounding, area.Height / 2 - rounding);
        var (left, right) = Span(centerX, area.Width);
        var (bottom, top) = Span(centerZ, area.Height);
        for (var row = bottom; row < top; row++)
        {
            var dz = MathF.Max(0, MathF.Abs((row + 0.5f) * Texel - centerZ) - innerZ);
            for (var column = left; column < right; column++)
            {
                var dx = MathF.Max(0, MathF.Abs((column + 0.5f) * Texel - centerX) - innerX);
                // The weight is 0.5 on the area's edge, 1 from 0.6 inside it and 0 from 0.6
                // outside. A rounding below 0.6 would therefore never reach full weight.
                var weight = 0.5f - (MathF.Sqrt(dx * dx + dz * dz) - rounding) / Falloff;
                if (weight > weights[row * Side + column])
                    weights[row * Side + column] = MathF.Min(1, weight);
            }
        }
    }

    /// <summary>
    /// A rounding equal to the radius shrinks the inner rectangle to a point, which leaves a
    /// circle.
    /// </summary>
    public void PaintDisc(Cover cover, float x, float z, float radius) =>
        Paint(cover, StreetPlan.Around(x, z, radius * 2, radius * 2), radius);

    public Texture ToTexture()
    {
        var texture = new Texture(Side, Side) { Name = nameof(GroundMap) };
        var (pixels, darks, streets, squares) = (texture.Pixels, layers[0], layers[1], layers[2]);
        for (var i = 0; i < pixels.Length; i++)
        {
            var square = (uint)(squares[i] * 255);
            var paved = streets[i] > squares[i] ? (uint)(streets[i] * 255) : square;
            var dark = (uint)(darks[i] * (255 - paved));
            // The four bytes share out 255, and no subtraction can drop below zero because paved
            // is at least square. Full dark grass under a street of 0.5 gives 0 for plain grass,
            // 128 dark, 127 street and 0 square.
            pixels[i] = 255 - paved - dark | dark << 8 | paved - square << 16 | square << 24;
        }
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Answers a half-open range of texels, widened by the falloff and cut to the map, so that
    /// Paint never writes outside its arrays.
    /// </summary>
    private static (int From, int To) Span(float center, float length)
    {
        var reach = length / 2 + Falloff;
        return (Math.Max(0, (int)((center - reach) / Texel)), Math.Min(Side, (int)((center + reach) / Texel) + 1));
    }
}
