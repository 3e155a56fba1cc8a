namespace Vellmora.Content;

/// <summary>
/// Makes a person's feet agree with how fast the object really moves, whatever moves it. A standing person who has
/// been told to play some other clip is left to it.
/// </summary>
public sealed class Gait : Component
{
    private const float StartSpeed = 0.45f;
    private const float StopSpeed = 0.25f;
    private const float RunSpeed = 5;
    private const float WalkAgainSpeed = 4.6f;
    private const float WarpSpeed = 40;
    private const float SmoothingSeconds = 0.08f;
    private const float MostStridesPerSecond = 4.5f;

    public string Resting = "Idle";
    public string Walking = "Walk";
    public string Running = "Run";

    [NotCopied]
    private Animator animator = null!;

    [NotCopied]
    private Vector3 lastPosition;

    [NotCopied]
    private float speed;

    [NotCopied]
    private Pace pace;

    private enum Pace
    {
        Rest,
        Walk,
        Run,
    }

    /// <summary>Has a standing person play a clip until they next move.</summary>
    public void RestAs(string clip)
    {
        if (pace == Pace.Rest)
            animator.Trigger(clip);
    }

    protected override void OnActivate()
    {
        animator = Owner.Require<Animator>();
        (lastPosition, speed) = (Position, 0);
        Rest();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;

        var position = Position;
        var measured = (position - lastPosition).XZ().Length() / seconds;
        lastPosition = position;
        if (measured < WarpSpeed)
            speed += (measured - speed) * Math.Min(1, seconds / SmoothingSeconds);

        if (speed > (pace == Pace.Rest ? StartSpeed : StopSpeed))
            Move();
        else if (pace != Pace.Rest)
            Rest();
    }

    private void Move()
    {
        pace = speed > (pace == Pace.Run ? WalkAgainSpeed : RunSpeed) ? Pace.Run : Pace.Walk;
        var clip = pace == Pace.Run ? Running : Walking;
        animator.Trigger(clip);
        animator.Speed =
            Math.Min(MostStridesPerSecond, speed / (HumanClips.Stride(clip) * Owner.LocalScale.Y))
            * animator.Clip!.Seconds;
    }

    /// <summary>Each starts at a phase of their own, or a queue would breathe as one.</summary>
    private void Rest()
    {
        (pace, animator.Speed) = (Pace.Rest, 1);
        animator.Trigger(Resting);
        animator.Phase = Scatter.Unit(Scatter.SeedAt(lastPosition));
    }
}
