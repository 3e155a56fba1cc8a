namespace Vellmora.Content;

/// <summary>A fixed sequence of random-looking numbers, so that a sound is the same every time it is made.</summary>
internal sealed class Noise(int seed)
{
    private uint state = (uint)seed * 2654435761 | 1;

    /// <summary>The next number, from −1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float min, float max) => float.Lerp(min, max, (Next() + 1) / 2);
}
