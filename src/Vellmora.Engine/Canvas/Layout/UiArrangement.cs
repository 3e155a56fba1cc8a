namespace Vellmora.Engine;

/// <summary>A layout that places the active children of its object.</summary>
public abstract class UiArrangement : UiLayout, IUiContent
{
    /// <summary>The room kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding;

    public UiAlign Horizontal = UiAlign.Center;
    public UiAlign Vertical = UiAlign.Start;

    public Vector2 PreferredSize => Measure() + 2 * Padding;

    /// <summary>The size of the children as they are arranged, without the padding.</summary>
    protected abstract Vector2 Measure();

    /// <summary>The rectangle of a child that takes part; null for one that does not.</summary>
    protected UiRect? Member(int index) => Owner.Children[index] is { IsActive: true } child ? child.RectIfAny : null;

    /// <summary>How far from the top left corner a block of that size begins, going right and down.</summary>
    protected Vector2 CornerOf(Vector2 block)
    {
        var spare = Owner.Rect.Area.Size - 2 * Padding - block;
        return Padding + new Vector2(Horizontal.Lead(spare.X), Vertical.Lead(spare.Y));
    }

    /// <summary>Puts a child's top left corner at a distance from this object's, going right and down.</summary>
    protected void Place(UiRect child, Vector2 corner)
    {
        var area = Owner.Rect.Area;
        child.Owner.LocalPosition = new(
            area.Min.X + corner.X - child.Area.Min.X,
            area.Max.Y - corner.Y - child.Area.Max.Y,
            child.Owner.LocalPosition.Z
        );
    }
}
