/// <summary>Fits its object to the screen at the start, and again a moment after each time it is switched on.</summary>
public abstract class BaseScreenFitCom : Component
{
    private const float SettleSec = 0.01f;

    public eUGUIRectTransformScaleMode mode;

    /// <summary>Marks a view that is moved out of the way of a notch.</summary>
    public bool needIOSScreenFit;
    public bool resized;

    private Routine? pendingFit;

    public void Resize()
    {
        Fit();
        resized = true;
    }

    protected abstract void Fit();

    protected override void OnStart() => Resize();

    protected override void OnActivate() => pendingFit = After(Wait.Seconds(SettleSec), Resize);

    protected override void OnDeactivate() => pendingFit?.Stop();
}
