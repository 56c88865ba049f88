namespace Tillvale.Engine.Vehicles;

/// <summary>
/// A ray that carries a corner of a vehicle on a spring and grips the ground. Its object, a child of the vehicle's,
/// marks where the hub is when the vehicle stands on the level.
/// </summary>
public sealed class Wheel : Component
{
    // The ray starts this far above the hub, so that it still finds the ground when the spring is pressed flat.
    private const float Headroom = 0.6f;

    // The part of its slip that a tyre cancels in a step; all of it would make the body shudder.
    private const float Bite = 0.5f;

    // Grip fades away between slopes of about 30 and 45 degrees, or a vehicle would drive up a wall and fall over.
    private const float FullGripLevel = 0.87f;
    private const float NoGripLevel = 0.7f;

    private const float MostRise = 0.2f;
    private const float SettlingRate = 30;

    private RayHit? _ground;
    private Vector3 _velocity;
    private float _steerAngle;
    private float _rise;
    private float _rollingSpeed;
    private float _shownAngle;
    private float _shownRoll;

    /// <summary>What is seen of the wheel: a child that is lifted, steered and rolled about its x axis.</summary>
    public required Transform Model { get; init; }

    public required float Radius { get; init; }

    /// <summary>1 turns with the steering, −1 against it, and 0 not at all.</summary>
    public float Steers { get; init; }

    /// <summary>Looks for the ground, and says whether the wheel is on it.</summary>
    internal bool Feel(VehicleController vehicle, float steerAngle)
    {
        var (up, sag) = (Transform.Up, Sag(vehicle));
        var ray = new Ray(Transform.Position + up * Headroom, -up);
        var isGrounded = Probe.Ray(ray, Headroom + Radius + sag, LayerMask.All, vehicle.Body, out var hit);
        _ground = isGrounded ? hit : null;
        _rise = isGrounded ? Headroom + Radius - hit.Distance : -sag;
        _velocity = vehicle.Body.VelocityAt(isGrounded ? hit.Point : Transform.Position);
        _steerAngle = steerAngle * Steers;
        return isGrounded;
    }

    /// <summary>Bears the vehicle, and pulls it towards a speed with no more than the given acceleration.</summary>
    internal void Push(VehicleController vehicle, float wantedSpeed, float pull)
    {
        if (_ground is not (_, var point, var normal, _))
        {
            _rollingSpeed = wantedSpeed;
            return;
        }

        var (tuning, share) = (vehicle.Tuning, Share(vehicle));
        var load = tuning.Spring * (_rise + Sag(vehicle)) - tuning.Damper * Vector3.Dot(_velocity, normal);
        load = MathF.Max(load, 0);

        var axle = (Transform.Rotation * Rotations.Euler(0, _steerAngle)).Rotate(Vector3.Right);
        var ahead = Vector3.Cross(axle, normal).Normalized();
        var aside = Vector3.Cross(normal, ahead);
        var wanted = (ahead * wantedSpeed - _velocity) * (Bite / Clock.PhysicsStep) - RigidBody.Gravity;
        var traction = share
            * (ahead * Math.Clamp(Vector3.Dot(wanted, ahead), -pull, pull) + aside * Vector3.Dot(wanted, aside));
        var grip = tuning.Grip * Blend.Fraction(NoGripLevel, FullGripLevel, normal.Y);
        traction = traction.Normalized() * MathF.Min(traction.Length(), grip * load);

        vehicle.Body.AddImpulse((normal * load + traction) * Clock.PhysicsStep, point);
        _rollingSpeed = vehicle.HandbrakeInput > 0 ? 0 : Vector3.Dot(_velocity, ahead);
    }

    protected override void OnFrame()
    {
        var settling = 1 - MathF.Exp(-SettlingRate * Clock.Delta);
        _shownAngle = float.Lerp(_shownAngle, _steerAngle, settling);
        _shownRoll = (_shownRoll + float.RadiansToDegrees(_rollingSpeed / Radius) * Clock.Delta) % 360;
        Model.LocalPosition = Vector3.Lerp(Model.LocalPosition, Vector3.Up * MathF.Min(_rise, MostRise), settling);
        Model.LocalRotation = Rotations.Euler(_shownRoll, _shownAngle);
    }

    private static float Share(VehicleController vehicle) => vehicle.Body.Mass / vehicle.Wheels.Length;

    /// <summary>How far the vehicle's own weight presses the spring.</summary>
    private static float Sag(VehicleController vehicle) =>
        Share(vehicle) * -RigidBody.Gravity.Y / vehicle.Tuning.Spring;
}
