/// <summary>The place where a customer is served. Its seller is shown while it is open.</summary>
public class BaseSellPos : BaseQueuePos
{
    private const float QuickSellSec = 0.5f;

    private readonly SceneObject go;
    private bool isServing;
    private float startServeTime;
    private float serveSec;

    public BaseSellPos(SceneObject point, SceneObject seller, bool open)
        : base(point)
    {
        // Must be set before SetOpen, which shows or hides this object.
        go = seller;
        SetOpen(open);
    }

    public sealed override void SetOpen(bool f)
    {
        base.SetOpen(f);
        go.IsActive = f;
    }

    public override BasePersonCom MoveOutQueue()
    {
        // Ends the sale together with the customer's stay, so that the next one doesn't inherit
        // it.
        if (!IsEmpty())
            isServing = false;
        return base.MoveOutQueue();
    }

    public void StartServe() => (startServeTime, isServing) = (Clock.Time, true);

    public bool IsServing() => isServing;

    public void SetServeSec(float sec) => serveSec = sec;

    /// <summary>
    /// Worked out at each call, so a change of the setting or of serveSec also affects a sale in
    /// progress. One begun at 3 seconds ends after 0.5 once quickSell is on.
    /// </summary>
    public float GetServeSec() => GameStatic.quickSell ? QuickSellSec : serveSec;

    public float GetServeDuration() => Clock.Time - startServeTime;

    public bool IsServeOver() => GetServeDuration() > GetServeSec();
}
