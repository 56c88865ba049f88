namespace Tillvale.Tests;

public sealed class LoaderOrbitTests(ITestOutputHelper output)
{
    private static Deposit Coal => Of(OreType.Coal);

    private static Deposit Metal => Of(OreType.Metal);

    /// <summary>
    /// The orbit of the walls soak, short: at and beside the hopper, by a sign, at the wall and on a mound, in steps of
    /// 30°. Each thing that stands by a stop comes between the lens and the loader in enough frames to be judged there.
    /// </summary>
    [Fact]
    public void Dragged_round_the_loader_high_and_low_the_follow_camera_keeps_all_of_it_in_sight_and_clear_of_the_lens()
    {
        using var game = GameRun.InQuarry();
        var check = new CameraCheck();

        var orbit = new LoaderOrbit(game, check) { Step = 30 }.Circle(
            [OrbitStop.AtTheHopper, OrbitStop.BesideTheHopper, OrbitStop.BySign(Coal), OrbitStop.AtTheWall, OrbitStop.OnMound(Metal)]);

        output.WriteLine(check.Report());
        output.WriteLine(orbit.Report());
        Assert.Empty(orbit.Seldom(LoaderOrbit.FewestNear));
        Assert.All(
            ["the loader close to the lens", "a part of the loader large in the picture", "litter by the tyres and the rear arm"],
            near => Assert.True(orbit.Near.GetValueOrDefault(near) > 0, $"No frame was judged near {near}"));
        Assert.True(check.Faults == 0, check.Report());
        Assert.True(orbit.Faults == 0, orbit.Report());
    }

    /// <summary>
    /// Backed up to the floodlight by the hopper, the camera dragged round at half height swings past the lamps at the
    /// top of its pole, where it is drawn in to their near side from one step to the next.
    /// </summary>
    [Fact]
    public void Dragged_round_the_loader_by_the_lamp_the_follow_camera_keeps_out_of_the_lamps()
    {
        using var game = GameRun.InQuarry();
        var check = new CameraCheck();

        var orbit = new LoaderOrbit(game, check) { Pitches = [-20] }.Circle([OrbitStop.ByTheLamp]);

        // The lamps are the floodlight's solid that begins overhead.
        var lamps = WallsWalk.Solids(OrbitStop.ByTheLamp.Landmarks[0].Where.Center, within: 1)
            .Single(solid => solid.Bounds.Min.Y > 2);
        output.WriteLine(orbit.Report());
        Assert.Empty(orbit.Seldom(LoaderOrbit.FewestNear));
        Assert.True(check.Near(lamps).Frames > 0, "No frame was judged near the floodlight's lamps");
        Assert.True(check.Faults == 0, check.Report());
        Assert.True(orbit.Faults == 0, orbit.Report());
    }

    /// <summary>
    /// Where players lost the loader: low beside the hopper, where it hid the loader's foot or the camera came right up
    /// to the machine; low in front of the raised bucket, which filled the view, and still covered the foot of the
    /// picture once the camera kept clear of it; behind a sign that the loader has backed up to, whose board hid its rear
    /// half; and round the ribcage that lies bare beside a front tyre. Each drag brings the camera to what hid the loader
    /// there.
    /// </summary>
    [Theory]
    [InlineData("low behind the hopper", false, -50, -135, "the hopper")]
    [InlineData("low in front of the raised bucket, by the hopper", true, -50, 165, "the loader close to the lens")]
    [InlineData("low all round the coal sign, by the wall", false, -50, 360, "the coal sign")]
    [InlineData("low all round the ribcage, which stands before a tyre", false, -50, 360, "the ribcage")]
    public void Dragged_to_where_players_lost_the_loader_the_follow_camera_still_shows_it(
        string view, bool isRaised, float pitch, float round, string near)
    {
        using var game = GameRun.InQuarry();
        var check = new CameraCheck();
        var stop = view switch
        {
            _ when view.Contains("sign") => OrbitStop.BySign(Of(OreType.Coal)),
            _ when view.Contains("ribcage") => OrbitStop.ByTheRibcage,
            _ when view.Contains("behind") => OrbitStop.BesideTheHopper,
            _ => OrbitStop.AtTheHopper,
        };

        var orbit = new LoaderOrbit(game, check).Look(stop, isRaised, pitch, round);

        output.WriteLine(orbit.Report());
        Assert.True(orbit.Near.GetValueOrDefault(near) >= LoaderOrbit.FewestNear, $"{view}: too few frames near {near}");
        Assert.True(!isRaised || orbit.Near.GetValueOrDefault("a part of the loader large in the picture") > 0, orbit.Report());
        Assert.True(check.Faults == 0, check.Report());
        Assert.True(orbit.Faults == 0, $"{view}: {orbit.Report()}");
    }

    private static Deposit Of(OreType ore) => QuarryGround.Deposits.Single(deposit => deposit.Ore == ore);
}
