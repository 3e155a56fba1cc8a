/// <summary>Takes an element from its design size to the screen's width or height, by its scale or by its rectangle.</summary>
public sealed class UGUIScaleWithCom : BaseScreenFitCom
{
    public int width;
    public int height;

    /// <summary>The width of the screen that the element was designed for.</summary>
    public int screenWidth;
    public int screenHeight;

    /// <summary>Whether the element is scaled; otherwise its rectangle is resized.</summary>
    public bool doScale;

    /// <summary>Whether a scaled element's other side is stretched, so that it fills the screen.</summary>
    public bool fixRectAsFullFill;

    private float screenRatio = 1;
    private float whRatio;

    public Vector3 GetScale()
    {
        screenRatio = mode switch
        {
            eUGUIRectTransformScaleMode.withWidth => Screen.Width / screenWidth,
            eUGUIRectTransformScaleMode.withHeight => Screen.Height / screenHeight,
            _ => screenRatio,
        };
        return new Vector3(screenRatio);
    }

    protected override void OnActivate()
    {
        whRatio = (float)width / height;
        base.OnActivate();
    }

    protected override void Fit()
    {
        if (doScale)
            Owner.LocalScale = GetScale();
        if (Owner.Get<UiRect>() is not { } rect)
            return;

        if (!doScale)
            rect.Size = SizeKeepingRatio(rect);
        else if (fixRectAsFullFill)
            FillScreen(rect);
    }

    private void FillScreen(UiRect rect)
    {
        if (mode == eUGUIRectTransformScaleMode.withWidth)
            rect.Height = Screen.Height / screenRatio;
        else if (mode == eUGUIRectTransformScaleMode.withHeight)
            rect.Width = Screen.Width / screenRatio;
    }

    private Vector2 SizeKeepingRatio(UiRect rect) =>
        mode switch
        {
            eUGUIRectTransformScaleMode.withWidth => Screen.Width
                / rect.Width
                * new Vector2(rect.Size.X, rect.Width / whRatio),
            eUGUIRectTransformScaleMode.withHeight => Screen.Height
                / rect.Size.Y
                * new Vector2(rect.Height * whRatio, rect.Size.Y),
            _ => rect.Size,
        };
}
