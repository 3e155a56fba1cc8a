namespace Vellmora.Content;

/// <summary>Numbers that look random but depend on their seed alone, so that models leave the game's chance alone.</summary>
public static class Scatter
{
    /// <summary>From 0 up to 1. A salt draws another number from the same seed.</summary>
    public static float Unit(int seed, int salt = 0)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>From −1 up to 1.</summary>
    public static float Signed(int seed, int salt = 0) => Unit(seed, salt) * 2 - 1;

    public static float Between(float low, float high, int seed, int salt = 0) => low + (high - low) * Unit(seed, salt);

    public static T Pick<T>(IReadOnlyList<T> options, int seed, int salt = 0) =>
        options[(int)(Unit(seed, salt) * options.Count)];

    /// <summary>A seed that belongs to a place.</summary>
    public static int SeedAt(Vector3 place) =>
        (int)(place.X * 97.3f) * 7919 + (int)(place.Y * 89.1f) * 104729 + (int)(place.Z * 83.7f) * 1299709;
}
