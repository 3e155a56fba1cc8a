/// <summary>A button that triggers once on a tap, and faster and faster while it is held.</summary>
public sealed class UIMultiClickButton : Component, IPointerHandler
{
    public const float MIN_CLICK_GAP = 0.05f;
    public const float MAX_CLICK_GAP = 0.5f;

    private const float FirstGap = 0.2f;
    private const float GapStep = 0.1f;
    private const float PressedScale = 0.9f;

    private static readonly Color InactiveTint = new(0.5f, 0.5f, 0.5f, 0.6f);

    public bool isActive;
    public UiImage bg = null!;

    /// <summary>Without it, a trigger makes no sound and shows nothing.</summary>
    public ParticleEmitter? clickEff;
    public Action? callback;

    private float lastTriggerTime;
    private float currentGap = FirstGap;
    private bool isLongTap;
    private bool isPressed;
    private float startTapTime;

    // A press that began earlier goes on when its dialog is locked or hidden, so the button looks for itself.
    private bool CanTrigger => isActive && IsRunning && !UiGroup.Locks(Owner);

    public void SetCallback(Action? cb) => callback = cb;

    public void SetActive(bool flag)
    {
        bg.Color = flag ? Color.White : InactiveTint;
        isActive = flag;
    }

    // A finger that sets off to scroll the list, or a window that is put away, did not mean to buy anything.
    void IPointerHandler.OnPressAbandoned() => isPressed = false;

    protected override void OnStart()
    {
        var listener = UIEventListener.Get(Owner);
        listener.onDown += OnDown;
        listener.onUp += OnUp;
    }

    protected override void OnUpdate()
    {
        if (!isPressed || !CanTrigger)
            return;

        isLongTap |= Clock.Time - startTapTime > currentGap;
        if (!isLongTap || Clock.Time - currentGap <= lastTriggerTime)
            return;

        currentGap = Math.Clamp(currentGap - GapStep, MIN_CLICK_GAP, MAX_CLICK_GAP);
        lastTriggerTime = Clock.Time;
        Trigger();
    }

    private void OnDown(SceneObject _) => (isPressed, startTapTime, isLongTap) = (true, Clock.Time, false);

    private void OnUp(SceneObject _)
    {
        var isTap = isPressed && !isLongTap;
        (isPressed, currentGap) = (false, MAX_CLICK_GAP);
        if (isTap && CanTrigger)
            Trigger();
    }

    private void Trigger()
    {
        callback?.Invoke();
        if (!clickEff.Exists())
            return;
        Tween.KillAll(Owner);
        ClickFeedback.Play(Owner, PressedScale, clickEff);
        Mgr.audioMgr.PlayClickSound();
    }
}
