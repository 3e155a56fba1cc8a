/*
 * Measure adds up the children's sizes along the stack and takes the largest across it; Apply then
 * walks the same children, moving them without resizing them.
 */
namespace Vellmora.Engine;

/// <summary>Lines the children up, each at its own size, from top to bottom or from left to right.</summary>
public sealed class UiStack : UiArrangement
{
    public bool IsRow;
    public float Spacing;

    private int Along => IsRow ? 0 : 1;

    protected override Vector2 Measure()
    {
        // Starting one gap below zero cancels the gap added before the first child: sizes 40 and
        // 60 with spacing 10 give -10, 40, 110.
        var (size, length) = (Vector2.Zero, -Spacing);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            size = Vector2.Max(size, child.Area.Size);
            size[Along] = length += Spacing + child.Area.Size[Along];
        }
        return size;
    }

    protected override void Apply(UiRect rect)
    {
        var next = CornerOf(Measure())[Along];
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            // Each child is aligned across the stack by its own size; only the coordinate along it
            // is replaced by the running position.
            var corner = CornerOf(child.Area.Size);
            corner[Along] = next;
            Place(child, corner);
            next += child.Area.Size[Along] + Spacing;
        }
    }
}
