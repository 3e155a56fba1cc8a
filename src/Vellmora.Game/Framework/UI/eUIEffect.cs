/// <summary>The ways in which a panel comes and goes.</summary>
public enum eUIEffect
{
    TweenAlphaIn,
    TweenHorizontalIn,
    TweenVerticalIn,
    TweenScaleIn,
    TweenAlphaOut,
    TweenHorizontalOut,
    TweenVecticalOut,
    TweenScaleOut,
}
