/// <summary>The amount that rises from the place where it was earned.</summary>
public sealed class GamePanelSellNumCom : GamePanelIconCom
{
    private const float RiseSpeed = 50;
    private const float LifeSec = 1;

    private float startTime;

    public void RefreshPos()
    {
        if (startTime == 0)
            startTime = Clock.Time;
        Owner.LocalPosition = GetPos() + new Vector3(0, (Clock.Time - startTime) * RiseSpeed, 0);
    }

    public void RefreshLife()
    {
        if (Clock.Time - startTime > LifeSec)
            Owner.Destroy();
    }

    protected override void OnLateUpdate()
    {
        RefreshPos();
        RefreshLife();
    }
}
