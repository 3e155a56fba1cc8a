namespace Vellmora.Content;

/// <summary>Curves that come round once in each whole phase, for posing clips.</summary>
public static class Waves
{
    /// <summary>From 0 up to 1, down to −1 and back.</summary>
    public static float Sway(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Swell(float phase) => 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau);
}
