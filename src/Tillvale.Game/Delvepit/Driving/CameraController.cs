namespace Tillvale.Delvepit;

/// <summary>
/// Follows a target from behind, at angles that the player drags, and draws in when a wall is in the way.
/// </summary>
public sealed class CameraController : StaticComponent<CameraController>
{
    /// <summary>The camera keeps this far from its target however near the wall, or it would pass through it.</summary>
    public const float MinDistance = 1;

    private const float WallClearance = 1;

    private Vector3 _currentVelocity;
    private bool _isCut;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _current;

    public required Transform Target { get; init; }

    public float ThirdPersonDistance { get; init; } = 10;

    /// <summary>Degrees for each pixel dragged.</summary>
    public float Sensitivity { get; init; } = 0.1f;

    /// <summary>The least and the greatest pitch. Past straight up or down the view would turn over.</summary>
    public Vector2 PitchLimits { get; init; } = new(-85, 85);

    public Vector2 PitchLimitsThirdPerson { get; init; } = new(-30, 60);

    public Vector2 PitchLimitsFirstPerson { get; init; } = new(-20, 20);

    public Vector2 YawLimitsFirstPerson { get; init; } = new(-10, 10);

    public float FollowSpeed { get; init; } = 5;

    public bool UseFixedStep { get; init; } = true;

    public required LayerMask CollisionMask { get; init; }

    public float CollisionBuffer { get; init; } = 0.2f;

    /// <summary>What the view is of, when that is not the target that the camera circles.</summary>
    public Sightline? Sight { get; init; }

    public float Pitch { get; private set; }

    public float Yaw { get; private set; }

    public void HandleInput(Vector2 delta)
    {
        ChangePitchValue(Pitch - delta.Y * Sensitivity);
        Yaw += delta.X * Sensitivity;
    }

    public void ChangePitchValue(float value) => Pitch = Math.Clamp(value, PitchLimits.X, PitchLimits.Y);

    protected override void OnCreated()
    {
        if (!PublishUnlessAnother())
        {
            return;
        }

        _previous = _current = (Transform.Position, Transform.Rotation);
    }

    protected override void OnEnabled() => TouchInputHandler.OnTouchDrag.Add(HandleInput);

    protected override void OnDisabled() => TouchInputHandler.OnTouchDrag.Remove(HandleInput);

    protected override void OnPhysicsStep()
    {
        var away = new Ray(Target.Position, Rotations.Euler(Pitch, Yaw).Rotate(-Vector3.Forward));
        var distance = Probe.Ray(away, ThirdPersonDistance, CollisionMask, out var wall)
            ? MathF.Max(wall.Distance - CollisionBuffer - WallClearance, MinDistance)
            : ThirdPersonDistance;
        var position = Blend.Spring(
            _current.Position, away.At(distance), ref _currentVelocity, 1 / FollowSpeed, Clock.PhysicsStep);
        var wasCut = _isCut;
        _isCut = Sight?.IsBlocked(position, away.At(distance), CollisionMask, CollisionBuffer, out position) == true;
        (_previous, _current) = (_current, (position, Rotations.Facing(away.Origin - position)));

        // A glide to the near side of what is in the way would carry the view through it, and so would one between
        // two such places round its edge, as the head of a lamp beside the lens: the camera cuts there.
        if (_isCut && (!wasCut || Probe.AnyAlong(_previous.Position, position, CollisionBuffer, CollisionMask)))
        {
            (_previous, _currentVelocity) = (_current, Vector3.Zero);
        }
    }

    protected override void OnFrame()
    {
        HandleInput(Controls.LookDelta);

        // The loader is drawn between its physics steps, and would judder in a view that was not.
        Transform.Position = Vector3.Lerp(_previous.Position, _current.Position, Clock.PhysicsBlend);
        Transform.Rotation = Quaternion.Lerp(_previous.Rotation, _current.Rotation, Clock.PhysicsBlend);
    }
}
