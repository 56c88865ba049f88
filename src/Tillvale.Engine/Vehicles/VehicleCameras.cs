namespace Tillvale.Engine.Vehicles;

/// <summary>
/// Chooses the view of a vehicle: the outside cameras in turn, then the driver's own. Looking any way but forward is
/// always done from the driver's seat.
/// </summary>
public sealed class VehicleCameras : Component
{
    private const float HeadSpeed = 600;

    private int _chosen;

    public required VehicleController Vehicle { get; init; }

    /// <summary>The first is the one a drive begins with.</summary>
    public required Camera[] Outside { get; init; }

    /// <summary>Turns within its parent, which faces the road.</summary>
    public required Camera Driver { get; init; }

    protected override void OnEnabled()
    {
        Vehicle.CameraSwitchRequested += ChooseNext;
        ShowChosen();
    }

    protected override void OnDisabled() => Vehicle.CameraSwitchRequested -= ChooseNext;

    protected override void OnLateFrame()
    {
        ShowChosen();
        var (pitch, yaw) = Vehicle.LookDirection switch
        {
            LookDirection.Back => (15, 179),
            LookDirection.Right => (15, 80),
            LookDirection.Left => (15, -80),
            LookDirection.Up => (-20, 0),
            LookDirection.Down => (45, 0),
            _ => (15, 0),
        };
        var head = Driver.Transform;
        head.LocalRotation = head.LocalRotation.TurnedTowards(Rotations.Euler(pitch, yaw), HeadSpeed * Clock.Delta);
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
