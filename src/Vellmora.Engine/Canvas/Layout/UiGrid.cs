/*
 * Sizes the active children to one cell and places them row by row from the top left of a block.
 * Measure finds that block's size, which both the preferred size and the starting corner in Apply
 * rest on.
 */
namespace Vellmora.Engine;

/// <summary>Gives the children one size and sets them out in rows.</summary>
public sealed class UiGrid : UiArrangement
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>The cells in a row; at 0, as many as fit.</summary>
    public int Columns;

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last cell needs no gap after it, so one Spacing is added: width 320, cells of 100 and
    /// gaps of 10 give 330 / 110 = 3. The 0.01 keeps a rounding error from losing a column.
    /// </summary>
    private int RowLength =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Owner.Rect.Width - 2 * Padding.X + Spacing.X + 0.01f) / Pitch.X));

    protected override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;
        // The row count rounds up: 7 children in rows of 3 give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(count, RowLength), (count + RowLength - 1) / RowLength);
        return Vector2.Max(Vector2.Zero, cells * Pitch - Spacing);
    }

    protected override void Apply(UiRect rect)
    {
        var (first, cell) = (CornerOf(Measure()), 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            (child.Width, child.Height) = (CellSize.X, CellSize.Y);
            var (row, column) = Math.DivRem(cell++, RowLength);
            Place(child, first + new Vector2(column, row) * Pitch);
        }
    }
}
