namespace Tillvale.Gameplay;

/// <summary>A gate that swings about its own vertical axis. It is authored shut.</summary>
public sealed class DoorScript : Component
{
    private bool _isOpen;
    private Quaternion? _closedRot;
    private Tween? _tween;

    public float OpenAngle { get; init; } = 90;

    public float Duration { get; init; } = 0.75f;

    /// <summary>Whether the local rotation is animated, rather than that in the world.</summary>
    public bool LocalRotation { get; init; } = true;

    public bool OpenByDefault { get; init => _isOpen = field = value; }

    public Ease EaseType { get; init; } = Ease.OutCubic;

    // Read on first use, because a pen may swing its gate before the gate has started.
    private Quaternion ClosedRotation => _closedRot ??= Transform.LocalRotation;

    private Quaternion RestingRotation => ClosedRotation * Rotations.About(Vector3.Up, _isOpen ? OpenAngle : 0);

    public void ToggleDoor() => Swing(!_isOpen);

    public void OpenDoor() => Swing(open: true);

    public void CloseDoor() => Swing(open: false);

    protected override void OnStart()
    {
        if (_tween is null)
        {
            Transform.LocalRotation = RestingRotation;
        }
    }

    private void Swing(bool open)
    {
        if (_isOpen == open)
        {
            return;
        }

        _isOpen = open;
        _tween?.Stop();
        _tween = LocalRotation
            ? Transform.TurnLocallyTo(RestingRotation, Duration).Eased(EaseType)
            : Transform.TurnTo(RestingRotation, Duration).Eased(EaseType);
    }
}
