/// <summary>Flies its object along a random curve to a target, and reports the arrival.</summary>
public sealed class BezierFlyCom : Component
{
    private const float BendShare = 1f / 3;
    /// <summary>
    /// The share of the gap to the curve point that is closed in each frame, not each second: a gap
    /// of 10 shrinks to 7, then to 4.9 if the point stood still.
    /// </summary>
    private const float FollowShare = 0.3f;

    /// <summary>Whether the arrival destroys the whole object, or only this component.</summary>
    public bool autoDestroy = true;

    private Vector3 targetPos;
    private float startTime;
    private bool isLocalposition = true;
    /// <summary>
    /// Arrival needs a distance strictly below this, so it has to be above 0.
    /// </summary>
    private float stopDistance;
    private float delaySec;
    private Action<SceneObject>? arriveCallback;

    /// <summary>
    /// Null means that no flight is under way, and OnUpdate then leaves the object alone.
    /// </summary>
    public Bezier? bezier { get; private set; }

    private Vector3 Place
    {
        get => isLocalposition ? Owner.LocalPosition : Position;
        set
        {
            if (isLocalposition)
                Owner.LocalPosition = value;
            else
                Position = value;
        }
    }

    public void LocalFlyTo(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<SceneObject>? onArrive)
    {
        isLocalposition = true;
        Launch(delay, pos, sec, stopDis, is2D, onArrive);
    }

    public void WorldFlyTo(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<SceneObject>? onArrive)
    {
        isLocalposition = false;
        Launch(delay, pos, sec, stopDis, is2D, onArrive);
    }

    /// <summary>
    /// Drops a running flight without calling its arrival callback.
    /// </summary>
    public void Reset()
    {
        (targetPos, bezier, arriveCallback) = (Vector3.Zero, null, null);
        stopDistance = delaySec = startTime = 0;
        isLocalposition = autoDestroy = true;
    }

    protected override void OnUpdate()
    {
        // Negative while the delay lasts: launched at 10 with a delay of 2, it is -0.5 at 11.5 and
        // 0.5 at 12.5. Being on the game clock, the flight halts while the game is paused.
        var flown = TimeScaleStatic.inst.gameTime - startTime - delaySec;
        if (bezier is null || flown <= 0)
            return;

        Place = Vector3.Lerp(Place, bezier.GetPointAt(flown), FollowShare);
        if (Vector3.Distance(Place, targetPos) < stopDistance)
            Arrive();
    }

    protected override void OnDestroy() => bezier = null;

    private static Vector3 DrawControlPoint(Vector3 start, Vector3 end, bool is2D)
    {
        // The curve bends around the midpoint, by a share of the distance: for ends 9 apart the
        // offset is scaled by 3. In 2D only x and y count, and z becomes 0.
        var middle = (start + end) / 2;
        return is2D
            ? new(middle.XY() + Chance.InUnitDisc() * (start.DistanceXY(end) * BendShare), 0)
            : middle + Chance.OnUnitSphere() * (Vector3.Distance(start, end) * BendShare);
    }

    private void Launch(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<SceneObject>? onArrive)
    {
        // Place is read through isLocalposition, so the callers set that flag first; start, target
        // and curve then share one space. A launch during a flight replaces it, and the earlier
        // callback is not called.
        bezier = new(Place, pos, DrawControlPoint(Place, pos, is2D), sec);
        (targetPos, delaySec, stopDistance, arriveCallback) = (pos, delay, stopDis, onArrive);
        startTime = TimeScaleStatic.inst.gameTime;
    }

    private void Arrive()
    {
        (Place, bezier) = (targetPos, null);
        // The object already sits exactly on the target here, and it is handed over before it or
        // this component is removed.
        arriveCallback?.Invoke(Owner);
        if (autoDestroy)
            Owner.Destroy();
        else
            Remove();
    }
}
