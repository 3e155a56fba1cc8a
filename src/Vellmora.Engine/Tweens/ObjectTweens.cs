namespace Vellmora.Engine;

/// <summary>Tweens of an object's placement. Their target is the object.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Between(
            target,
            seconds,
            () => target.Position,
            (from, share) => target.Position = Vector3.Lerp(from, position, share)
        );

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Between(
            target,
            seconds,
            () => target.LocalPosition,
            (from, share) => target.LocalPosition = Vector3.Lerp(from, position, share)
        );

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Between(
            target,
            seconds,
            () => target.LocalScale,
            (from, share) => target.LocalScale = Vector3.Lerp(from, scale, share)
        );

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Kicks the local scale by an amount and lets it swing back to what it was. The vibrato is the swings in a second;
    /// the elasticity, from 0 to 1, is how far they go to the other side.
    /// </summary>
    public static Tween Punch(
        this SceneObject target,
        Vector3 amount,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        Tween
            .Between(
                target,
                seconds,
                () => target.LocalScale,
                (rest, time) => target.LocalScale = rest + amount * Swing(time, vibrato * seconds, elasticity)
            )
            .Eased(Ease.Linear);

    /// <summary>Like <see cref="Punch"/>, for the local position.</summary>
    public static Tween PunchPosition(
        this SceneObject target,
        Vector3 amount,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        Tween
            .Between(
                target,
                seconds,
                () => target.LocalPosition,
                (rest, time) => target.LocalPosition = rest + amount * Swing(time, vibrato * seconds, elasticity)
            )
            .Eased(Ease.Linear);

    private static float Swing(float time, float turningPoints, float elasticity)
    {
        var swings = Math.Max(1, (int)turningPoints - 1);

        // The first swing reaches the whole amount; the fading starts at its peak.
        var strength = Math.Min(1, (1 - time) / (1 - 0.5f / swings));
        var swing = MathF.Sin(time * swings * MathF.PI) * strength;
        return swing < 0 ? swing * elasticity : swing;
    }
}
