/*
 * Plays three clips on a rig of two bones and checks the pose by following one point, the
 * fingertip, through the arm's matrix. At rest the point is at height 2, one above the arm's
 * pivot.
 */
namespace Vellmora.Engine.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Frames last 0.01 s, so a fade of 0.2 s that is one frame off would miss the expected height
    /// by 0.1.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameRate = 100 };
    private readonly Animator animator;

    public AnimatorTests()
    {
        var rig = new Rig(
            [new("Body", -1, Vector3.Zero), new("Arm", 0, Vector3.UnitY)],
            [
                new("Idle", 1, (_, _) => { }),
                new("Hop", 0.5f, (_, pose) => pose[0].Move.Y = 2, Loops: false, Next: "Idle"),
                new("Wave", 1, (_, pose) => pose[1].Turn.Z = 180),
            ]
        );
        animator = Scene.Create("Figure").Add(new Animator { Rig = rig });
    }

    [Fact]
    public void A_cross_fade_blends_on_game_time_and_a_clip_that_ends_hands_over_to_its_next()
    {
        animator.CrossFade("Hop", 0.2f);
        host.Run(0.1);
        Clock.Scale = 0;
        host.Run(1);
        // Half of the fade lifts the body by 1 of its 2, giving 3; the second at scale 0 adds
        // nothing.
        Assert.Equal(3, Fingertip().Y, 0.01f);

        Clock.Scale = 1;
        host.Run(0.2);
        Assert.Equal(4, Fingertip().Y, 0.01f);

        host.Run(0.5);
        // Hop lasts 0.5 s and 0.8 s have passed.
        Assert.Equal(("Idle", 2), (animator.Clip!.Name, Fingertip().Y));
    }

    [Fact]
    public void A_trigger_does_not_restart_its_loop_and_a_bone_turns_about_its_pivot()
    {
        animator.Trigger("Wave");
        host.Run(1.25);
        animator.Trigger("Wave");

        Assert.Equal(0.25f, animator.Phase, 0.01f);
        // Half a turn about the pivot at height 1 takes the point from 2 to 0.
        Assert.Equal(0, Fingertip().Y, 0.01f);
    }

    private Vector3 Fingertip()
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[2];
        animator.WritePose(bones);
        return Vector3.Transform(new Vector3(0, 2, 0), bones[1]);
    }
}
