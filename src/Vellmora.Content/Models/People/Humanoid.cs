namespace Vellmora.Content;

/// <summary>The skeleton that every person shares: two units tall, facing +z.</summary>
public static class Humanoid
{
    public const int Root = 0;
    public const int Torso = 1;
    public const int Head = 2;
    public const int LeftArm = 3;
    public const int RightArm = 4;
    public const int LeftLeg = 5;
    public const int RightLeg = 6;

    /// <summary>What the right hand holds.</summary>
    public const int Tool = 7;

    /// <summary>What both arms hold. It shows only in the clips that carry.</summary>
    public const int Load = 8;

    public const float HipHeight = 0.55f;

    public static readonly Vector3 Shoulder = new(0.33f, 1.02f, 0);
    public static readonly Vector3 Hand = new(0.5f, 0.62f, 0.05f);
    public static readonly Vector3 LoadCentre = new(0, 0.85f, 0.68f);

    public static readonly Rig Rig = new(
        [
            new(nameof(Root), -1, Vector3.Zero),
            new(nameof(Torso), Root, new(0, HipHeight, 0)),
            new(nameof(Head), Torso, new(0, 1.15f, 0)),
            new(nameof(LeftArm), Torso, Shoulder with { X = -Shoulder.X }),
            new(nameof(RightArm), Torso, Shoulder),
            new(nameof(LeftLeg), Root, new(-0.16f, HipHeight, 0)),
            new(nameof(RightLeg), Root, new(0.16f, HipHeight, 0)),
            new(nameof(Tool), RightArm, Hand),
            new(nameof(Load), Torso, LoadCentre),
        ],
        HumanClips.All
    )
    {
        Name = nameof(Humanoid),
    };
}
