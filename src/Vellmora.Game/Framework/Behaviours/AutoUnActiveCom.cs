/// <summary>Deactivates its object once, after some seconds on the game clock.</summary>
public sealed class AutoUnActiveCom : Component
{
    public float destroySec;

    private float startSec;

    public void DoActive() => Remove();

    protected override void OnStart() => startSec = TimeScaleStatic.inst.gameTime;

    protected override void OnFixedStep()
    {
        if (destroySec <= TimeScaleStatic.inst.gameTime - startSec)
            DoActive();
    }

    protected override void OnDestroy() => Owner.IsActive = false;
}
