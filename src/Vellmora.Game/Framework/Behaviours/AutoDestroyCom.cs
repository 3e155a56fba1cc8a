/// <summary>Returns its object to its pool, or destroys it, after some seconds of game time.</summary>
public sealed class AutoDestroyCom : Component
{
    public float startTime;

    /// <summary>At 0 or less the object stays.</summary>
    public float duration;

    private bool isSpent;

    public static void AutoDestroy(SceneObject go, float sec)
    {
        // A pool may hand an object out again within the frame at whose end its spent timer is removed.
        var timer = go.GetMissingComponent<AutoDestroyCom>();
        if (timer.isSpent)
            timer = go.Add<AutoDestroyCom>();
        timer.duration = sec;
        timer.Reset();
    }

    /// <summary>Starts the countdown anew.</summary>
    public void Reset() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (duration <= 0 || Clock.Time - startTime <= duration)
            return;

        var pools = PoolManager.inst;
        if (!pools.HasPool(Owner.Name))
        {
            Log.Info(Owner.Name);
            Owner.Destroy();
            return;
        }

        if (pools.HasSpawned(Owner))
            pools.Despawn(Owner);
        else
            Owner.IsActive = false;
        isSpent = true;
        Remove();
    }
}
