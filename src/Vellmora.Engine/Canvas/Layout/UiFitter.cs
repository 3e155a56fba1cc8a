namespace Vellmora.Engine;

/// <summary>Sizes its rectangle to the stack, grid or text on the same object.</summary>
public sealed class UiFitter : UiLayout
{
    public bool FitsWidth;
    public bool FitsHeight = true;
    public float MaxWidth = float.PositiveInfinity;

    protected override void Apply(UiRect rect)
    {
        if (Owner.Get<IUiContent>() is not { } content)
            return;
        if (FitsWidth)
            rect.Width = Math.Min(MaxWidth, content.PreferredSize.X);
        if (FitsHeight)
            rect.Height = content.PreferredSize.Y;
    }
}
