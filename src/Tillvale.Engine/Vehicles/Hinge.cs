namespace Tillvale.Engine.Vehicles;

/// <summary>A powered hinge. It gathers speed and loses it over a moment, as heavy steel does.</summary>
public sealed class Hinge
{
    private const float Response = 7;

    /// <summary>What turns, each about its own parent's axis.</summary>
    public required Transform[] Parts { get; init; }

    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>The angle that a tilt of −1 ends at, in degrees.</summary>
    public required float From { get; init; }

    /// <summary>The angle that a tilt of 1 ends at.</summary>
    public required float To { get; init; }

    /// <summary>The seconds it takes from one end to the other.</summary>
    public required float Duration { get; init; }

    /// <summary>The present angle, kept between the two ends.</summary>
    public float Angle { get; set => field = Math.Clamp(value, MathF.Min(From, To), MathF.Max(From, To)); }

    /// <summary>How far the hinge is from one end (0) to the other (1).</summary>
    public float Travel => Blend.Fraction(From, To, Angle);

    /// <summary>The part of its full speed that the hinge is moving at, from −1 to 1.</summary>
    internal float Rate { get; private set; }

    /// <summary>Turns the parts to the present angle, less that of whatever the hinge makes up for.</summary>
    internal void Pose(float less = 0)
    {
        foreach (var part in Parts)
        {
            part.LocalRotation = Rotations.About(Axis, Angle - less);
        }
    }

    /// <summary>Moves for one frame. A slight tilt moves it very slightly, which makes a joystick precise.</summary>
    internal void Move(float tilt)
    {
        Rate = Blend.Towards(Rate, tilt * MathF.Abs(tilt), Response * Clock.Delta);
        var wanted = Angle + (To - From) / Duration * Rate * Clock.Delta;
        Angle = wanted;
        if (Angle != wanted)
        {
            Rate = 0;
        }
    }
}
