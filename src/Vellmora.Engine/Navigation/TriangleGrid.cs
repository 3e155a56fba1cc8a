namespace Vellmora.Engine;

/// <summary>Square cells over a mesh, each of which lists the triangles that may reach into it.</summary>
internal sealed class TriangleGrid
{
    private const int CellsPerTriangle = 4;

    private readonly Vector2 origin;
    private readonly int[][] cells;

    public TriangleGrid(Vector2[] corners)
    {
        origin = corners.Aggregate(Vector2.Min);
        var size = corners.Aggregate(Vector2.Max) - origin;
        CellSize = MathF.Sqrt(size.X * size.Y / (corners.Length / 3 * CellsPerTriangle));
        (Columns, Rows) = ((int)(size.X / CellSize) + 1, (int)(size.Y / CellSize) + 1);

        var lists = new List<int>?[Columns * Rows];
        for (var first = 0; first < corners.Length; first += 3)
        {
            var low = CellOf(Vector2.Min(corners[first], Vector2.Min(corners[first + 1], corners[first + 2])));
            var high = CellOf(Vector2.Max(corners[first], Vector2.Max(corners[first + 1], corners[first + 2])));
            for (var row = low.Row; row <= high.Row; row++)
            {
                for (var column = low.Column; column <= high.Column; column++)
                    (lists[row * Columns + column] ??= []).Add(first / 3);
            }
        }
        cells = Array.ConvertAll(lists, list => list?.ToArray() ?? []);
    }

    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The triangles of a cell; none outside the grid.</summary>
    public ReadOnlySpan<int> this[int column, int row] =>
        (uint)column < Columns && (uint)row < Rows ? cells[row * Columns + column] : [];

    /// <summary>The cell that holds a point, or lies nearest to it.</summary>
    public (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }
}
