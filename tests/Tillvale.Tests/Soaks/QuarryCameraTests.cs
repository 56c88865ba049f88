namespace Tillvale.Tests;

public sealed class QuarryCameraTests(ITestOutputHelper output)
{
    /// <summary>
    /// The lamp by the hopper hides the loader from behind it; from the north-west it stands too near the loader for the
    /// camera to come in front of it, and is looked over.
    /// </summary>
    [Theory]
    [InlineData(6.9f, 8.4f, 180, 180, 0, 0)]
    [InlineData(6.9f, 8.4f, 180, 180, 0, 1)]
    [InlineData(9.1f, 12.7f, 0, 143.5f, 10.5f, 0)]
    public void A_floodlight_between_an_outside_camera_and_the_loader_brings_the_camera_in_front_of_it_or_over_it(
        float x, float z, float heading, float yaw, float pitch, int presses)
    {
        using var game = GameRun.InQuarry();
        var loader = World.Find<VehicleController>()!;
        loader.Body.Teleport(QuarryGround.Under(new Vector3(x, 0, z)) + Vector3.Up * 0.5f, Rotations.Euler(0, heading));
        CameraController.Instance!.HandleInput(new Vector2(yaw, -pitch) / CameraController.Instance.Sensitivity);
        for (var i = 0; i < presses; i++)
        {
            game.Player.Press(Key.C);
        }

        game.Play(2);

        output.WriteLine($"the camera at {Camera.Main!.Transform.Position}");
        Assert.Null(QuarryCameraDrive.Hider(Camera.Main!, loader.Transform));
    }

    [Fact]
    public void No_camera_of_the_loader_cuts_into_a_solid_on_a_drive_of_two_loads()
    {
        using var game = GameRun.InQuarry();
        var check = new CameraCheck();
        var drive = new QuarryCameraDrive(game, seed: 1, check);

        drive.Run(loads: 2);

        output.WriteLine(check.Report());
        output.WriteLine($"{drive.Faults.Count} frames lost the loader or saw its own parts; the worst: {drive.Worst}");
        foreach (var kind in drive.Faults.GroupBy(fault => (fault.Camera, fault.What.Split(' ')[^1])))
        {
            output.WriteLine($"{kind.Count()} frames: {kind.MaxBy(fault => fault.Hits)}");
        }

        Assert.True(check.Faults == 0, check.Report());
        Assert.Empty(drive.Faults);
        Assert.Empty(drive.Stuck);
    }
}
