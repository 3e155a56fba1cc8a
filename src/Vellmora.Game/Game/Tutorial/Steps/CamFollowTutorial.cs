/// <summary>Holds the camera on an object, undimmed, until an event comes or, with no event, until its time is up.</summary>
public sealed class CamFollowTutorial(
    Func<SceneObject?> tgtFunc,
    Events e,
    TutorialPanel pnl,
    float camAnimSec = CamFollowTutorial.DefaultSec
) : WatchingTutorial(e, pnl)
{
    public const float DefaultSec = 0.5f;

    private readonly TownCom? town = Scene.Find<TownCom>();
    private SceneObject? target;
    private float cameraAnimSec = camAnimSec;

    /// <summary>
    /// Here the object is fixed when the step is built. The other constructor suits one that does
    /// not exist until the step starts.
    /// </summary>
    public CamFollowTutorial(SceneObject? t, Events e, TutorialPanel pnl, float camAnimSec = DefaultSec)
        : this(() => t, e, pnl, camAnimSec) { }

    public override bool IsStranded() => IsGone(target);

    public override void Start()
    {
        // Looked up only now, since an earlier step may have created the target.
        target = tgtFunc();
        panel.ShowMask(flag: false, showHand: false);
        panel.ShowInfoContainer(false);
        base.Start();
    }

    protected override void OnEvt(object[] args) => isFinish = true;

    protected override void OnUpdate()
    {
        if (town.Exists() && target.Exists())
            town.ControlCam(target.Position, zoom: true);
        // With an event to wait for, the time is not counted and only OnEvt can finish the step.
        if (evt != Events.None)
            return;
        cameraAnimSec -= Clock.Delta;
        // At 0.1 seconds a frame, a step of 1 second lasts about ten frames.
        isFinish = cameraAnimSec <= 0;
    }
}
