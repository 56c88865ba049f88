namespace Tillvale.Engine;

/// <summary>The run's random numbers, all uniform.</summary>
public static class Dice
{
    private static Random Source => Run.Options.Random;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Fraction() => Source.NextSingle();

    /// <summary>A number between two others.</summary>
    public static float Between(float min, float max) => float.Lerp(min, max, Fraction());

    /// <summary>
    /// A whole number from the first up to, but not including, the second; the first when there is none.
    /// </summary>
    public static int Integer(int min, int end) => end > min ? Source.Next(min, end) : min;

    /// <summary>A point inside the circle of radius 1.</summary>
    public static Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }
}
