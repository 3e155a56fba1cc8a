/// <summary>The way in which a bar fills.</summary>
public enum eProgressDirection
{
    Horizontal_LeftToRight,
    Horizontal_RightToLeft,
    Vertical_TopToBottom,
    Vertical_BottomToTop,
}
