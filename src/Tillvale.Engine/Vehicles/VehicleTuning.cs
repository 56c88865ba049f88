namespace Tillvale.Engine.Vehicles;

/// <summary>
/// How a vehicle drives, in metres, seconds, newtons and degrees. As it stands it suits eight tonnes.
/// </summary>
public sealed record VehicleTuning
{
    public float TopSpeed { get; init; } = 5.5f;

    public float ReverseSpeed { get; init; } = 4;

    /// <summary>The top speed under full strain.</summary>
    public float WorkingSpeed { get; init; } = 2.5f;

    public float Acceleration { get; init; } = 4;

    /// <summary>How quickly speed is lost when the throttle is eased.</summary>
    public float Slowing { get; init; } = 6;

    /// <summary>How quickly speed is lost under the brake.</summary>
    public float Braking { get; init; } = 10;

    /// <summary>The most the drive can accelerate the vehicle, which sets the steepest slope it climbs.</summary>
    public float Pull { get; init; } = 6.5f;

    /// <summary>The wheels' full turn at a standstill.</summary>
    public float SlowLock { get; init; } = 26;

    /// <summary>The wheels' full turn at top speed.</summary>
    public float FastLock { get; init; } = 16;

    /// <summary>The force of one spring for each metre it is pressed.</summary>
    public float Spring { get; init; } = 100_000;

    /// <summary>The force of one damper for each metre a second.</summary>
    public float Damper { get; init; } = 12_000;

    /// <summary>The most a tyre can push along the ground, for each newton it carries.</summary>
    public float Grip { get; init; } = 1.3f;
}
