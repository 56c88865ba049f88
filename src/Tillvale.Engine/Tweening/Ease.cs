namespace Tillvale.Engine;

/// <summary>The shape of a movement over time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCubic,
    InOutSine,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
internal static class Easing
{
    // The usual constant for an overshoot of a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>How far the movement has come at a fraction of its time: 0 at 0, and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t is 0 or 1 => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        _ => t,
    };

    private static float Cube(float t) => t * t * t;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
