namespace Tillvale.Tests;

public sealed class QuarryCameraTests(ITestOutputHelper output)
{
    // Once the player lets go, a camera held off the lamp comes to rest within this of one place.
    private const float AtRest = 0.05f;

    // The lamps and their bar, round the middle of the pair; and how far off its solid a corner of them may be drawn.
    private const float Reach = 1.2f;
    private const float Grain = 0.02f;

    // As far beyond the wall's foot as a camera may back away from the loader; and how high what lies on the ground stands.
    private const float OverTheWall = 10;
    private const float Low = 1.6f;

    /// <summary>
    /// The lamp by the hopper hides the loader from behind it; from the north-west it stands too near the loader for the
    /// camera to come in front of it, and is looked over. Either way, the camera then stands still, and never glides
    /// through a place where the lamp is in the way.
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

        var (camera, seen) = (Camera.Main!, new List<(Vector3 At, string? Hider)>());
        game.Stepped += Look;
        game.Play(1);
        game.Stepped -= Look;

        var (low, high) = (seen.Aggregate(seen[0].At, (box, frame) => Vector3.Min(box, frame.At)),
            seen.Aggregate(seen[0].At, (box, frame) => Vector3.Max(box, frame.At)));
        output.WriteLine($"the camera between {low} and {high}");
        Assert.All(seen, frame => Assert.True(frame.Hider is null, $"The loader hidden by {frame.Hider}, the camera at {frame.At}"));
        Assert.True(Vector3.Distance(low, high) < AtRest, $"The camera kept moving, between {low} and {high}");

        void Look() => seen.Add((camera.Transform.Position, QuarryCameraDrive.Hider(camera, loader.Transform)));
    }

    /// <summary>
    /// The lamps at the top of a floodlight are as solid as they are drawn, so that a camera that keeps the loader in
    /// sight past them by their solid never looks at it through the edge of a lamp.
    /// </summary>
    [Theory]
    [InlineData("by the lamp", 0)]
    [InlineData("at the wall by the gold sign", 1)]
    public void A_floodlights_lamps_are_drawn_inside_its_solid(string stop, int landmark)
    {
        using var game = GameRun.InQuarry();
        var pole = OrbitStop.All.Single(each => each.Name == stop).Landmarks[landmark].Where.Center;
        var lamps = QuarryGround.Under(pole) + Vector3.Up * 6.1f;

        var outside = new CameraCheck().FacesNear(lamps, Reach)
            .SelectMany(face => (Vector3[])[face.A, face.B, face.C])
            .Where(corner => Vector3.Distance(corner, lamps) < Reach && !Probe.AnyInSphere(corner, Grain, Layers.Default))
            .ToList();

        Assert.True(outside.Count == 0, $"{outside.Count} corners of the lamps outside their solid, as {outside.FirstOrDefault()}");
    }

    /// <summary>
    /// The crags of the quarry's walls, the bushes on its ledges, and the hut, the signs and the hopper in it are drawn
    /// inside what the cameras keep out of, so that a camera backed away over the wall, or up to the hut's eaves, never
    /// looks out from inside them. Only what lies low on the ground, as the scree at the wall's foot, has no solid.
    /// </summary>
    [Fact]
    public void The_quarry_and_its_walls_are_drawn_inside_their_solids()
    {
        using var game = GameRun.InQuarry();

        var outside = new CameraCheck().FacesNear(Vector3.Zero, QuarryGround.Radius + OverTheWall)
            .SelectMany(face => (Vector3[])[face.A, face.B, face.C])
            .Where(corner => corner.Flat().Length() < QuarryGround.Radius + OverTheWall
                && corner.Y > QuarryGround.Under(corner).Y + Low
                && !Probe.AnyInSphere(corner, Grain, Layers.Default))
            .Distinct()
            .ToList();

        Assert.True(outside.Count == 0, $"{outside.Count} corners outside their solids, as {outside.FirstOrDefault()}");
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
