namespace Tillvale.Engine.Graphics;

/// <summary>A scene's sun, sky and haze. Sunlight and skylight should add up to white.</summary>
public sealed class Daylight : Shown<Daylight>
{
    private static readonly Daylight Standard = new();

    /// <summary>The one enabled last, or a fine day when there is none.</summary>
    public static Daylight Current => Latest ?? Standard;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 45;

    /// <summary>The yaw at which one faces the sun.</summary>
    public float SunHeading { get; init; } = 125;

    public Color SunLight { get; init; } = new(0.35f, 0.31f, 0.14f);

    /// <summary>What lights upward faces in the shade.</summary>
    public Color SkyLight { get; init; } = new(0.68f, 0.70f, 0.83f);

    /// <summary>What lights downward faces.</summary>
    public Color GroundLight { get; init; } = new(0.75f, 0.74f, 0.71f);

    public Color Zenith { get; init; } = Color.Hex(0x5AA9F0);

    /// <summary>The colour of the low sky, and of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD6ECFA);

    /// <summary>The metres at which haze begins.</summary>
    public float HazeStart { get; init; } = 35;

    /// <summary>The metres at which it is thickest.</summary>
    public float HazeEnd { get; init; } = 520;

    /// <summary>Where shadows fall, in a box turned to the sun's heading; the smaller, the finer they are.</summary>
    public Bounds ShadowArea { get; init; } = new(new Vector3(-62, -6, -62), new Vector3(62, 18, 62));

    /// <summary>The direction towards the sun.</summary>
    public Vector3 ToSun => Rotations.Euler(-SunHeight, SunHeading).Rotate(Vector3.Forward);

    /// <summary>From the world to the sun's view of the shadow area, with depth from 0 to 1.</summary>
    internal Matrix4x4 ShadowProjection
    {
        get
        {
            var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Facing(-ToSun)));
            var heading = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, SunHeading));
            var (min, max) = ShadowArea.Transformed(heading * view);
            return view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        }
    }
}
