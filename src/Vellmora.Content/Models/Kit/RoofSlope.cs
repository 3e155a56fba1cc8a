/*
 * Builds one pitch of a roof as a single shape between four corners. Tiled lays a dark base and a
 * fascia, then AddRow adds the tiles row by row and AddSnow covers the upper part. They append to
 * the one surface field, which Tiled turns into the shape at the end, so a second pitch needs an
 * instance of its own. Point serves them as a map from fractions across and up the slope to places
 * on it.
 */
namespace Vellmora.Content;

/// <summary>One pitch of a roof, between its eaves and its ridge.</summary>
internal sealed class RoofSlope(Vector3 eaveLeft, Vector3 eaveRight, Vector3 topLeft, Vector3 topRight)
{
    private const float TileWidth = 0.85f;
    private const float TileLength = 0.75f;
    private const float TileGap = 0.02f;
    private const float TileLift = 0.13f;
    private const float SnowDepth = 0.27f;

    private static readonly Color Drift = Color.Hex("#D3E4FA");

    private readonly Surface surface = new();
    /// <summary>
    /// Swapping the left and right corners would turn this, and the lifts along it, into the roof.
    /// </summary>
    private readonly Vector3 normal = Vector3.Normalize(Vector3.Cross(topLeft - eaveLeft, eaveRight - eaveLeft));
    private readonly float length = Vector3.Distance(eaveLeft + eaveRight, topLeft + topRight) / 2;

    public Shape Tiled(Color color, bool snowy)
    {
        var fascia = Vector3.UnitY * 0.2f;
        surface
            .Flat(color.Darker(0.45f), normal, eaveLeft, eaveRight, topRight, topLeft)
            .Flat(
                color.Darker(0.35f),
                normal with
                {
                    Y = 0,
                },
                eaveLeft,
                eaveRight,
                eaveRight - fascia,
                eaveLeft - fascia
            );

        var rows = Math.Max(2, (int)MathF.Round(length / TileLength));
        // Snow hides the upper rows, so fewer are laid: of 7 rows only 4, which reach 0.57 of the
        // way up, past the 0.49 that SnowLine can reach at most.
        for (var row = 0; row < (snowy ? rows / 2 + 1 : rows); row++)
            AddRow(color, row, (float)row / rows, (row + 1f) / rows);
        if (snowy)
            AddSnow();
        return surface.ToShape();
    }

    /// <summary>
    /// Blends all four corners, so it also fits a pitch whose top corners coincide. Up may pass 1,
    /// since Lerp extrapolates: snow uses 1.04 to reach over the top edge.
    /// </summary>
    private Vector3 Point(float across, float up, float lift = 0) =>
        Vector3.Lerp(Vector3.Lerp(eaveLeft, eaveRight, across), Vector3.Lerp(topLeft, topRight, across), up)
        + normal * lift;

    private void AddRow(Color color, int row, float low, float high)
    {
        var width = Vector3.Distance(Point(0, low), Point(1, low));
        var count = Math.Max(1, (int)MathF.Round(width / TileWidth));
        var (stagger, gap) = (row % 2 * 0.5f, TileGap / width);
        for (var i = 0; i < count + row % 2; i++)
        {
            // Odd rows shift by half a tile and take one more, cut at both ends: with a count of
            // 4, the first spans 0 to 0.125 and the last 0.875 to 1, before the gap.
            var (left, right) = (
                Math.Max(0, (i - stagger) / count) + gap,
                Math.Min(1, (i + 1 - stagger) / count) - gap
            );
            var seed = Scatter.SeedAt(Point(left, low));
            var tint = color.Varied(seed, 0.1f);
            var (lip, head, lift) = (
                tint.Lighter(0.07f),
                tint.Darker(0.12f),
                TileLift * Scatter.Between(0.75f, 1.25f, seed, 1)
            );
            // The lower edge stands about 0.1 to 0.16 off the slope and the upper one 0.02, so a
            // row seems to overlap the one below.
            surface.Add(
                new(Point(left, low, lift), normal, lip),
                new(Point(right, low, lift), normal, lip),
                new(Point(right, high, 0.02f), normal, head),
                new(Point(left, high, 0.02f), normal, head)
            );
        }
    }

    private void AddSnow()
    {
        var count = Math.Max(2, (int)(Vector3.Distance(eaveLeft, eaveRight) / 0.6f));
        var downhill = eaveLeft + eaveRight - topLeft - topRight;
        for (var i = 0; i < count; i++)
        {
            var (left, right) = ((float)i / count, (i + 1f) / count);
            // Neighbouring strips ask for the same step at their common edge, so they meet there.
            var (leftEdge, rightEdge) = (SnowLine(i), SnowLine(i + 1));
            var (a, b) = (Point(left, leftEdge, SnowDepth), Point(right, rightEdge, SnowDepth));
            surface
                .Add(
                    new(a, normal, Drift),
                    new(b, normal, Drift),
                    new(Point(right, 1.04f, SnowDepth), normal, Palette.Snow),
                    new(Point(left, 1.04f, SnowDepth), normal, Palette.Snow)
                )
                .Flat(Drift, downhill, a, b, Point(right, rightEdge - 0.04f), Point(left, leftEdge - 0.04f));
        }
        AddSnowEnd(0, SnowLine(0));
        AddSnowEnd(1, SnowLine(count));
    }

    private void AddSnowEnd(float side, float edge) =>
        surface.Flat(
            Drift,
            (eaveRight - eaveLeft) * (side - 0.5f),
            Point(side, edge),
            Point(side, edge, SnowDepth),
            Point(side, 1, SnowDepth),
            Point(side, 1)
        );

    private static float SnowLine(int step) => Scatter.Between(0.3f, 0.42f, step, 5) + 0.07f * MathF.Sin(step * 1.3f);
}
