/*
 * Makes round solids, nearly all by spinning a profile in Lathe. Lathe works out a normal for each
 * stretch with ProfileNormal, lets Joint blend it with its neighbours where the bend is slight,
 * places the corners with Ring and has AddBand join two rings into faces. The order of the profile
 * matters, because the outside is on the right of its direction of travel. Faceted rebuilds such a
 * solid with hard edges, while Blob makes its own rings of uneven points.
 */
namespace Vellmora.Content;

public static partial class Shapes
{
    /// <summary>Two stretches of a profile that meet at less than about 50° are shaded as one curve.</summary>
    private const float SmoothJoint = 0.64f;

    public static Shape Cylinder(float radius, float height, Color color, int sides = 8) =>
        Taper(radius, radius, height, color, sides);

    /// <summary>
    /// The profile starts at the centre of the base, so the underside is closed too.
    /// </summary>
    public static Shape Cone(float radius, float height, Color color, int sides = 8) =>
        Lathe(color, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>
    /// Runs out along the base, up the side and back in along the top, so both ends are closed.
    /// </summary>
    public static Shape Taper(float radius, float topRadius, float height, Color color, int sides = 8) =>
        Lathe(color, sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A circle that lies flat.</summary>
    public static Shape Disc(float radius, Color color, int sides = 10) => Lathe(color, sides, (radius, 0), (0, 0));

    /// <summary>A cylinder with its axle along z, centred on the origin: a wheel, a coin, a log.</summary>
    public static Shape Drum(float radius, float length, Color color, int sides = 8) =>
        Cylinder(radius, length, color, sides).Up(-length / 2).TurnX(90);

    /// <summary>A sphere centred on the origin.</summary>
    public static Shape Ball(float radius, Color color, int sides = 8) =>
        Lathe(color, sides, Arc(radius, radius, -90, Math.Max(3, sides / 2)));

    /// <summary>
    /// The arc starts at the rim, so the dome is open below.
    /// </summary>
    public static Shape Dome(float radius, float height, Color color, int sides = 10) =>
        Lathe(color, sides, Arc(radius, height, 0, Math.Max(2, sides / 3)));

    /// <summary>A hoop that lies flat, centred on the origin.</summary>
    public static Shape Hoop(float radius, float thickness, Color color, int sides = 10)
    {
        var half = thickness / 2;
        var (inner, outer) = (radius - half, radius + half);
        // Returns to its first point to close the loop. The last stretch runs down, so it faces
        // the axis.
        return Lathe(color, sides, (inner, -half), (outer, -half), (outer, half), (inner, half), (inner, -half));
    }

    /// <summary>A cut stone, centred on the origin.</summary>
    public static Shape Gem(float radius, Color color, int sides = 5) =>
        Faceted(
            Lathe(
                color,
                sides,
                (0, -radius),
                (radius, radius * 0.2f),
                (radius * 0.55f, radius * 0.7f),
                (0, radius * 0.7f)
            ),
            0.2f
        );

    /// <summary>A profile spun about the y axis. It runs up the outside, and may go on down an inside.</summary>
    public static Shape Lathe(Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var spokes = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // The half step puts the middle of a side, not an edge, toward +z. With 4 sides the
            // spokes stand at 45°, 135°, 225° and 315°, so the solid is square to the axes.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            spokes[i] = new(sin, 0, cos);
        }

        var surface = new Surface();
        // Each stretch gets two rings of its own, so a hard edge can hold two different normals at
        // the same place. A profile of fewer than two points gives no faces.
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var normal = ProfileNormal(profile, i);
            var low = Ring(spokes, profile[i], Joint(normal, ProfileNormal(profile, i - 1)), color);
            var high = Ring(spokes, profile[i + 1], Joint(normal, ProfileNormal(profile, i + 1)), color);
            AddBand(surface, low, high);
        }
        return surface.ToShape();
    }

    /// <summary>A faceted lump centred on the origin, lighter on top: a tree's crown, a rock. 6 triangles a side.</summary>
    public static Shape Blob(float radius, Color color, int seed = 0, int sides = 6, float roughness = 0.14f)
    {
        var surface = new Surface();
        for (var side = 0; side < sides; side++)
        {
            for (var ring = 0; ring < 4; ring++)
            {
                // The first ring is a single point and has no facet of this kind, and the last has
                // none of the other. That makes 1 + 2 + 2 + 1 facets a side.
                if (ring > 0)
                    Facet(Point(ring, side), Point(ring, side + 1), Point(ring + 1, side));
                if (ring < 3)
                    Facet(Point(ring, side + 1), Point(ring + 1, side + 1), Point(ring + 1, side));
            }
        }
        return surface.ToShape();

        Vector3 Point(int ring, int side)
        {
            // At the poles all sides must give one point, roughness included. Elsewhere the
            // remainder makes the last side end on the first one's points.
            side = ring is 0 or 4 ? 0 : side % sides;
            // The poles are at -90° and 90°, and the rings between them at about -35°, 6° and 47°,
            // which puts more of the bulk above the middle.
            var (up, outward) = MathF.SinCos(ring is 0 or 4 ? (ring - 2) * MathF.PI / 4 : (ring - 1.85f) * 0.72f);
            // Each ring is twisted half a side against the one below, so the triangles interlock.
            // The seed also turns the whole lump, in radians.
            var (sin, cos) = MathF.SinCos((side + ring * 0.5f) * MathF.Tau / sides + seed);
            var reach = radius * (1 + roughness * Scatter.Signed(seed, ring * 31 + side));
            return new Vector3(sin * outward, up * 0.92f, cos * outward) * reach;
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The lump surrounds the origin, so the facet's centre also serves as its outward
            // direction.
            var centre = (a + b + c) / 3;
            var height = centre.Y / radius;
            var tint = height > 0 ? color.Lighter(height * height * 0.24f) : color.Darker(-height * 0.3f);
            surface.Flat(tint.Varied(Scatter.SeedAt(centre), 0.06f), centre, a, b, c);
        }
    }

