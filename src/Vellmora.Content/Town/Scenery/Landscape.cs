namespace Vellmora.Content;

/// <summary>A town's scenery in the making: what stands where, what ground is spoken for, and what must stay in view.</summary>
internal sealed class Landscape
{
    private const int Reach = (int)StreetPlan.Horizon;

    /// <summary>How far along x and along z a thing hides the ground behind it, for each unit of its height.</summary>
    private const float HiddenPerHeight = 0.785f;

    private readonly Use[] uses = new Use[Reach * Reach * 4];
    private readonly Dictionary<Shape, Mesh> meshes = [];

    public Landscape(TownTheme theme)
    {
        (Theme, River, Stock) = (theme, new(theme), new(theme));
        Obstacles = Root.Add(new Footprint());
    }

    [Flags]
    private enum Use : byte
    {
        Taken = 1,
        Watched = 2,
    }

    public TownTheme Theme { get; }
    public River River { get; }
    public Stock Stock { get; }
    public Footprint Obstacles { get; }
    public GroundMap Map { get; } = new();
    public SceneObject Root { get; } = new("Scenery");

    /// <summary>Stands a model on the ground. However often one shape is put, it is baked once.</summary>
    public SceneObject Put(Shape shape, float x, float z, float yaw = 0, float scale = 1)
    {
        if (!meshes.TryGetValue(shape, out var mesh))
            meshes[shape] = mesh = shape.ToMesh();
        var prop = new SceneObject("Prop") { LocalScale = new(scale) }.With(
            new MeshView { Mesh = mesh, IsStatic = true }
        );
        return Root.Adopt(prop.Standing(x, z, yaw));
    }

    /// <summary>Puts a model, and keeps plants and walkers out of the ground that it covers.</summary>
    public void Build(Shape shape, float x, float z, float yaw = 0, float scale = 1)
    {
        var prop = Put(shape, x, z, yaw, scale);
        var bounds = meshes[shape].Bounds;
        var (center, size) = (prop.ToWorld(bounds.Center), bounds.Size * scale);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        (sin, cos) = (Math.Abs(sin), Math.Abs(cos));
        var area = StreetPlan.Around(center.X, center.Z, size.X * cos + size.Z * sin, size.X * sin + size.Z * cos);
        if (StreetPlan.Squares.Any(square => square.Contains(area.Center)))
            Obstacles.Box(center.X, center.Z, size.X, size.Z, yaw);
        Claim(area);
    }

    /// <summary>Puts a model whose waterline is at y = 0 on the river.</summary>
    public void Float(Shape shape, float x, float z, float yaw = 0, float scale = 1) =>
        Put(shape, x, z, yaw, scale).LocalPosition += new Vector3(0, River.Level, 0);

    /// <summary>Adds somebody who stays where they are, in one of the customers' looks.</summary>
    public void Settle(int look, string clip, float x, float z, float yaw) =>
        Root.With(
            People.Person(Costumes.Customers[look % Costumes.Customers.Count], resting: clip).Standing(x, z, yaw)
        );

    public void Claim(Rect area) => Mark(area, Use.Taken);

    /// <summary>Claims ground on which the game is played, and which nothing tall may hide.</summary>
    public void Watch(Rect area) => Mark(area, Use.Taken | Use.Watched);

    /// <summary>Whether something of this size can stand here, dry, touching nothing and hiding nothing.</summary>
    public bool HasRoom(float x, float z, float radius, float height = 0)
    {
        var stride = radius / MathF.Ceiling(radius / 2);
        for (var dx = -radius; dx <= radius + 0.01f; dx += stride)
        {
            for (var dz = -radius; dz <= radius + 0.01f; dz += stride)
            {
                if (UseAt(x + dx, z + dz) != 0)
                    return false;
            }
        }
        for (var behind = height * HiddenPerHeight; behind > 0; behind -= 1.5f)
        {
            if ((UseAt(x + behind, z + behind) & Use.Watched) != 0)
                return false;
        }
        return !River.IsWithin(radius, x, z);
    }

    private static int Cell(float place) => Math.Clamp((int)(place + Reach), 0, Reach * 2 - 1);

    private Use UseAt(float x, float z) => uses[Cell(z) * Reach * 2 + Cell(x)];

    private void Mark(Rect area, Use use)
    {
        var (left, right, top) = (Cell(area.Min.X + 0.3f), Cell(area.Max.X - 0.3f), Cell(area.Max.Y - 0.3f));
        for (var row = Cell(area.Min.Y + 0.3f); row <= top; row++)
        {
            for (var column = left; column <= right; column++)
                uses[row * Reach * 2 + column] |= use;
        }
    }
}
