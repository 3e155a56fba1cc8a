namespace Vellmora.Engine;

/// <summary>Tweens of an object's placement. Their target is the object.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Between(target, seconds, () => target.Position, position, value => target.Position = value);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Between(target, seconds, () => target.LocalPosition, position, value => target.LocalPosition = value);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Between(target, seconds, () => target.LocalScale, scale, value => target.LocalScale = value);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the shortest way to a local rotation.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            new(
                target,
                seconds,
                () =>
                {
                    var from = target.LocalRotation;
                    return share => target.LocalRotation = Quaternion.Slerp(from, rotation, share);
                }
            );

        /// <summary>Kicks the local scale by an amount and lets it swing back to what it was.</summary>
        /// <param name="vibrato">Swings in a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween Punch(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Swing(
                target,
                seconds,
                (vibrato, elasticity),
                () => target.LocalScale,
                (rest, swing) => target.LocalScale = rest + amount * swing
            );

        /// <summary>Like <c>Punch</c>, for the local position.</summary>
        public Tween PunchPosition(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Swing(
                target,
                seconds,
                (vibrato, elasticity),
                () => target.LocalPosition,
                (rest, swing) => target.LocalPosition = rest + amount * swing
            );
    }

    private static Tween Between(
        SceneObject target,
        float seconds,
        Func<Vector3> get,
        Vector3 to,
        Action<Vector3> set
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = get();
                return share => set(Vector3.Lerp(from, to, share));
            }
        );

    private static Tween Swing(
        SceneObject target,
        float seconds,
        (int Vibrato, float Elasticity) spring,
        Func<Vector3> getRest,
        Action<Vector3, float> show
    )
    {
        var swings = Math.Max(1, (int)(spring.Vibrato * seconds) - 1);
        return new Tween(target, seconds, Begin).Eased(Ease.Linear);

        Action<float> Begin()
        {
            var rest = getRest();
            return time =>
            {
                // The first swing reaches the whole amount; the fading starts at its peak.
                var strength = Math.Min(1, (1 - time) / (1 - 0.5f / swings));
                var swing = MathF.Sin(time * swings * MathF.PI) * strength;
                show(rest, swing < 0 ? swing * spring.Elasticity : swing);
            };
        }
    }
}
