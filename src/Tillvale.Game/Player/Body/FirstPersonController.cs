namespace Tillvale.Gameplay;

/// <summary>The farmer's body, which walks, looks around and jumps by fingers, keys, mouse or gamepad.</summary>
public sealed class FirstPersonController : Component
{
    private const float JoystickSlowdown = 1.25f;
    private const float ReferenceDpi = 160;
    private const float ReferenceFrameRate = 60;

    // Between the top of the near plane and the top of the body, in metres.
    private const float HeadRoom = 0.01f;

    private readonly LookFinger _lookFinger = new();
    private JoystickFinger? _joystickFinger;
    private ButtonUI? _jumpButton;
    private bool _jumpRequested;
    private float _verticalSpeed;
    private (float Pitch, float Yaw) _targetRotation;
    private (float Pitch, float Yaw) _currentRotation;
    private Vector3 _pivotOffset;
    private Vector3 _pivotPosition;
    private Vector3 _cameraFollowVelocity;

    public required CharacterBody Body { get; init; }

    /// <summary>A child that holds the camera, and trails the body to soften starts, stops and steps.</summary>
    public required Transform CameraPivot { get; init; }

    /// <summary>Where a new game starts. Every later one starts where the scene puts the body.</summary>
    public required Transform FirstStartPoint { get; init; }

    public required Camera PlayerCamera { get; init; }

    public float Speed { get; set; } = 7.5f;

    public float JumpSpeed { get; set; } = 8;

    public float Gravity { get; init; } = 20;

    /// <summary>Degrees for each pixel, before the player's sensitivity and the screen's density.</summary>
    public float LookSpeed { get; init; } = 2;

    /// <summary>How many degrees the view tilts up or down.</summary>
    public float LookXLimit { get; init; } = 45;

    /// <summary>The fraction of the remaining turn that is made in a sixtieth of a second.</summary>
    public float LookSmoothness { get; init; } = 0.15f;

    /// <summary>The seconds by which the pivot trails the body.</summary>
    public float CameraFollowSmooth { get; init; } = 0.08f;

    /// <summary>How far the view turns for each pixel that a finger or the mouse travels.</summary>
    public float DegreesPerPixel =>
        LookSpeed * Global.SavesManager.SensValue / MathF.Max(Display.Dpi / ReferenceDpi, 1);

    public void Jump() => _jumpRequested |= Body.IsGrounded;

    public void Hasty() => Speed *= 2;

    public void Jumpy() => JumpSpeed *= 2.1f;

    protected override void OnCreated() => EventBus.ScreenShow.Add(OnScreenShow);

    protected override void OnStart()
    {
        if (!Global.SavesManager.IsFirstStartCompleted)
        {
            (Transform.Position, Transform.Rotation) = (FirstStartPoint.Position, FirstStartPoint.Rotation);
            Global.SavesManager.CompleteFirstStart();
        }

        _currentRotation = _targetRotation = (0, Transform.Rotation.ToEuler().Y);
        (_pivotOffset, _pivotPosition) = (CameraPivot.LocalPosition, CameraPivot.Position);
        if (_joystickFinger is null && Global.UIController.GetLiveScreen<GameplayScreenUI>() is { } screen)
        {
            OnScreenShow(screen);
        }
    }

    protected override void OnLateFrame()
    {
        var isFree = !OpenView.IsCovered;
        var touches = isFree ? Controls.Touches : [];
        _joystickFinger?.Follow(touches);
        var lookTravel = _lookFinger.Follow(touches, _joystickFinger?.Id) + Controls.LookDelta;

        Turn(isFree ? lookTravel : Vector2.Zero);
        Move(isFree ? ReadWalking() : Vector2.Zero, isJumpHeld: isFree && Controls.Jump);
        var eye = Transform.PointToWorld(_pivotOffset);
        _pivotPosition = Blend.Spring(_pivotPosition, eye, ref _cameraFollowVelocity, CameraFollowSmooth, Clock.Delta);

        // Looking up, or trailing the body as it drops from a ceiling that its head met, the eye keeps the top of its
        // near plane inside the body, or the picture would be cut open by the ceiling.
        var highest = Transform.Position.Y + Body.Center.Y + Body.Height / 2 - HeadRoom - NearPlaneRise();
        CameraPivot.Position = _pivotPosition = _pivotPosition with { Y = MathF.Min(_pivotPosition.Y, highest) };
    }

    protected override void OnDestroyed()
    {
        EventBus.ScreenShow.Remove(OnScreenShow);
        _jumpButton?.Clicked -= Jump;
    }

    private void OnScreenShow(ScreenUI screen)
    {
        if (screen is GameplayScreenUI gameplay)
        {
            _joystickFinger = new JoystickFinger(gameplay);
            _jumpButton = gameplay.JumpButton;
            _jumpButton.Clicked += Jump;
        }
    }

    // How far the near plane's highest corner lies above the eye, as the eye now looks.
    private float NearPlaneRise()
    {
        var lens = PlayerCamera.Lens * PlayerCamera.NearClip;
        var rotation = PlayerCamera.Transform.Rotation;
        var highest = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)])
        {
            highest = MathF.Max(highest, rotation.Rotate(new Vector3(corner * lens, PlayerCamera.NearClip)).Y);
        }

        return highest;
    }

    private Vector2 ReadWalking() =>
        new Vector2(Controls.Horizontal, Controls.Vertical) + (_joystickFinger?.Tilt ?? default) / JoystickSlowdown;

    private void Turn(Vector2 pixels)
    {
        var degrees = pixels * DegreesPerPixel;
        _targetRotation.Yaw += degrees.X;
        _targetRotation.Pitch = Math.Clamp(_targetRotation.Pitch - degrees.Y, -LookXLimit, LookXLimit);

        var fraction = 1 - MathF.Pow(1 - Blend.Saturate(LookSmoothness), Clock.RealDelta * ReferenceFrameRate);
        _currentRotation.Yaw += (_targetRotation.Yaw - _currentRotation.Yaw) * fraction;
        _currentRotation.Pitch += (_targetRotation.Pitch - _currentRotation.Pitch) * fraction;
        Transform.Rotation = Rotations.Euler(0, _currentRotation.Yaw);
        PlayerCamera.Transform.LocalRotation = Rotations.Euler(_currentRotation.Pitch, 0);
    }

    private void Move(Vector2 walking, bool isJumpHeld)
    {
        if (Body.IsGrounded && (isJumpHeld || _jumpRequested))
        {
            (_verticalSpeed, _jumpRequested) = (JumpSpeed, false);
            Global.GeneralParameters.JumpSound.Play();
        }
        else if (Body.IsGrounded || (Body.HitAbove && _verticalSpeed > 0))
        {
            _verticalSpeed = 0;
        }

        // Rising at the frame's average speed gives a jump the same arc at every frame rate.
        var speedLost = Gravity * Clock.Delta;
        var velocity = (Transform.Right * walking.X + Transform.Forward * walking.Y) * Speed;
        Body.Move((velocity with { Y = _verticalSpeed - speedLost / 2 }) * Clock.Delta);
        _verticalSpeed -= speedLost;
    }
}
