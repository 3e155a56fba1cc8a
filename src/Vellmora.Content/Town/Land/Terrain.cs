/*
 * Create assembles the ground from meshes that Ribbons sweeps along z: land on either side,
 * beaches between land and water, and the water itself. Each section asks the river for its banks
 * at a given z, and all are cut at the same values of z, so neighbouring sheets meet without gaps.
 * The ground object carries the collider and the paint target, while banks and water are its
 * children.
 */
namespace Vellmora.Content;

/// <summary>The land on both sides of the river, its banks and its water, out to the horizon.</summary>
internal sealed class Terrain(TownTheme theme, River river)
{
    private const float Step = 2;
    private const float FarStep = 8;
    private const float DetailedReach = 128;
    private const float LandEdge = 600;
    private const float BeachWidth = 1.7f;
    private const float DeepFrom = 11;
    /// <summary>
    /// The beaches end 0.1 below the water's surface, so their lower edge is covered.
    /// </summary>
    private const float Bed = River.Level - 0.1f;

    private static readonly uint Untinted = Color.White.Pack();

    private Color Sand => theme.Snowy ? Color.Hex("#C9DDF0") : Color.Hex("#EBD59C");

    private Color WaterColor =>
        theme.Season switch
        {
            Season.Autumn => Color.Hex("#47A9B8"),
            Season.Winter => Color.Hex("#4A93C4"),
            Season.Summer => Color.Hex("#3DBFDD"),
            _ => Palette.Water,
        };

    public SceneObject Create(Texture map)
    {
        var land = View(
            Ribbons(
                z => [Land(-LandEdge, z), Land(River.WestBank(z), z)],
                z => [Land(river.EastBank(z), z), Land(LandEdge, z)]
            ),
            Painted(map)
        );
        // The box reaches from y = -1 to 0, which puts its top level with the land. It spans the
        // river as well.
        var collider = new BoxCollider { Center = new(0, -0.5f, 0), Size = new(LandEdge * 2, 1, LandEdge * 2) };
        var target = new GroundSplatPaintTarget
        {
            groundRenderer = land,
            groundCollider = collider,
            controlTexture = map,
            controlTextureSize = map.Width,
        };
        return new SceneObject("Ground") { Layer = Layer.Ground }
            .With(land, collider, target, new GroundCom())
            .With(
                new SceneObject("Banks").With(View(Ribbons(WestBeach, EastBeach), Materials.Toon)),
                new SceneObject("Water").With(
                    View(Ribbons(WaterAcross), Materials.Water.Copy().Set("_Flow", new Vector4(0.05f, 0.35f, 0, 0)))
                )
            );
    }

    private static MeshView View(Mesh mesh, Material material) =>
        new()
        {
            Mesh = mesh,
            Materials = [material],
            IsStatic = true,
            CastsShadow = false,
        };

    private static Vertex Land(float x, float z) =>
        new(new(x, 0, z), Vector3.UnitY, Untinted, GroundMap.UvAt(new(x, z)));

    /// <summary>
    /// Along the quay the wildness is 0, so the waterline falls on the bank itself and WestBeach
    /// becomes an upright wall. Where the wildness is 1, the beach slopes out by the full 1.7.
    /// </summary>
    private static float WestWaterline(float z) => River.WestBank(z) + BeachWidth * River.Wildness(z);

    /// <summary>Sheets that run along z, each given by its corners from west to east at any z.</summary>
    private static Mesh Ribbons(params Func<float, Vertex[]>[] sections)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var section in sections)
        {
            vertices.AddRange(section(-StreetPlan.Horizon));
            for (var z = -StreetPlan.Horizon; z < StreetPlan.Horizon; )
            {
                // Rows lie 2 apart near the town and 8 apart further off. The last row may fall
                // beyond the horizon.
                z += Math.Abs(z) < DetailedReach ? Step : FarStep;
                var row = section(z);
                // The new row is not in the list yet, so vertices.Count is the index its first
                // corner will get, and the same corner of the row before lies row.Length earlier.
                // With two corners, the first strip yields 0, 2, 3 and 0, 3, 1. A section must
                // answer equally many corners at every z.
                for (var far = vertices.Count; far < vertices.Count + row.Length - 1; far++)
                    indices.AddRange(far - row.Length, far, far + 1, far - row.Length, far + 1, far + 1 - row.Length);
                vertices.AddRange(row);
            }
        }
        return new([.. vertices], [.. indices]);
    }

    private Material Painted(Texture map) =>
        Materials
            .Ground(map)
            .Set("_GrassColor", theme.Ground)
            .Set("_DarkGrassColor", theme.GroundDark)
            .Set("_StreetColor", theme.Road)
            .Set(
                "_SquareColor",
                theme.Grand ? Color.Hex("#CBD3DE") : Color.Lerp(theme.Road, theme.Stonework, 0.55f).Lighter(0.2f)
            )
            .Set("_KerbColor", theme.Grand ? Palette.Marble : theme.Stonework.Lighter(0.15f))
            .Set("_Tufts", theme.Snowy ? 0 : 1);

    /// <summary>
    /// The sand darkens with depth, from no change at y = 0 to 0.14 at the bed.
    /// </summary>
    private Vertex Beach(float x, float y, float z) => new(new(x, y, z), Vector3.UnitY, Sand.Darker(-y * 0.2f).Pack());

    private Vertex[] WestBeach(float z) => [Beach(River.WestBank(z), 0, z), Beach(WestWaterline(z), Bed, z)];

    private Vertex[] EastBeach(float z) =>
        [Beach(river.EastBank(z) - BeachWidth, Bed, z), Beach(river.EastBank(z), 0, z)];

    private Vertex[] WaterAcross(float z)
    {
        // The sheet runs 0.3 past each waterline, so its edges are tucked under the sloping sand
        // or behind the quay.
        var (west, east) = (WestWaterline(z) - 0.3f, river.EastBank(z) - BeachWidth + 0.3f);
        // This is how much further one must go along x than straight out from the east bank to get
        // equally far from it. A bank that shifts 0.75 for each unit of z gives 1.25.
        var slant = new Vector2(1, river.EastBank(z + 0.5f) - river.EastBank(z - 0.5f)).Length();
        // Keeps the two inner corners from crossing where the river is narrow. At a width of 20.5
        // and a slant of 1, deep is 10, and the corners stand 10 and 10.5 from the west edge.
        var deep = Math.Min(DeepFrom, (east - west) / (1.05f + slant));

        // The quay hides the water at its foot, so the foam starts further out there.
        var lee = -0.6f * (1 - River.Wildness(z));
        return [Wave(west, lee), Wave(west + deep, deep), Wave(east - deep * slant, deep), Wave(east, 0)];

        Vertex Wave(float x, float fromShore) =>
            new(new(x, River.Level, z), Vector3.UnitY, WaterColor.Pack(), new(fromShore, 0));
    }
}
