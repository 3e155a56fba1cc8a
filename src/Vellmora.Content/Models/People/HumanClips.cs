using static Vellmora.Content.Humanoid;
using static Vellmora.Content.Waves;

namespace Vellmora.Content;

/// <summary>What people can do. A limb swings forward by a negative turn about x.</summary>
internal static class HumanClips
{
    public static readonly Clip[] All =
    [
        Free(Idle, 3.6f),
        Free(Walk, 0.6f),
        Free(Run, 0.45f),
        Free(Sneak, 0.8f),
        Laden(Carry, 0.6f),
        Laden(Hold, 2.4f),
        Free(Serve, 1.3f),
        Free(Knead, 0.9f),
        Free(Hammer, 0.75f),
        Free(Dig, 1.1f),
        Free(Fish, 3.2f),
        Free(Polish, 1.4f),
        Free(Lurk, 2.6f),
        Free(Cheer, 0.6f),
        Free(Wave, 1.8f),
        Free(Sit, 3f),
    ];

    /// <summary>The ground that one round of a clip covers, or 0 for a clip that stays in place.</summary>
    public static float Stride(string clip) =>
        clip switch
        {
            nameof(Walk) or nameof(Carry) => 1.5f,
            nameof(Run) => 2.3f,
            nameof(Sneak) => 1.7f,
            _ => 0,
        };

    private static Clip Free(Poser poser, float seconds) => Hiding(Load, poser, seconds);

    private static Clip Laden(Poser poser, float seconds) => Hiding(Tool, poser, seconds);

    private static Clip Hiding(int bone, Poser poser, float seconds) =>
        new(
            poser.Method.Name,
            seconds,
            (phase, pose) =>
            {
                poser(phase, pose);
                pose[bone].Grow = new(-0.999f);
            }
        );

    private static void Idle(float t, Span<BonePose> pose)
    {
        var breath = Sway(t * 2);
        pose[Torso] = new(default, new(0, 4 * Sway(t), 2 * Sway(t + 0.2f)), new(0, 0.02f * breath, 0));
        pose[Head].Turn = new(-2 * breath, 20 * Glance(t), -3 * Sway(t + 0.2f));
        Arms(pose, 0, 3 + 3 * breath);
    }

    private static void Walk(float t, Span<BonePose> pose)
    {
        Step(t, pose, swing: 42, bounce: 0.08f);
        SwingArms(t, pose, 40, 0);
        pose[Torso].Turn = new(3, 7 * Sway(t), 0);
        pose[Head].Turn = new(0, -6 * Sway(t), 3 * Sway(t + 0.25f));
    }

    private static void Run(float t, Span<BonePose> pose)
    {
        Step(t, pose, swing: 62, bounce: 0.15f);
        SwingArms(t, pose, 62, -15);
        pose[Torso].Turn = new(12, 10 * Sway(t), 0);
        pose[Head].Turn = new(-10, -8 * Sway(t), 0);
    }

    private static void Sneak(float t, Span<BonePose> pose)
    {
        Step(t, pose, swing: 50, bounce: 0.13f);
        Crouch(t, pose);
    }

    private static void Lurk(float t, Span<BonePose> pose)
    {
        Crouch(t * 4, pose);
        pose[Head].Turn.Y = 30 * Glance(t);
    }

    private static void Carry(float t, Span<BonePose> pose)
    {
        Step(t, pose, swing: 42, bounce: 0.06f);
        Arms(pose, -72, -8);
        pose[Torso].Turn = new(-5, 0, 3 * Sway(t));
        pose[Load].Move.Y = 0.03f * Sway(t * 2);
    }

    private static void Hold(float t, Span<BonePose> pose)
    {
        Idle(t, pose);
        Arms(pose, -72, -8);
    }

    private static void Serve(float t, Span<BonePose> pose)
    {
        var offer = Swell(t);
        pose[Torso].Turn = new(12 * offer, 14 - 26 * offer, 0);
        pose[Head].Turn = new(-10 * offer, 12 * offer - 6, 6 * offer);
        pose[RightArm].Turn = new(-30 - 68 * offer, 0, 6);
        pose[LeftArm].Turn = new(-55 + 35 * offer, 0, -8);
        pose[Tool].Turn.X = 40 + 62 * offer;
    }

    private static void Knead(float t, Span<BonePose> pose)
    {
        var push = Swell(t);
        pose[Torso] = new(new(0, -0.04f * push, 0), new(6 + 14 * push, 7 * Sway(t), 0), default);
        pose[Head].Turn.X = -8 * push;
        pose[LeftArm].Turn = new(-92 + 20 * Sway(t), 6, 0);
        pose[RightArm].Turn = new(-92 - 20 * Sway(t), -6, 0);
        pose[Tool].Turn = new(0, 0, 95);
    }

