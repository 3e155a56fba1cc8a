/*
 * Walks a tree of shapes depth first and writes the faces it finds into one list of vertices and
 * one of indices. Add folds what each shape does into a Finish, which is passed by value, so
 * siblings don't affect one another. AddSolid applies the finish to the corners, and AddFan cuts
 * each face that is kept into triangles. A shape placed several times is written out once for each
 * place.
 */
namespace Vellmora.Content;

/// <summary>Turns a tree of shapes into one mesh.</summary>
internal sealed class ShapeBaker(bool grounded)
{
    /// <summary>The camera looks down too steeply to see a face that leans over further than this.</summary>
    private const float UndersideSlope = -0.8f;

    private const float GroundShade = 0.2f;
    private const float GroundShadeHeight = 0.9f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public static Mesh Bake(Shape shape, bool grounded)
    {
        var baker = new ShapeBaker(grounded);
        baker.Add(shape, new(Matrix4x4.Identity, null, 0, null));
        return new([.. baker.vertices], [.. baker.indices]);
    }

    /// <summary>
    /// The shape's own placement comes first and those above it after, and paints run in the same
    /// order. For variation the innermost setting wins, but for the bone the outermost.
    /// </summary>
    private void Add(Shape shape, Finish finish)
    {
        if (shape.Placement is { } placement)
            finish.Placement = placement * finish.Placement;
        if (shape.Paint is { } paint)
            finish.Paint = finish.Paint is null ? paint : Layered(paint, finish.Paint);
        finish.Variation = shape.Variation ?? finish.Variation;
        finish.Bone ??= shape.Bone;

        if (shape.Faces is { Count: > 0 } faces)
            AddSolid(faces, finish);
        foreach (var part in shape.Parts)
            Add(part, finish);
    }

    private static Func<Color, Color> Layered(Func<Color, Color> under, Func<Color, Color> over) =>
        color => over(under(color));

    private void AddSolid(List<Corner[]> faces, Finish finish)
    {
        var (placement, paint, variation, bone) = finish;
        // A solid flattened by a scale of 0 has no inverse, and so no normals: it is left out.
        if (!Matrix4x4.Invert(placement, out var inverse))
            return;

        // The inverse transpose keeps normals at right angles to their faces under uneven scaling.
        var forNormals = Matrix4x4.Transpose(inverse);
        var mirrored = placement.GetDeterminant() < 0;
        // One seed for the whole solid gives its faces a common shift in shade, while copies
        // elsewhere get another.
        var seed = Scatter.SeedAt(Vector3.Transform(faces[0][0].Position, placement));
        foreach (var face in faces)
        {
            var first = vertices.Count;
            var hidden = grounded;
            foreach (var corner in face)
            {
                var position = Vector3.Transform(corner.Position, placement);
                var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals));
                var color = paint is null ? corner.Color : paint(corner.Color);
                if (variation > 0)
                    color = color.Varied(seed, variation);
                // A face is dropped only if all its corners point down. Its vertices are then the
                // last in the list, so removing them leaves earlier indices valid.
                hidden &= normal.Y < UndersideSlope;
                vertices.Add(new(position, normal, Shaded(color, position.Y, normal.Y).Pack(), Bone: bone ?? 0));
            }

            if (hidden)
                vertices.RemoveRange(first, face.Length);
            else
                AddFan(first, face.Length, mirrored);
        }
    }

    /// <summary>
    /// Darkens by up to GroundShade at y = 0 and below, and less for faces that point up. A wall at
    /// height 0.45 is darkened by 0.2 * 0.5 = 0.1.
    /// </summary>
    private Color Shaded(Color color, float height, float upward) =>
        !grounded || height >= GroundShadeHeight || color.A == 0
            ? color
            : color.Darker(GroundShade * Math.Min(1, 1 - height / GroundShadeHeight) * (1 - Math.Max(0, upward)));

    private void AddFan(int first, int count, bool mirrored)
    {
        // A face of n corners gives n - 2 triangles around its first one. A mirror image reverses
        // the winding, so two indices are swapped to restore it.
        for (var i = first + 1; i < first + count - 1; i++)
        {
            indices.Add(first);
            indices.Add(mirrored ? i + 1 : i);
            indices.Add(mirrored ? i : i + 1);
        }
    }

    /// <summary>What the shapes above a solid do to it.</summary>
    private record struct Finish(Matrix4x4 Placement, Func<Color, Color>? Paint, float Variation, int? Bone);
}
