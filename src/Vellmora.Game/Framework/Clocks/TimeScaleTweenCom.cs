/// <summary>Eases the engine's time scale toward a target, by a fixed step in each frame. At most one runs.</summary>
public sealed class TimeScaleTweenCom : Component
{
    // Without it, a tween whose steps fit the distance exactly would swing over its target for ever.
    private const float Tolerance = 1e-5f;

    private static TimeScaleTweenCom? inst;

    private float targetSpd;
    private float scaleSpd;
    private Action? callback;

    public static float startTime { get; private set; }

    /// <summary>Starts the tween, or gives the running one a new target.</summary>
    public static void ChangeTimeScale(float tgtScale, float speed, Action? cb)
    {
        if (!inst.Exists())
            inst = Scene.Create("TimeScaleCom").Add<TimeScaleTweenCom>();
        startTime = Clock.Time;
        (inst.targetSpd, inst.scaleSpd, inst.callback) = (tgtScale, speed, cb);
        inst.AimStep();
    }

    public static bool IsTimeScaleing() => inst.Exists();

    public static void Dispose()
    {
        inst?.Owner.Destroy();
        inst?.Enabled = false;
        inst?.callback = null;
        inst = null;
    }

    protected override void OnStart() => AimStep();

    protected override void OnUpdate()
    {
        if (scaleSpd + Tolerance > MathF.Abs(targetSpd - Clock.Scale))
        {
            Land();
            return;
        }

        AimStep();
        Clock.Scale += scaleSpd;
    }

    private void AimStep() => scaleSpd = MathF.CopySign(scaleSpd, targetSpd - Clock.Scale);

    // The tween is gone before its callback runs, so that the callback can start the next one.
    private void Land()
    {
        var landed = callback;
        TimeScaleStatic.inst.SetEnemyTimeScale(targetSpd);
        Dispose();
        landed?.Invoke();
    }
}
