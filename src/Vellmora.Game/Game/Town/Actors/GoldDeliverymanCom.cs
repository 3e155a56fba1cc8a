/// <summary>The courier who brings the quick-coin offer: he parks, waits for a tap and leaves once it is answered.</summary>
public sealed class GoldDeliverymanCom : Component
{
    private const float ParkDistance = 0.2f;
    private const float ExitDistance = 1;

    /// <summary>Where he parks.</summary>
    public SceneObject cargoPoint = null!;

    /// <summary>Where he leaves town.</summary>
    public SceneObject birthPoint = null!;

    public NavAgent agent = null!;
    public bool arrived;
    public bool clicked;
    public bool canClick = true;
    public Animator anim = null!;
    public SceneObject shineEff = null!;

    private Vector3 lastPos;

    public void StartRun() => RunTo(cargoPoint.Position);

    public void RunTo(Vector3 pos)
    {
        agent.GoTo(pos);
        anim.Trigger("Walk");
        shineEff.IsActive = false;
    }

    public void OnClick(Vector3 pos)
    {
        // A tap counts only once he has parked and before the offer is answered; clicked is set by
        // OnClicked, when the panel reports back, and not by the tap itself.
        if (!canClick || !arrived || clicked)
            return;
        Mgr.uiMgr.Add<RewardVideoGiftPanel>(
            playSound: true,
            panel =>
            {
                panel.SetType(eRewardVideoEventType.QuickCoinVideo);
                panel.quickCoinCb = OnClicked;
            }
        );
    }

    public void OnClicked(bool result)
    {
        clicked = true;
        EvtDispatcher.Trigger(Events.OnQuickCoin, result);
        // The answer can come after he has gone, and then there is nobody left to send off. Either
        // result sends him home.
        if (IsRunning)
            RunTo(birthPoint.Position);
    }

    protected override void OnStart() => shineEff.IsActive = false;

    protected override void OnUpdate()
    {
        // Nothing here clears arrived, so parking happens once. The exit test also asks for
        // clicked, so that being near birthPoint on the way in does not destroy him.
        if (!arrived && this.IsNear(cargoPoint.Position, ParkDistance))
        {
            anim.Trigger("Idle");
            shineEff.IsActive = arrived = true;
        }
        else if (clicked && this.IsNear(birthPoint.Position, ExitDistance))
            Owner.Destroy();

        // The call moves lastPos on itself, and only after a step of more than 0.02, so a parked
        // courier keeps his heading.
        Owner.TurnWithCourse(ref lastPos);
    }
}
