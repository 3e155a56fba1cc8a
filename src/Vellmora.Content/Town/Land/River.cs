namespace Vellmora.Content;

/// <summary>The course of a town's water. In the later towns it opens into the sea north of the bridge.</summary>
internal sealed class River(TownTheme theme)
{
    public const float Level = -0.6f;
    public const float QuayStart = -12;
    public const float QuayEnd = 68;

    private const float Width = 28;
    private const float Mouth = 16;

    public bool MeetsSea => theme.Snowy || theme.Grand;

    /// <summary>From 0 along the straight quay to 1 where the bank is left to nature.</summary>
    public static float Wildness(float z) => Math.Clamp(Math.Max(QuayStart - z, z - QuayEnd) / 8, 0, 1);

    public static float WestBank(float z) => Meander(z) + Wildness(z) * 0.7f * MathF.Sin(z * 0.37f);

    public float EastBank(float z)
    {
        var bay = MeetsSea ? Math.Max(0, z - Mouth) : 0;
        var narrows = 5 * Math.Clamp((8 - z) / 8, 0, 1);
        return Meander(z) + Width - narrows + bay * bay / (bay + 10) * 1.5f + 0.9f * MathF.Sin(z * 0.29f) + 1;
    }

    public bool IsWithin(float margin, float x, float z) =>
        x > WestBank(z) - margin && x < Math.Max(EastBank(z), EastBank(z + margin)) + margin;

    private static float Meander(float z) =>
        z < QuayStart ? 7 * (1 - MathF.Cos((QuayStart - z) / 17)) : 5 * (1 - MathF.Cos(Math.Max(0, z - QuayEnd) / 19));
}
