namespace Vellmora.Engine;

/// <summary>
/// Plays a rig's clips on game time. A frame only counts time; the pose is worked out when it is drawn, so a crowd
/// that nobody sees costs almost nothing.
/// </summary>
public sealed class Animator : Component
{
    private const float TriggerFadeSeconds = 0.15f;

    private Clip? current;
    private Clip? previous;

    [NotCopied]
    private float previousPhase;

    [NotCopied]
    private float fadeLeft;

    [NotCopied]
    private float fadeSeconds;

    public Rig? Rig { get; set; }

    /// <summary>The clip to start in, in place of the rig's first.</summary>
    public string? StartClip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>How far the clip has come, from 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>The clip that plays, or that is being faded to.</summary>
    public Clip? Clip => current ??= StartClip is null ? Rig?.Clips[0] : Require(StartClip);

    public bool IsFading => fadeLeft > 0;

    /// <summary>Eases into the clip of that name, unless it is looping already.</summary>
    public void Trigger(string clip)
    {
        if (Clip is not { Loops: true } playing || playing.Name != clip)
            CrossFade(clip, TriggerFadeSeconds);
    }

    public void Play(string clip, float phase = 0) => CrossFade(clip, 0, phase);

    public void CrossFade(string clip, float seconds, float phase = 0)
    {
        (previous, previousPhase) = (Clip, Phase);
        (current, Phase) = (Require(clip), phase);
        fadeLeft = fadeSeconds = seconds;
    }

    /// <summary>Writes one matrix for each bone, which takes the mesh's vertices from rest to the present pose.</summary>
    public void WritePose(Span<Matrix4x4> matrices)
    {
        if (Rig is not { Bones: var bones })
            return;

        Span<BonePose> pose = stackalloc BonePose[bones.Count];
        Clip!.Poser(Phase, pose);
        if (IsFading)
            BlendInPrevious(pose);

        for (var i = 0; i < bones.Count; i++)
        {
            var (_, parent, pivot) = bones[i];
            var matrix = Matrix4x4.Identity;
            if (pose[i] != default)
            {
                matrix =
                    Matrix4x4.CreateScale(Vector3.One + pose[i].Grow)
                    * Matrix4x4.CreateFromQuaternion(Turn.Euler(pose[i].Turn));
                matrix.Translation = pivot + pose[i].Move - Vector3.TransformNormal(pivot, matrix);
            }
            matrices[i] = parent < 0 ? matrix : matrix * matrices[parent];
        }
    }

    internal static void AdvanceAll()
    {
        var seconds = Clock.Delta;
        foreach (var animator in Scene.Running<Animator>())
            animator.Advance(seconds);
    }

    private void Advance(float seconds)
    {
        if (Clip is not { } clip)
            return;

        fadeLeft -= seconds;
        Phase += seconds * Speed / clip.Seconds;
        if (Phase < 1)
            return;

        Phase = clip.Loops ? Phase % 1 : 1;
        if (clip is { Loops: false, Next: { } next })
            CrossFade(next, TriggerFadeSeconds);
    }

    private void BlendInPrevious(Span<BonePose> pose)
    {
        Span<BonePose> old = stackalloc BonePose[pose.Length];
        previous!.Poser(previousPhase, old);
        var share = fadeLeft / fadeSeconds;
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = new(
                Vector3.Lerp(pose[i].Move, old[i].Move, share),
                Vector3.Lerp(pose[i].Turn, old[i].Turn, share),
                Vector3.Lerp(pose[i].Grow, old[i].Grow, share)
            );
        }
    }

    private Clip Require(string clip) =>
        Rig?.FindClip(clip) ?? throw new InvalidOperationException($"{Owner.Path} has no clip \"{clip}\".");
}
