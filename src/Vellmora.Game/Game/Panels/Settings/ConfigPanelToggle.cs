/// <summary>An on-off switch whose knob slides and whose track changes colour.</summary>
public sealed class ConfigPanelToggle : Component
{
    private const float SlideSec = 0.5f;

    /// <summary>The knob.</summary>
    public SceneObject button = null!;
    public UiImage bgImg = null!;
    public Color disable;
    public Color enable;
    public Vector3 disableVec;
    public Vector3 enableVec;
    public bool isEnable = true;
    public UiButton btn = null!;
    public Action<bool>? toggleCallback;

    public void Toggle()
    {
        // The state flips before Refresh, which reads it for the colour, the knob's place and the
        // callback.
        isEnable = !isEnable;
        Refresh();
    }

    /// <summary>
    /// Also used to show a state set from outside, and it calls the callback then too. Running
    /// tweens are stopped first, so quick clicks do not leave two slides pulling at the knob.
    /// </summary>
    public void Refresh()
    {
        Tween.KillAll(bgImg);
        Tween.KillAll(button);
        bgImg.ColorTo(isEnable ? enable : disable, SlideSec);
        button.MoveLocalTo(isEnable ? enableVec : disableVec, SlideSec);
        toggleCallback?.Invoke(isEnable);
    }

    protected override void OnStart() => btn.Clicked += Toggle;

    protected override void OnDestroy() => btn.Clicked -= Toggle;
}
