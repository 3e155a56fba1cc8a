/// <summary>A soldier of the marching army.</summary>
public sealed class SoliderCom : Component
{
    public const float ArriveDistance = 0.1f;

    /// <summary>Where he marches off to.</summary>
    public SceneObject targetPoint = null!;

    /// <summary>His place at the meeting point.</summary>
    public SceneObject birthPoint = null!;

    private NavAgent? agent;
    /// <summary>
    /// True from the start, so a soldier near birthPoint is put in place even before his first
    /// order.
    /// </summary>
    private bool gotoBirth = true;

    public void GoToBirth()
    {
        // Skipped while agent is null, before OnCreate; only the flag changes then.
        agent?.GoTo(birthPoint.Position);
        gotoBirth = true;
    }

    public void GoToTarget()
    {
        gotoBirth = false;
        agent?.GoTo(targetPoint.Position);
    }

    protected override void OnCreate() => agent = Owner.Require<NavAgent>();

    protected override void OnUpdate()
    {
        // Repeats each frame while he is within 0.1, which holds him in place until GoToTarget
        // clears gotoBirth.
        if (gotoBirth && this.IsNear(birthPoint.Position, ArriveDistance))
            Owner.PlaceOn(birthPoint);
        else if (!gotoBirth && this.IsNear(targetPoint.Position, ArriveDistance))
            Owner.Destroy();
    }
}
