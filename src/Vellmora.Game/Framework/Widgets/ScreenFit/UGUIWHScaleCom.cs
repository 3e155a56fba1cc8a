/// <summary>Stretches a rectangle to the screen's width, its height, or both.</summary>
public sealed class UGUIWHScaleCom : BaseScreenFitCom
{
    protected override void Fit()
    {
        if (Owner.Get<UiRect>() is not { } rect)
            return;
        if (mode is eUGUIRectTransformScaleMode.withWidth or eUGUIRectTransformScaleMode.both)
            rect.Width = Screen.Width;
        if (mode is eUGUIRectTransformScaleMode.withHeight or eUGUIRectTransformScaleMode.both)
            rect.Height = Screen.Height;
    }
}
