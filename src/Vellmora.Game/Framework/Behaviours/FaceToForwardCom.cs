/// <summary>Turns its object about the vertical to face the way it moves, from its second frame on.</summary>
public sealed class FaceToForwardCom : Component
{
    private Vector3 lasPos;

    protected override void OnUpdate()
    {
        if (lasPos != Vector3.Zero)
            Owner.LookAtXZ(Position + (Position - lasPos).Normalized());
        lasPos = Position;
    }
}
