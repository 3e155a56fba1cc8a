/// <summary>The side of the screen that an element is fitted to.</summary>
public enum eUGUIRectTransformScaleMode
{
    withWidth,
    withHeight,
    both,
    None,
}
