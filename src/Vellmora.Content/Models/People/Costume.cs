using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What one kind of person looks like and does.</summary>
public sealed record Costume(string Name, Color Skin, Color Shirt, Color Trousers)
{
    private const float HeadHeight = 1.53f;

    /// <summary>Faces are tipped up a little, to be seen from above under a hat's brim.</summary>
    private const float HeadTilt = -13;

    /// <summary>Hair, hat and beard, about the middle of the head.</summary>
    public Shape Head { get; init; } = Shape.None;

    /// <summary>What is worn over the shirt, about the feet.</summary>
    public Shape Clothes { get; init; } = Shape.None;

    public Shape RightHand { get; init; } = Shape.None;
    public Shape LeftHand { get; init; } = Shape.None;

    /// <summary>What is held in both arms in the clips Carry and Hold.</summary>
    public Shape Load { get; init; } = Shape.None;

    public Color? Sleeves { get; init; }
    public Color Shoes { get; init; } = Timber;
    public float Girth { get; init; } = 1;

    /// <summary>The size of the whole person, against an ordinary one.</summary>
    public float Height { get; init; } = 1;

    /// <summary>The clip played while standing.</summary>
    public string Resting { get; init; } = "Idle";

    /// <summary>The clip played on the move at any speed, in place of walking and running.</summary>
    public string? Moving { get; init; }

    /// <summary>The whole figure at rest, on the bones of <see cref="Humanoid"/>.</summary>
    public Shape Figure()
    {
        var (arm, leg) = (Arm(), Leg());
        var grip = Humanoid.Hand;
        return Join(
            (Trunk() + Clothes).Scaled(Girth, 1, Girth).OnBone(Humanoid.Torso),
            (Faces.Bare(Skin) + Head).TurnX(HeadTilt).Up(HeadHeight).OnBone(Humanoid.Head),
            (arm + LeftHand.At(grip)).Scaled(-1, 1, 1).OnBone(Humanoid.LeftArm),
            arm.OnBone(Humanoid.RightArm),
            leg.At(-0.16f, 0, 0).OnBone(Humanoid.LeftLeg),
            leg.At(0.16f, 0, 0).OnBone(Humanoid.RightLeg),
            RightHand.TurnZ(-12).TurnX(15).At(grip).OnBone(Humanoid.Tool),
            Load.At(Humanoid.LoadCentre).OnBone(Humanoid.Load)
        );
    }

    private Shape Trunk() => Lathe(Shirt, 8, (0.39f, 0.44f), (0.36f, 0.85f), (0.22f, 1.16f)).Scaled(1, 1, 0.85f);

    private Shape Arm() =>
        Limb(
            Humanoid.Shoulder + new Vector3(-0.08f, 0.08f, 0),
            Humanoid.Hand + new Vector3(-0.02f, 0.05f, 0),
            0.14f,
            0.115f,
            Sleeves ?? Shirt
        ) + Lathe(Skin, 5, (0, -0.16f), (0.14f, -0.02f), (0, 0.16f)).At(Humanoid.Hand);

    private Shape Leg() =>
        Lathe(Trousers, 5, (0.11f, 0.1f), (0.15f, 0.6f))
        + Block(0.25f, 0.38f, 0.2f, 0.26f, 0.17f, Shoes).At(0, 0, 0.05f);
}
