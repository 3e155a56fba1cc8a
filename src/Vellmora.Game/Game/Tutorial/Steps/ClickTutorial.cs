/// <summary>Points at a control or a town object through a hole in the dimming, and waits for the event that it raises.</summary>
public sealed class ClickTutorial(
    Events evtName,
    bool ui,
    Func<SceneObject?> tgtFunc,
    TutorialPanel pnl,
    Func<object[], bool> evFunc
) : WatchingTutorial(evtName, pnl)
{
    private readonly Func<object[], bool> evtFinishFunc = evFunc;
    private readonly Func<SceneObject?> getTargetFunc = tgtFunc;
    private readonly bool isUI = ui;
    private readonly bool showHand = true;
    /// <summary>
    /// Keeps its last value while the target or the GamePanel is missing, so the hole stays where
    /// it was.
    /// </summary>
    private Vector3 screenPosition;
    private SceneObject? clickTarget;
    private ScreenControlCom? screenCom;

    public override bool IsStranded() => IsGone(clickTarget);

    public override void Start()
    {
        clickTarget = getTargetFunc();
        // Comes before SetMaskHoleTo, so that the hole opens over the target and not at a stale
        // position.
        LocateTarget();
        panel.SetTopLayer();
        screenCom = Scene.Find<ScreenControlCom>();
        screenCom?.ControlCam(true);
        // Clicks in the town are let through for this step only, and Exit shuts them off again.
        screenCom?.canClick = true;
        panel.SetMaskHoleTo(screenPosition, showHand);
        base.Start();
    }

    public override void Exit()
    {
        panel.ShowMask(flag: true, showHand: false);
        screenCom?.canClick = false;
        base.Exit();
    }

    /// <summary>
    /// Once an event has satisfied the condition, a later one that does not cannot undo it. With a
    /// condition of level 5, events for levels 2 to 4 leave the step waiting.
    /// </summary>
    protected override void OnEvt(object[] args) => isFinish |= evtFinishFunc(args);

    protected override void OnUpdate()
    {
        // The target or the camera may move, so the hole is placed anew in each frame.
        LocateTarget();
        panel.MoveHoleTo(screenPosition);
    }

    private void LocateTarget()
    {
        if (!clickTarget.Exists() || Mgr.uiMgr.Get<GamePanel>() is not { } hud)
            return;
        // A control's position is multiplied by the panel's scale here, while for a town object
        // PlaceOver is given the scale.
        var scale = hud.GetLocalScaleValue();
        screenPosition = isUI
            ? scale * hud.GetScreenUIPos(clickTarget)
            : GamePanelIconCom.PlaceOver(clickTarget.Position, scale);
    }
}
