namespace Vellmora.Content;

/// <summary>
/// A piece of a model. It never changes: each operation answers a new shape that refers to the old one, so that a
/// piece is made once and placed many times. Nothing is worked out until <see cref="ToMesh"/>.
/// </summary>
public sealed class Shape
{
    public static readonly Shape None = new([]);

    internal Shape(Shape[] parts) => Parts = parts;

    internal Shape[] Parts { get; }
    internal List<Corner[]>? Faces { get; init; }
    internal Matrix4x4? Placement { get; private init; }
    internal Func<Color, Color>? Paint { get; private init; }
    internal float? Variation { get; private init; }
    internal int? Bone { get; private init; }

    public static Shape operator +(Shape first, Shape second) => new([first, second]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Shape Up(float height) => At(0, height, 0);

    /// <summary>Tips the top toward +z.</summary>
    public Shape TurnX(float degrees) => Placed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Swings +z toward +x: a front that faced −z faces −x after 90.</summary>
    public Shape TurnY(float degrees) => Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tips the top toward −x.</summary>
    public Shape TurnZ(float degrees) => Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Shape Placed(Matrix4x4 placement) => new([this]) { Placement = placement };

    /// <summary>This shape and its mirror image on the other side of x = 0.</summary>
    public Shape MirrorX() => this + Scaled(-1, 1, 1);

    /// <summary>This shape and its mirror image on the other side of z = 0.</summary>
    public Shape MirrorZ() => this + Scaled(1, 1, -1);

    /// <summary>A line of copies one step apart, centred where this shape is.</summary>
    public Shape Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => TurnY(360f * i / count));

    /// <summary>This shape if the condition holds, and otherwise nothing.</summary>
    public Shape When(bool condition) => condition ? this : None;

    public Shape Painted(Color color) => Painted(_ => color);

    public Shape Painted(Func<Color, Color> paint) => new([this]) { Paint = paint };

    public Shape Glowing() => Painted(Pigments.Glowing);

    /// <summary>Makes each solid in this shape a little lighter or darker, by where it ends up.</summary>
    public Shape Varied(float amount = 0.08f) => new([this]) { Variation = amount };

    /// <summary>Has all of this shape follow one bone, whatever bones its parts were on.</summary>
    public Shape OnBone(int bone) => new([this]) { Bone = bone };

    /// <summary>Works out the triangles.</summary>
    /// <param name="grounded">
    /// For a model that stands upright on y = 0: it darkens toward the ground, and its undersides are left out.
    /// </param>
    public Mesh ToMesh(bool grounded = true) => ShapeBaker.Bake(this, grounded);

    /// <summary>An object that shows this shape and may be moved, scaled or hidden.</summary>
    public SceneObject ToObject(string name, bool grounded = true) =>
        new SceneObject(name).With(new MeshView { Mesh = ToMesh(grounded) });

    /// <summary>An object that shows this shape, posed by a rig. Every face is kept, since any may be turned up.</summary>
    public SceneObject ToRigged(string name, Rig rig) =>
        ToObject(name, grounded: false).With(new Animator { Rig = rig });

    /// <summary>An object that shows this shape and never moves or changes.</summary>
    public SceneObject ToScenery(string name) =>
        new SceneObject(name).With(new MeshView { Mesh = ToMesh(), IsStatic = true });
}
