/// <summary>Keeps a shadow at one offset from its parent and at one angle in the world, however the parent turns.</summary>
public sealed class PersonShadowCom : Component
{
    public Vector3 angle;
    public Vector3 position;

    protected override void OnLateUpdate()
    {
        if (Owner.Parent is not { } parent)
            return;
        Position = parent.Position + position;
        Owner.Rotation = Turn.Euler(angle);
    }
}