    /// <summary>A single round solid with hard edges between its faces, each in a shade of its own.</summary>
    public static Shape Faceted(Shape solid, float variation = 0.06f)
    {
        var surface = new Surface();
        // Only a solid straight from a surface holds faces. Moving, turning or adding shapes wraps
        // them as parts, so facet first and place afterwards.
        var faces = solid.Faces ?? throw new ArgumentException("Only a single, unplaced solid can be faceted.");
        for (var i = 0; i < faces.Count; i++)
        {
            var face = faces[i];
            var points = Array.ConvertAll(face, corner => corner.Position);
            // In a four-sided face, corners 0 and 2 are opposite, so their sum points the way its
            // middle does even where the solid was smoothly shaded. The index as seed gives each
            // face its shade.
            surface.Flat(face[0].Color.Varied(i, variation), face[0].Normal + face[2].Normal, points);
        }
        return surface.ToShape();
    }

    /// <summary>
    /// Goes from the given angle up to 90° in equal steps. A ball of 8 sides has 4 steps of 45°,
    /// slight enough for Joint to smooth; one of 6 sides has 3 steps of 60° and keeps its edges.
    /// </summary>
    private static (float, float)[] Arc(float radius, float height, float fromDegrees, int steps)
    {
        var profile = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, 90, (float)i / steps)));
            // The cosine of 90° is not exactly 0 in floating point, but AddBand recognises a pole
            // only if its corners coincide exactly.
            profile[i] = (cos < 0.001f ? 0 : cos * radius, sin * height);
        }
        return profile;
    }

    /// <summary>
    /// Turns the direction of the stretch a quarter to the right: one that runs straight up gives
    /// (1, 0), away from the axis. Beyond either end of the profile it gives zero, which Joint
    /// never blends.
    /// </summary>
    private static Vector2 ProfileNormal(ReadOnlySpan<(float Radius, float Y)> profile, int stretch)
    {
        if (stretch < 0 || stretch >= profile.Length - 1)
            return Vector2.Zero;
        var (from, to) = (profile[stretch], profile[stretch + 1]);
        return new Vector3(to.Y - from.Y, from.Radius - to.Radius, 0).Normalized().XY();
    }

    /// <summary>
    /// The blend is the same whichever stretch asks for it, so the two bands agree where they meet.
    /// </summary>
    private static Vector2 Joint(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SmoothJoint ? Vector2.Normalize(normal + neighbour) : normal;

    /// <summary>
    /// The spokes are level and one long, so the radius and the normal's outward part only scale
    /// them, and y is set separately.
    /// </summary>
    private static Corner[] Ring(Vector3[] spokes, (float Radius, float Y) at, Vector2 normal, Color color)
    {
        var ring = new Corner[spokes.Length];
        for (var i = 0; i < ring.Length; i++)
            ring[i] = new(
                (spokes[i] * at.Radius) with
                {
                    Y = at.Y,
                },
                (spokes[i] * normal.X) with
                {
                    Y = normal.Y,
                },
                color
            );
        return ring;
    }

    private static void AddBand(Surface surface, Corner[] low, Corner[] high)
    {
        // A ring of radius 0 has all its corners in one place, so comparing the first two is
        // enough. This needs at least two sides.
        var (lowIsPoint, highIsPoint) = (low[0].Position == low[1].Position, high[0].Position == high[1].Position);
        // A level stretch that ends on the axis is a flat cap: the outer ring becomes one face,
        // not a triangle for each side.
        if (low[0].Position.Y == high[0].Position.Y && (lowIsPoint || highIsPoint))
        {
            surface.Add(lowIsPoint ? high : low);
            return;
        }

        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            // At a pole, one edge of the four-sided face has no length, so a triangle takes its
            // place.
            if (lowIsPoint)
                surface.Add(low[i], high[next], high[i]);
            else if (highIsPoint)
                surface.Add(low[i], low[next], high[i]);
            else
                surface.Add(low[i], low[next], high[next], high[i]);
        }
    }
}
