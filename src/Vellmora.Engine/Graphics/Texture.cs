namespace Vellmora.Engine;

/// <summary>Pixels in memory, packed as by <see cref="Color.Pack"/>, the bottom row first.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Whether the picture tiles; otherwise its edges are clamped.</summary>
    public bool Repeats { get; init; }

    /// <summary>Counts the changes, so that a device knows when to take the pixels again.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Pack();
    }

    /// <summary>Publishes changed pixels.</summary>
    public void Apply() => Version++;
}
