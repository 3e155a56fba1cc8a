namespace Vellmora.Engine;

/// <summary>The game's one random source. The host seeds it, so a run can be repeated.</summary>
public static class Chance
{
    /// <summary>A real from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Random;

    /// <summary>A real between the bounds; both ends are possible.</summary>
    public static float Between(float min, float max)
    {
        const int Steps = 1 << 24;
        return min + (max - min) * (Source.Next(Steps + 1) / (float)Steps);
    }

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Integer(int min, int end) => end <= min ? min : Source.Next(min, end);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new(bytes);
    }

    public static Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnUnitSphere()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var height = Between(-1, 1);
        var radius = MathF.Sqrt(1 - height * height);
        return new(cos * radius, height, sin * radius);
    }
}
