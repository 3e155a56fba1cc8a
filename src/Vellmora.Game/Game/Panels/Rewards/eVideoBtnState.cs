/// <summary>The look of the button that claims a whole gift.</summary>
public enum eVideoBtnState
{
    Free,
    Active,
    InActive,
}
