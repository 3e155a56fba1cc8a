using System.Drawing;

namespace Vellmora.Desktop;

/// <summary>Some of the 8 × 8 tiles of a square map, one bit for each.</summary>
internal readonly record struct MapTiles(ulong Bits)
{
    public const int Side = 8;

    public static readonly MapTiles All = new(ulong.MaxValue);

    /// <summary>Adds the tiles under a box, of which the map holds what lies between −1 and 1.</summary>
    public MapTiles With(in Bounds box)
    {
        var (left, right) = (TileAt(box.Min.X), TileAt(box.Max.X));
        var (columns, bits) = ((2UL << right) - (1UL << left), Bits);
        for (var row = TileAt(box.Min.Y); row <= TileAt(box.Max.Y); row++)
            bits |= columns << (row * Side);
        return new(bits);
    }

    /// <summary>The texels of a row, from its first tile to its last; empty if it has none.</summary>
    public Rectangle Stretch(int row, int mapSide)
    {
        var (columns, tile) = ((byte)(Bits >> (row * Side)), mapSide / Side);
        return columns == 0
            ? Rectangle.Empty
            : Rectangle.FromLTRB(
                BitOperations.TrailingZeroCount(columns) * tile,
                row * tile,
                (BitOperations.Log2(columns) + 1) * tile,
                (row + 1) * tile
            );
    }

    private static int TileAt(float place) => Math.Clamp((int)((place + 1) / 2 * Side), 0, Side - 1);
}
