/// <summary>A boat that sails round a closed loop, facing its course.</summary>
public sealed class BoatCom : BasePathPropCom
{
    public const float CHECK_ROT_GAP = 0.1f;

    private const float ArriveDistance = 0.1f;

    public float speed = 3;

    private Vector3 lastVec;
    private float lastCheckDirTime;

    protected override bool IsAt(Vector3 point) =>
        EngineExtension.DistanceXZ(Owner.LocalPosition, point) < ArriveDistance;

    protected override void OnUpdate()
    {
        // The course is taken from the way covered since the last check. A boat that went from x 3
        // to x 3.3 is turned toward x 3.6.
        if (Clock.Time - lastCheckDirTime > CHECK_ROT_GAP)
        {
            EngineExtension.LookAtXZ(Owner, Position + (Position - lastVec));
            (lastVec, lastCheckDirTime) = (Position, Clock.Time);
        }
        // The remainder closes the loop: with 4 points, index 3 is followed by 0.
        if (Travel(speed))
            currentIndex = (currentIndex + 1) % vecs.Count;
    }
}
