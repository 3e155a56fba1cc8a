/*
 * Checks generated models as finished meshes: that they are closed, shaded at the foot, finite in
 * their numbers and within their triangle budgets. VolumeOf and AssertSound do the measuring, so a
 * new shape or costume needs just another entry in a list.
 */
using Vellmora.Content;
using static Vellmora.Content.Shapes;

public class ShapeTests
{
    private static readonly Color Paint = Palette.Wood;

    /// <summary>
    /// The volumes are worked out by hand. With four sides, a round shape of radius 1 stands on a
    /// square of area 2, so the cylinder has 2·2 = 4 and the cone 2·3/3 = 2. The beam is √(3² + 4²)
    /// = 5 long, and the notched outline covers 3·2 − 1 = 5, two deep.
    /// </summary>
    [Fact]
    public void Solids_are_closed_and_face_outward_however_they_are_placed()
    {
        (float, float)[] notched = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)];
        (Shape Solid, float Volume)[] solids =
        [
            (Box(1, 2, 3, Paint), 6),
            (Box(2, 2, 2, Paint, bevel: 0.01f), 8),
            (Block(2, 3, 0, 0, 1, Paint), 2),
            (Cylinder(1, 2, Paint, sides: 4), 4),
            (Cone(1, 3, Paint, sides: 4), 2),
            (Beam(new(1, 1, 1), new(4, 5, 1), 1, Paint), 5),
            (Extrude(Paint, 2, notched), 10),
            (Slab(Paint, 2, [.. notched.Reverse()]), 10),
        ];
        foreach (var (solid, volume) in solids)
        {
            Assert.Equal(volume, VolumeOf(solid), 0.01f);
            // The stretch doubles the volume, and MirrorX doubles it again by adding the mirror
            // image to the shape.
            Assert.Equal(volume * 4, VolumeOf(solid.TurnZ(30).At(5, 1, 2).Scaled(1, 2, 1).MirrorX()), 0.05f);
        }
    }

    [Fact]
    public void A_grounded_model_loses_its_underside_and_darkens_at_its_foot_unless_it_glows()
    {
        var wall = Box(1, 2, 1, Paint).ToMesh();
        var lamp = Box(1, 2, 1, Paint).Glowing().ToMesh();

        // A box has 12 triangles, and two of them are its underside.
        Assert.Equal(10, wall.TriangleCount);
        Assert.All(wall.Vertices, vertex => Assert.Equal(vertex.Position.Y > 1, vertex.Color == Paint.Pack()));
        Assert.All(lamp.Vertices, vertex => Assert.Equal(Paint.WithAlpha(0).Pack(), vertex.Color));
    }

    [Fact]
    public void Houses_trees_and_people_keep_to_their_triangle_budgets()
    {
        foreach (var theme in TownTheme.All)
        {
            for (var seed = 0; seed < 40; seed++)
            {
                AssertSound(new House(theme, seed).Build().ToMesh(), 1200);
                AssertSound(Plants.Tree(theme, seed).ToMesh(), 150);
            }
        }

        Costume[] everybody =
        [
            .. Costumes.Customers,
            .. Enum.GetValues<Trade>().SelectMany(trade => new[] { Costumes.Seller(trade), Costumes.Worker(trade) }),
            Costumes.Waiter,
            Costumes.Thief,
            Costumes.Courier,
            Costumes.Commander,
            Costumes.Soldier,
            Costumes.StallKeeper,
        ];
        foreach (var costume in everybody)
        {
            AssertSound(People.MeshOf(costume), 450);
            Assert.NotNull(Humanoid.Rig.FindClip(costume.Resting));
        }
    }

    private static void AssertSound(Mesh mesh, int budget)
    {
        Assert.InRange(mesh.TriangleCount, 1, budget);
        // One sum covers both vectors, since a NaN or an infinity in either makes the length not
        // finite.
        Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
    }

    /// <summary>Comes out right only if there are no holes and every triangle is wound the right way.</summary>
    private static float VolumeOf(Shape shape)
    {
        // Grounding would drop the underside and leave the solid open.
        var mesh = shape.ToMesh(grounded: false);
        // Each triangle spans a signed tetrahedron with the origin, of a sixth of the triple
        // product. What lies outside a closed solid cancels out.
        return mesh.Indices.Select(index => mesh.Vertices[index].Position)
                .Chunk(3)
                .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2]))) / 6;
    }
}
