namespace Tillvale.Delvepit;

/// <summary>Swings a gate open and shut.</summary>
public sealed class GateController : Component
{
    private Tween? _swing;
    private float _angle;

    public required Transform Gate { get; init; }

    /// <summary>In degrees. The gate goes the whole way, even if that is more than half a turn.</summary>
    public float OpenAngle { get; init; } = 90;

    public float Duration { get; init; } = 2;

    public bool IsOpen { get; set; }

    public void ToggleGate()
    {
        IsOpen = !IsOpen;
        var (from, to) = (_angle, IsOpen ? OpenAngle : 0);
        _swing?.Stop();
        _swing = Tween.Over(Gate, Duration, progress => TurnTo(float.Lerp(from, to, progress)));
    }

    protected override void OnStart() => TurnTo(0);

    private void TurnTo(float angle) => Gate.Rotation = Rotations.Euler(0, _angle = angle);
}
