namespace Tillvale.Engine.Maths;

/// <summary>Ways of getting from one value to another.</summary>
public static class Blend
{
    /// <summary>The value, held between 0 and 1.</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far the value lies from one end to the other, held between 0 and 1.</summary>
    public static float Fraction(float from, float to, float value) => Saturate((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, but leaving and arriving gently.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value, moved towards a target by no more than one step.</summary>
    public static float Towards(float value, float target, float step) =>
        Math.Clamp(target, value - step, value + step);

    /// <summary>One step of a critically damped spring that trails its target by about the smoothing time.</summary>
    public static Vector3 Spring(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        var rate = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-rate * delta);
        var offset = value - target;
        var drift = (velocity + rate * offset) * delta;
        velocity = (velocity - rate * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
