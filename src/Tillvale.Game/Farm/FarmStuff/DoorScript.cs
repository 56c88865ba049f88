namespace Tillvale.Gameplay;

/// <summary>A gate that swings about its own vertical axis. It is authored shut.</summary>
public sealed class DoorScript : Component
{
    private Quaternion? _closedRotation;
    private Tween? _swing;

    public float OpenAngle { get; init; } = 90;

    public float Duration { get; init; } = 0.75f;

    /// <summary>Whether the local rotation is animated, rather than that in the world.</summary>
    public bool LocalRotation { get; init; } = true;

    public bool OpenByDefault { get; init => IsOpen = field = value; }

    public Ease EaseType { get; init; } = Ease.OutCubic;

    public bool IsOpen { get; private set; }

    // Read on first use, because a pen may swing its gate before the gate has started.
    private Quaternion ClosedRotation => _closedRotation ??= Transform.LocalRotation;

    private Quaternion RestingRotation => ClosedRotation * Rotations.About(Vector3.Up, IsOpen ? OpenAngle : 0);

    public void ToggleDoor() => Swing(!IsOpen);

    public void OpenDoor() => Swing(open: true);

    public void CloseDoor() => Swing(open: false);

    protected override void OnStart()
    {
        if (_swing is null)
        {
            Transform.LocalRotation = RestingRotation;
        }
    }

    private void Swing(bool open)
    {
        if (IsOpen == open)
        {
            return;
        }

        IsOpen = open;
        _swing?.Stop();
        _swing = LocalRotation
            ? Transform.TurnLocallyTo(RestingRotation, Duration).Eased(EaseType)
            : Transform.TurnTo(RestingRotation, Duration).Eased(EaseType);
    }
}
