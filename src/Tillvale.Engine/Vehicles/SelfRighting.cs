namespace Tillvale.Engine.Vehicles;

/// <summary>
/// Keeps a vehicle on its wheels. It leans against a roll, and when the vehicle is overturned, beached, wedged, buried
/// or off the map all the same, sets it down a little way back along its track.
/// </summary>
public sealed class SelfRighting : Component
{
    private const float AssistedTilt = 34;
    private const float AssistStrength = 40;
    private const float AssistDamping = 4;
    private const float SafeTilt = 15;
    private const float OverturnedTilt = 65;
    private const float TrackSpacing = 4;
    private const float Patience = 2;
    private const float Crawl = 0.2f;
    private const float Wriggle = 0.75f;
    private const float WriggleTurn = 20;
    private const float DropSearch = 6;

    private Spot _home;
    private Spot _latest;
    private Spot _refuge;
    private Spot _strugglingAt;
    private float _timePushingAhead;
    private float _timePushingBack;
    private float _timeOffWheels;

    public required VehicleController Vehicle { get; init; }

    /// <summary>The part of the world that the vehicle may be in.</summary>
    public required Bounds Map { get; init; }

    /// <summary>How many times the vehicle has had to be set back.</summary>
    public int Rescues { get; private set; }

    private RigidBody Body => Vehicle.Body;

    private Spot Here => new(Transform.Position, Transform.Rotation.ToEuler().Y);

    // The ground at the start may have been dug or heaped since the map was laid out.
    protected override void OnStart() => SetDown(_home = Here);

    protected override void OnPhysicsStep()
    {
        var tilt = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Transform.Up.Y, -1, 1)));
        LeanUpright(tilt);
        var isBeached = Vehicle.WheelsOnGround < 2 && Body.Velocity.Length() < Crawl;
        _timeOffWheels = isBeached || tilt > OverturnedTilt ? _timeOffWheels + Clock.PhysicsStep : 0;

        if (IsWedged() || _timeOffWheels > Patience || IsBuried() || !Map.Contains(Transform.Position))
        {
            Rescues++;
            SetDown(_refuge);
        }
        else if (tilt < SafeTilt
            && Vehicle.WheelsOnGround == Vehicle.Wheels.Length
            && Vector3.Distance(Transform.Position, _latest.Position) > TrackSpacing)
        {
            (_refuge, _latest) = (_latest, Here);
        }
    }

    private void LeanUpright(float tilt)
    {
        if (tilt > AssistedTilt)
        {
            var axis = Vector3.Cross(Transform.Up, Vector3.Up).Normalized();
            var urge = float.DegreesToRadians(tilt - AssistedTilt) * AssistStrength;
            Body.Spin += axis * ((urge - Vector3.Dot(Body.Spin, axis) * AssistDamping) * Clock.PhysicsStep);
        }
    }

    // Pushing one way and getting nowhere is only a wall; it takes both ways to be stuck.
    private bool IsWedged()
    {
        var here = Here;
        if (Vector3.Distance(here.Position, _strugglingAt.Position) > Wriggle
            || MathF.Abs(Rotations.Delta(here.Yaw, _strugglingAt.Yaw)) > WriggleTurn)
        {
            (_strugglingAt, _timePushingAhead, _timePushingBack) = (here, 0, 0);
        }

        var effort = MathF.Abs(Vehicle.Speed) < Crawl ? Vehicle.Drive : 0;
        _timePushingAhead += effort > 0.5f ? Clock.PhysicsStep : 0;
        _timePushingBack += effort < -0.5f ? Clock.PhysicsStep : 0;
        return _timePushingAhead > Patience && _timePushingBack > Patience;
    }

    private bool IsBuried()
    {
        var heart = Solid.Sphere(Transform.PointToWorld(Body.CenterOfMass), 0);
        foreach (var collider in ColliderTree.Current.Near(heart.Bounds, LayerMask.All))
        {
            if (collider is { Body: null, IsTrigger: false } && collider.Overlaps(heart))
            {
                return true;
            }
        }

        return false;
    }

    private void SetDown(Spot spot)
    {
        var heading = Rotations.Euler(0, spot.Yaw);
        float? highest = null;
        foreach (var wheel in Vehicle.Wheels)
        {
            var above = spot.Position + heading.Rotate(wheel.Transform.LocalPosition) + Vector3.Up * DropSearch;
            if (Probe.Ray(new Ray(above, -Vector3.Up), float.PositiveInfinity, LayerMask.All, Body, out var hit))
            {
                highest = MathF.Max(highest ?? hit.Point.Y, hit.Point.Y);
            }
        }

        Body.Teleport(spot.Position with { Y = highest ?? spot.Position.Y }, heading);

        // Should this spot fail too, the next rescue goes all the way home.
        (_refuge, _latest) = (_home, spot);
        (_timeOffWheels, _timePushingAhead, _timePushingBack) = (0, 0, 0);
    }

    private readonly record struct Spot(Vector3 Position, float Yaw);
}
