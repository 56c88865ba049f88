namespace Tillvale.Engine;

/// <summary>Tweens that take a transform from wherever it is when they begin.</summary>
public static class TransformTweens
{
    private const int SwingsPerSecond = 10;

    extension(Transform target)
    {
        /// <summary>To a local scale.</summary>
        public Tween ScaleTo(Vector3 scale, float duration) => Between(
            target, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, scale, t), duration);

        /// <summary>To a local scale that is the same along every axis.</summary>
        public Tween ScaleTo(float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

        /// <summary>To a rotation in the world, the short way round.</summary>
        public Tween TurnTo(Quaternion rotation, float duration) => Between(
            target,
            () => target.Rotation,
            (from, t) => target.Rotation = Quaternion.Slerp(from, rotation, t),
            duration);

        /// <summary>To a local rotation, the short way round.</summary>
        public Tween TurnLocallyTo(Quaternion rotation, float duration) => Between(
            target,
            () => target.LocalRotation,
            (from, t) => target.LocalRotation = Quaternion.Slerp(from, rotation, t),
            duration);

        /// <summary>Knocks the scale by an amount and lets it ring out, at ten swings a second.</summary>
        public Tween Jolt(Vector3 amount, float duration)
        {
            var swings = Math.Max((int)(SwingsPerSecond * duration), 1);
            return Between(
                target,
                () => target.LocalScale,
                (from, t) => target.LocalScale = from + amount * (float.SinPi(t * swings) * (1 - t * t)),
                duration);
        }
    }

    private static Tween Between<T>(Transform target, Func<T> read, Action<T, float> apply, float duration)
        where T : struct
    {
        T from = default;
        return Tween.Over(target, duration, t => apply(from, t), begin: () => from = read());
    }
}
