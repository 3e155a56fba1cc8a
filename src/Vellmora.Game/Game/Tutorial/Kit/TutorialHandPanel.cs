/// <summary>A hand that repeats a gesture over the dimmed game, and tells what the pointer does meanwhile.</summary>
public sealed class TutorialHandPanel : UIObject
{
    private const float WaveSec = 2;
    private const float PressSec = 1;
    private const float PressScale = 1.5f;

    public Action? onClick;
    public Action? onClickDown;
    public Action? onClickUp;

    private TutorialHandPanelCom m_panel = null!;

    public override void Init()
    {
        base.Init();
        // Paired with CloseMask in Close, which has to take the same panel.
        Mgr.uiMgr.AddMask(this);
        m_panel = m_go.Require<TutorialHandPanelCom>();
        m_panel.evtTrigger.onPointerClick = OnClick;
        m_panel.evtTrigger.onPointerDown = OnPointerDown;
        m_panel.evtTrigger.onPointerUp = OnPointerUp;
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    /// <summary>
    /// Restart jumps back to p1 after each pass of 2 seconds, while BackAndForth returns along the
    /// same way.
    /// </summary>
    public void WaveFromTo(Vector3 p1, Vector3 p2, LoopMode loop) =>
        HandAt(p1).MoveLocalTo(p2, WaveSec).Looped(Tween.Forever, loop);

    /// <summary>
    /// The hand swells from 1 to 1.5 and shrinks back, a second each way.
    /// </summary>
    public void Click(Vector3 p1) =>
        HandAt(p1).ScaleTo(PressScale, PressSec).Looped(Tween.Forever, LoopMode.BackAndForth);

    /// <summary>
    /// Read in mid-gesture, this is the animated position of that moment, not an end point.
    /// </summary>
    public Vector3 GetHandPos() => m_panel.handContainer.LocalPosition;

    private SceneObject HandAt(Vector3 position)
    {
        var hand = m_panel.handContainer;
        // Gestures loop for ever, so an earlier one would go on driving the hand along with the
        // new one. It may also have left the scale between 1 and 1.5, hence the reset.
        Tween.KillAll(hand);
        (hand.LocalPosition, hand.LocalScale) = (position, Vector3.One);
        return hand;
    }

    private void OnClick() => onClick?.Invoke();

    private void OnPointerDown() => onClickDown?.Invoke();

    private void OnPointerUp() => onClickUp?.Invoke();
}
