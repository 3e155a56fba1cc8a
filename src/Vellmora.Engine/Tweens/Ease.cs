namespace Vellmora.Engine;

/// <summary>How a tween's pace changes: gently at its end (Out), or at its start as well (InOut).</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,

    /// <summary>Goes a little too far and returns.</summary>
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way that is covered after a share of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutBack => 1 - (1 - t) * (1 - t) * (1 - t - Overshoot * t),
            _ => t,
        };
}
