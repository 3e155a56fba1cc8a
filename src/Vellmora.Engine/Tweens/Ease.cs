namespace Vellmora.Engine;

/// <summary>How a tween's pace changes: gently at its start (In), at its end (Out), or at both.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Goes a little too far and returns.</summary>
    OutBack,
    OutBounce,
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
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    // A fall of one unit of time, then three hops that each last half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f - 1;
        if (time < 0)
            return (time + 1) * (time + 1);

        var hop = 1f;
        for (; time > hop && hop > 0.25f; hop /= 2)
            time -= hop;
        return 1 - time * (hop - time);
    }
}
