namespace Tillvale.Engine.Vehicles;

/// <summary>Where the driver looks.</summary>
public enum LookDirection
{
    Forward,
    Back,
    Right,
    Left,
    Up,
    Down,
}

/// <summary>
/// A driver's controls, and the drive they work: a rigid body on sprung wheels. The throttle asks for a speed, so a
/// vehicle that is let go of slows to a stop and holds still on a slope.
/// </summary>
public sealed class VehicleController : Component
{
    private const float LeastForwardSpeed = 0.1f;
    private const float SteeringRate = 4;

    private float _wantedSpeed;

    /// <summary>Raised for each press of the horn.</summary>
    public event Action? HornSounded;

    /// <summary>Raised when the driver asks for the next camera.</summary>
    public event Action? CameraSwitchRequested;

    public required RigidBody Body { get; init; }

    public required Wheel[] Wheels { get; init; }

    public VehicleTuning Tuning { get; init; } = new();

    /// <summary>From −1, full reverse, to 1, full ahead.</summary>
    public float AccelerationInput { get; set; }

    /// <summary>From −1, full left, to 1, full right.</summary>
    public float SteeringInput { get; set; }

    /// <summary>At 1 the vehicle slows firmly, whatever the throttle.</summary>
    public float BrakeInput { get; set; }

    /// <summary>At 1 the wheels lock.</summary>
    public float HandbrakeInput { get; set; }

    /// <summary>At 1 the engine runs free and the vehicle coasts.</summary>
    public float ClutchInput { get; set; }

    /// <summary>
    /// How hard a tool is working the ground, from 0 to 1; it holds the vehicle to its working speed.
    /// </summary>
    public float Strain { get; set; }

    public bool IsEngineOn { get; set; } = true;

    public bool HeadlightsOn { get; set; }

    public bool InteriorLightsOn { get; set; }

    public bool LeftSignalOn { get; set; }

    public bool RightSignalOn { get; set; }

    public LookDirection LookDirection { get; set; }

    /// <summary>Metres a second along the vehicle's own length, below zero in reverse.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);

    public bool IsMovingForward => Speed > LeastForwardSpeed;

    public bool IsBraking => BrakeInput > 0 || HandbrakeInput > 0;

    /// <summary>Where the steering has got to on its way to <see cref="SteeringInput"/>.</summary>
    public float Steering { get; private set; }

    /// <summary>The part of the throttle that reaches the wheels.</summary>
    internal float Drive => IsEngineOn && !IsBraking && ClutchInput == 0 ? AccelerationInput : 0;

    /// <summary>The part of its top speed that the vehicle is making, either way.</summary>
    internal float Pace => Blend.Fraction(0, Tuning.TopSpeed, MathF.Abs(Speed));

    internal int WheelsOnGround { get; private set; }

    public void SoundHorn() => HornSounded?.Invoke();

    public void RequestCameraSwitch() => CameraSwitchRequested?.Invoke();

    protected override void OnPhysicsStep()
    {
        Steering = Blend.Towards(Steering, SteeringInput, SteeringRate * Clock.PhysicsStep);
        var isCoasting = ClutchInput > 0 && !IsBraking;
        _wantedSpeed = isCoasting ? Speed : HandbrakeInput > 0 ? 0 : NextWantedSpeed();
        var pull = isCoasting ? 0 : IsBraking ? float.PositiveInfinity : Tuning.Pull;
        var lockAngle = float.Lerp(Tuning.SlowLock, Tuning.FastLock, Pace);

        // Every wheel feels the ground before any pushes, so that none of them goes first.
        WheelsOnGround = 0;
        foreach (var wheel in Wheels)
        {
            WheelsOnGround += wheel.Feel(this, Steering * lockAngle) ? 1 : 0;
        }

        foreach (var wheel in Wheels)
        {
            wheel.Push(this, _wantedSpeed, pull);
        }
    }

    private float NextWantedSpeed()
    {
        var top = Drive < 0 ? Tuning.ReverseSpeed : float.Lerp(Tuning.TopSpeed, Tuning.WorkingSpeed, Strain);
        var target = Drive * top;
        var isSlowing = (target - _wantedSpeed) * _wantedSpeed < 0;
        var rate = BrakeInput > 0 ? Tuning.Braking : isSlowing ? Tuning.Slowing : Tuning.Acceleration;
        return Blend.Towards(_wantedSpeed, target, rate * Clock.PhysicsStep);
    }
}
