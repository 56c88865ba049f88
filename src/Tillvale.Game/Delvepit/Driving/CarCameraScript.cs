namespace Tillvale.Delvepit;

/// <summary>
/// A camera that trails a vehicle and swings round when it reverses, or else holds angles it is given.
/// </summary>
public sealed class CarCameraScript : Component
{
    private const float ReversingSpeed = -0.1f;

    private Vector3 _rotationVector;
    private float _currentYaw;
    private float _currentPitch;
    private float _height;

    /// <summary>The vehicle, or a part of it.</summary>
    public required Transform Car { get; init; }

    public float Distance { get; init; } = 6.4f;

    public float Height { get; init; } = 1.4f;

    public float RotationDamping { get; init; } = 3;

    public float HeightDamping { get; init; } = 2;

    public float ZoomRatio { get; init; } = 0.5f;

    public float DefaultFOV { get; init; } = 60;

    public float MinVerticalAngle { get; init; } = -20;

    public float MaxVerticalAngle { get; init; } = 60;

    public bool IsControlledExternally { get; set; } = true;

    /// <summary>What of the car the camera keeps in view.</summary>
    public Sightline? Sight { get; init; }

    /// <summary>What may stand between the camera and the car, and bring the camera nearer.</summary>
    public LayerMask CollisionMask { get; init; }

    public float CollisionBuffer { get; init; } = 0.2f;

    public void EnableExternalControl(bool enable, Vector2 rotationInput)
    {
        IsControlledExternally = enable;
        if (enable)
        {
            _currentYaw += rotationInput.X;
            _currentPitch = Math.Clamp(_currentPitch - rotationInput.Y, MinVerticalAngle, MaxVerticalAngle);
        }
    }

    protected override void OnStart()
    {
        var angles = Transform.Rotation.ToEuler();

        // A camera that looks a little up reads back nearly 360, which the limits would take for far down.
        (_currentPitch, _currentYaw) = (Rotations.Delta(0, angles.X), angles.Y);
        _height = Transform.Position.Y;
    }

    protected override void OnLateFrame()
    {
        if (IsControlledExternally)
        {
            Place(Rotations.Euler(_currentPitch, _currentYaw), Car.Position.Y + Height);
            return;
        }

        var yaw = Transform.Rotation.ToEuler().Y;
        yaw += Rotations.Delta(yaw, _rotationVector.Y) * Blend.Saturate(RotationDamping * Clock.Delta);
        _height += (Car.Position.Y + Height - _height) * Blend.Saturate(HeightDamping * Clock.Delta);
        Place(Rotations.Euler(0, yaw), _height);

        var velocity = Car.FindInParents<RigidBody>()?.Velocity ?? Vector3.Zero;
        _rotationVector.Y = Car.Rotation.ToEuler().Y + (Vector3.Dot(velocity, Car.Forward) < ReversingSpeed ? 180 : 0);
        Find<Camera>()?.FieldOfView = DefaultFOV + velocity.Length() * ZoomRatio * Clock.Delta;
    }

    // The height it rises and sinks by is kept apart from where it stands, which a post in the way draws nearer.
    private void Place(Quaternion view, float height)
    {
        var position = (Car.Position - view.Rotate(Vector3.Forward) * Distance) with { Y = height };
        Sight?.IsBlocked(position, CollisionMask, CollisionBuffer, out position);
        Transform.Position = position;
        Transform.LookAt(Car.Position);
    }
}
