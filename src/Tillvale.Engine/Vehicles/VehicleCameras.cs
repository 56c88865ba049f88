namespace Tillvale.Engine.Vehicles;

/// <summary>
/// Chooses the view of a vehicle: the outside cameras in turn, then the driver's own. Looking any way but forward is
/// always done from the driver's seat.
/// </summary>
public sealed class VehicleCameras : Component
{
    private const float HeadSpeed = 600;

    // Metres a second that the driver leans over to look past the seat or over the dashboard.
    private const float LeanSpeed = 2;

    private int _chosen;
    private Vector3 _seat;

    public required VehicleController Vehicle { get; init; }

    /// <summary>The first is the one a drive begins with.</summary>
    public required Camera[] Outside { get; init; }

    /// <summary>Turns within its parent, which faces the road.</summary>
    public required Camera Driver { get; init; }

    protected override void OnCreated() => _seat = Driver.Transform.LocalPosition;

    protected override void OnEnabled()
    {
        Vehicle.CameraSwitchRequested += ChooseNext;
        ShowChosen();
    }

    protected override void OnDisabled() => Vehicle.CameraSwitchRequested -= ChooseNext;

    protected override void OnLateFrame()
    {
        ShowChosen();
        // Sideways the head stays nearly level, or the levers at the driver's hands would fill the view; behind it
        // looks over the left shoulder, past the seat's back and clear of the exhaust; down it leans over the
        // dashboard to the bucket.
        var (pitch, yaw, lean) = Vehicle.LookDirection switch
        {
            LookDirection.Back => (8, -172, new Vector3(-0.32f, 0, 0)),
            LookDirection.Right => (5, 80, Vector3.Zero),
            LookDirection.Left => (5, -80, Vector3.Zero),
            LookDirection.Up => (-50, 0, Vector3.Zero),
            LookDirection.Down => (38, 0, new Vector3(0, 0, 0.3f)),
            _ => (12, 0, Vector3.Zero),
        };
        var head = Driver.Transform;
        head.LocalRotation = head.LocalRotation.TurnedTowards(Rotations.Euler(pitch, yaw), HeadSpeed * Clock.Delta);
        var leaning = head.LocalPosition - _seat;
        var step = LeanSpeed * Clock.Delta;
        head.LocalPosition = _seat + (Vector3.Distance(leaning, lean) <= step
            ? lean
            : leaning + Vector3.Normalize(lean - leaning) * step);
    }

    private void ChooseNext() => _chosen = (_chosen + 1) % (Outside.Length + 1);

    private void ShowChosen()
    {
        Driver.Enabled = _chosen == Outside.Length || Vehicle.LookDirection != LookDirection.Forward;
        for (var i = 0; i < Outside.Length; i++)
        {
            Outside[i].Enabled = i == _chosen && !Driver.Enabled;
        }
    }
}
