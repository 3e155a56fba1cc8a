namespace CFramework;

/// <summary>Shows a hand making a gesture, until the player answers it.</summary>
public class HandTutorial(eTutorialHandType t, Vector3 p1, Vector3 p2, bool force) : BaseTutorial(force)
{
    private readonly eTutorialHandType type = t;
    private readonly Vector3 pos1 = p1;
    private readonly Vector3 pos2 = p2;
    private TutorialHandPanel handPnl = null!;

    /// <summary>Where the hand was when the pointer last went down.</summary>
    public Vector3 handPos1 { get; private set; }

    /// <summary>Where the hand was when the pointer last went up.</summary>
    public Vector3 handPos2 { get; private set; }

    public override void OnStart()
    {
        handPnl = Mgr.uiMgr.Add<TutorialHandPanel>(playSound: true);
        if (type == eTutorialHandType.Tap)
            handPnl.Click(pos1);
        else
            handPnl.WaveFromTo(
                pos1,
                pos2,
                type == eTutorialHandType.SwipeOut ? LoopMode.Restart : LoopMode.BackAndForth
            );
        (handPnl.onClick, handPnl.onClickUp, handPnl.onClickDown) = (OnClick, OnClickUp, OnClickDown);
    }

    private void OnClick() => FinishIf(eTutorialHandType.Tap);

    private void OnClickDown()
    {
        handPos1 = handPnl.GetHandPos();
        FinishIf(eTutorialHandType.SwipeBetween);
    }

    private void OnClickUp()
    {
        handPos2 = handPnl.GetHandPos();
        FinishIf(eTutorialHandType.SwipeOut);
    }

    private void FinishIf(eTutorialHandType answered)
    {
        if (type != answered)
            return;
        OnFinish();
        Mgr.uiMgr.Close<TutorialHandPanel>(playSound: true, force: false);
    }
}
