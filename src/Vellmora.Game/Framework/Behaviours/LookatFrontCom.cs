/// <summary>Turns its object about the vertical to face the way it moves.</summary>
public sealed class LookatFrontCom : Component
{
    private Vector3 lastPos;

    // Without this, an object that stands still would turn away from the origin in its first frame.
    protected override void OnStart() => lastPos = Position;

    protected override void OnUpdate()
    {
        Owner.LookAtXZ(2 * Position - lastPos);
        lastPos = Position;
    }
}
