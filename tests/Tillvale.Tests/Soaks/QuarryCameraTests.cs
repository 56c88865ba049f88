namespace Tillvale.Tests;

public sealed class QuarryCameraTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_floodlight_between_an_outside_camera_and_the_loader_brings_the_camera_in_front_of_it(int presses)
    {
        using var game = GameRun.InQuarry();
        var loader = World.Find<VehicleController>()!;
        var post = new Vector3(6.9f, 0, 15.4f);
        loader.Body.Teleport(QuarryGround.Under(post - new Vector3(0, 0, 7)) + Vector3.Up * 0.5f, Rotations.Euler(0, 180));
        CameraController.Instance!.HandleInput(Vector2.UnitX * 180 / CameraController.Instance.Sensitivity);
        for (var i = 0; i < presses; i++)
        {
            game.Player.Press(Key.C);
        }

        game.Play(2);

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