    private static void Hammer(float t, Span<BonePose> pose)
    {
        var lift = WindUp(t);
        pose[Torso].Turn = new(14 - 22 * lift, -14 + 26 * lift, 0);
        pose[Head].Turn = new(-4, 10 - 18 * lift, 0);
        pose[RightArm].Turn = new(-98 - 62 * lift, 0, 26 * lift);
        pose[Tool].Turn.X = 150 - 48 * lift;
        pose[LeftArm].Turn = new(-60, 18, 0);
    }

    private static void Dig(float t, Span<BonePose> pose)
    {
        var lift = WindUp(t);
        pose[Root].Move.Y = 0.07f * lift;
        pose[Torso].Turn = new(28 - 42 * lift, -12 + 22 * lift, 0);
        pose[Head].Turn.X = -14 + 16 * lift;
        pose[RightArm].Turn = new(-65 - 90 * lift, -18, 12 * lift);
        pose[LeftArm].Turn = new(-65 - 55 * lift, 38, 0);
        pose[Tool].Turn.X = 118;
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (-18, 16);
    }

    private static void Fish(float t, Span<BonePose> pose)
    {
        var tug = MathF.Pow(Swell(t), 10);
        pose[Torso].Turn.X = 3 * Sway(t * 2) - 14 * tug;
        pose[RightArm].Turn = new(-55 - 25 * tug, -18, 0);
        pose[LeftArm].Turn = new(-58 - 25 * tug + 7 * Sway(t * 6), 35, 0);
        pose[Tool].Turn.X = 88 + 3 * Sway(t * 3);
    }

    private static void Polish(float t, Span<BonePose> pose)
    {
        pose[Torso].Turn = new(7, 5 * Sway(t * 3), 0);
        pose[Head].Turn = new(2, -8, 9 * Sway(t));
        pose[LeftArm].Turn = new(-80, 22, 0);
        pose[RightArm].Turn = new(-80 + 14 * Sway(t * 3), -28 + 16 * Sway(t * 3 + 0.25f), 0);
        pose[Tool].Turn.X = 70;
    }

    private static void Cheer(float t, Span<BonePose> pose)
    {
        var jump = MathF.Sin(t * MathF.PI);
        pose[Root] = new(new(0, 0.42f * jump, 0), default, new Vector3(-0.08f, 0.14f, -0.08f) * (jump - 0.6f));
        pose[Head].Turn.X = -10 * jump;
        Arms(pose, -15, 80 + 35 * jump);
        (pose[LeftLeg].Turn.Z, pose[RightLeg].Turn.Z) = (-16 * jump, 16 * jump);
        pose[Tool].Turn.Z = -95;
    }

    private static void Wave(float t, Span<BonePose> pose)
    {
        pose[Root].Move.Y = 0.04f * Swell(t * 2);
        pose[Torso].Turn.Z = -5 + 2 * Sway(t * 4);
        pose[Head].Turn = new(-4, 0, -7);
        pose[LeftArm].Turn = new(-20, 0, -102 + 22 * Sway(t * 4));
    }

    private static void Sit(float t, Span<BonePose> pose)
    {
        var sip = MathF.Pow(Swell(t), 4);
        pose[Root].Move.Y = 0.1f;
        pose[Head].Turn = new(-12 * sip, 12 * Glance(t) * (1 - sip), 0);
        pose[LeftArm].Turn.X = -55;
        pose[RightArm].Turn = new(-55 - 55 * sip, -25 * sip, 0);
        pose[Tool].Turn.X = 45;
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (-75 + 10 * Sway(t * 2), -75 - 10 * Sway(t * 2));
    }

    private static void Step(float t, Span<BonePose> pose, float swing, float bounce)
    {
        var sway = Sway(t);
        pose[Root].Move.Y = bounce * (0.7f - sway * sway);
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (-swing * sway, swing * sway);
    }

    private static void SwingArms(float t, Span<BonePose> pose, float swing, float raised)
    {
        var turn = swing * Sway(t);
        pose[LeftArm].Turn = new(raised + turn, 0, -6);
        pose[RightArm].Turn = new(raised - turn, 0, 6);
        pose[Tool].Turn.X = turn * 0.8f - raised;
    }

    private static void Crouch(float t, Span<BonePose> pose)
    {
        pose[Torso].Turn = new(22, 6 * Sway(t), 0);
        pose[Head].Turn = new(-32, 14 * Sway(t), 0);
        pose[LeftArm].Turn = new(-88 + 10 * Sway(t), 12, 0);
        pose[RightArm].Turn = new(-88 - 10 * Sway(t), -12, 0);
    }

    private static void Arms(Span<BonePose> pose, float swing, float spread) =>
        (pose[LeftArm].Turn, pose[RightArm].Turn) = (new(swing, 0, -spread), new(swing, 0, spread));

    /// <summary>Dwells on one side, then on the other.</summary>
    private static float Glance(float t) => Math.Clamp(2.5f * Sway(t), -1, 1);

    /// <summary>Rises slowly, falls fast, and rests a moment on the blow.</summary>
    private static float WindUp(float t) => t < 0.7f ? Swell(t / 1.4f) : Math.Max(0, 1 - (t - 0.7f) / 0.14f);
}
