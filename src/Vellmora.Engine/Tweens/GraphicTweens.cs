/*
 * Each method gives Tween.Between one delegate that reads the starting value and another that
 * writes the blend from there to the target.
 */
namespace Vellmora.Engine;

/// <summary>Tweens of how the canvas looks. Their target is the graphic or the group, not its object.</summary>
public static class GraphicTweens
{
    /// <summary>
    /// Takes the graphic's present colour at each write, so a tint changed meanwhile is kept.
    /// </summary>
    public static Tween FadeTo(this UiGraphic graphic, float alpha, float seconds) =>
        Tween.Between(
            graphic,
            seconds,
            () => graphic.Color.A,
            (from, share) => graphic.Color = graphic.Color.WithAlpha(float.Lerp(from, alpha, share))
        );

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.Between(group, seconds, () => group.Alpha, (from, share) => group.Alpha = float.Lerp(from, alpha, share));

    /// <summary>
    /// Writes the whole colour, and so replaces the alpha that a FadeTo on the same graphic has
    /// set.
    /// </summary>
    public static Tween ColorTo(this UiGraphic graphic, Color color, float seconds) =>
        Tween.Between(
            graphic,
            seconds,
            () => graphic.Color,
            (from, share) => graphic.Color = Color.Lerp(from, color, share)
        );
}
