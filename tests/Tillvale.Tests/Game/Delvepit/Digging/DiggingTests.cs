/*
 * Plays the quarry's digging, carrying and pouring in full games, mostly through a LoaderDriver
 * that holds the drive and arm controls for given times. Tests then read the bucket, the terrain,
 * the hopper and the log to see what the held controls led to. Some skip the driving by
 * teleporting the loader or by adding volume to the bucket directly. Each test starts and disposes
 * its own game, and game time advances only while the test holds a control, plays or waits.
 */
namespace Tillvale.Tests;

public sealed class DiggingTests(ITestOutputHelper output)
{
    /// <summary>
    /// Ahead and Raise are the same vector because they go to different arguments of Hold: the
    /// first drives, the second moves the arm.
    /// </summary>
    private static readonly Vector2 Ahead = Vector2.UnitY;
    private static readonly Vector2 Raise = Vector2.UnitY;
    private static readonly Vector2 Tip = Vector2.UnitX;

    /// <summary>
    /// There is one case for each deposit, so a new deposit is tested without a change here.
    /// </summary>
    public static TheoryData<OreType> Ores => [.. QuarryGround.Deposits.Select(deposit => deposit.Ore)];

    [Theory]
    [MemberData(nameof(Ores))]
    public void The_joysticks_alone_fill_an_order_without_a_wasted_load(OreType ore)
    {
        using var game = GameRun.InQuarry(order: new OrderData { NeededOre = ore, NeededNumber = 10, MoneyReward = 1 });

        var start = game.WallClock.GetUtcNow();
        var loads = new LoaderDriver(game).FillOrder();
        output.WriteLine($"{loads} loads of {ore}: {game.WallClock.GetUtcNow() - start:m\\:ss} of game time");

        // Equality needs each load to go out full. The division is between integers, so it relies
        // on a capacity that divides ten.
        Assert.Equal(10 / game.Bucket.MaxCapacity, loads);
        Assert.Equal(10, game.LogLines.Count(line => line.Message == $"New Soil Piece Received: {ore}"));
        Assert.False(File.Exists(game.Folder["pouredObjData.json"]));
    }

    [Fact]
    public void An_authored_order_is_paid_once_and_the_farm_has_grown_meanwhile()
    {
        using var game = GameRun.OnFarm(edit: progress => progress["hasDriverLicence"] = true);
        var carrot = game.Player.Plant(Items.CarrotSeed);
        game.Player.UseExcavator();
        Assert.False(carrot.IsReady);
        game.Player.AwaitQuarry();
        // The slot holds only an index into the authored orders, so the reward is looked up there,
        // and both it and the money are read before the order is filled.
        var slot = Global.DelvepitManager.ChosenOrderDatas[0];
        var order = Global.DelvepitParameters.Orders[slot.IndexAtOrdersConfingList];
        var money = game.Money;

        new LoaderDriver(game).FillOrder();
        game.Player.Click(Global.UIController.GetScreen<DelvepitOrderCompletedScreen>()!.BackToTillvaleButton);
        game.Player.AwaitFarm();
        game.Play(1);

        Assert.Equal(money + order.MoneyReward, game.Money);
        Assert.True(game.Farm.Plants.Single().IsReady);
    }

    [Fact]
    public void The_bucket_digs_only_going_forward_and_only_until_it_is_full()
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        var untouched = EmptyVoxels();

        driver.Hold(default, -Raise, seconds: 1);
        driver.Hold(-Ahead, default, seconds: 1.5f);
        // Contact with the terrain is checked first, so that the unchanged volume below can't come
        // from a bucket that hung in the air.
        Assert.True(game.Bucket.BucketTerrainDigger.IsTerrainInBucketZone);
        Assert.Equal(untouched, EmptyVoxels());

        driver.Hold(Ahead, default, seconds: 9);
        Assert.Equal(Enumerable.Repeat(OreType.Sand, game.Bucket.MaxCapacity), game.Bucket.DugOres);
        // The ground must lose at least what the bucket holds, with up to 3 more allowed.
        Assert.InRange(EmptyVoxels() - untouched, game.Bucket.MaxCapacity, game.Bucket.MaxCapacity + 3);
        Assert.Equal(0, TerrainVolumeManager.LastSavedVolume);
    }

    [Fact]
    public void A_bucket_that_is_half_lowered_after_a_pour_scrapes_up_nothing_on_the_way_back()
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        driver.Hold(default, Raise, seconds: 3);
        driver.Hold(default, Tip, seconds: 2);

        // The bucket was raised for 3 seconds but comes down for only 1.9, so it is still partly
        // up when the loader drives ahead.
        driver.Hold(default, -Raise, seconds: 1.9f);
        driver.Hold(Ahead, default, seconds: 3);

        Assert.Equal(OreType.None, game.Bucket.BucketTerrainDigger.LastDugOre);
    }

    [Fact]
    public void A_bucket_that_is_lowered_late_still_fills_over_the_top_of_a_mound()
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        // The loader starts 3 units short of the deposit's center, so it climbs the mound while it
        // digs.
        var flank = QuarryGround.Under(QuarryGround.Deposits[0].Center - Vector3.Forward * 3);
        driver.Vehicle.Body.Teleport(flank + Vector3.Up * 0.5f, Quaternion.Identity);

        driver.Hold(default, -Raise, seconds: 2);
        driver.Hold(Ahead, default, seconds: 3);

        Assert.True(game.Bucket.isBucketFull());
    }

    [Fact]
    public void The_load_shows_its_commonest_ore_and_leaves_newest_first()
    {
        using var game = GameRun.InQuarry();
        var (bucket, digger) = (game.Bucket, game.Bucket.BucketTerrainDigger);
        foreach (var ore in (OreType[])[OreType.Sand, OreType.Gold, OreType.Gold, OreType.Sand])
        {
            // The ore comes from where the digger stands, so it is moved to the deposit's center
            // and made to dig before the volume is added.
            digger.Transform.Position = QuarryGround.Deposits.Single(deposit => deposit.Ore == ore).Center;
            digger.DiggerWork();
            bucket.AddVolumeToTheBucket(1);
        }

        // Two of each ore is a tie, which goes to sand. Taking the newest piece, a sand, leaves
        // sand, gold, gold, and the load turns golden.
        Assert.Equal(OreType.Sand, bucket.GetMostCommonOreType());
        Assert.Equal(OreType.Sand, bucket.MinusVolumeToTheBucket(1));
        Assert.Equal(Material.Golden, bucket.FillnessSkinnedMeshRenderer.Material);
        // Asking for 9 of the 3 pieces left empties the bucket and returns the last one out, the
        // oldest sand. An empty bucket then gives None.
        Assert.Equal(OreType.Sand, bucket.MinusVolumeToTheBucket(9));
        Assert.Equal(OreType.None, bucket.MinusVolumeToTheBucket(1));
    }

    [Fact]
    public void Soil_stays_in_a_level_bucket_and_pours_faster_the_further_that_is_tipped()
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        game.Bucket.AddVolumeToTheBucket(game.Bucket.MaxCapacity);
        driver.Hold(default, Raise, seconds: 3);
        // A quarter of a second of tipping is still too level to pour. The later holds add to it,
        // for 0.55 and then 1.55 seconds in all.
        driver.Hold(default, Tip, seconds: 0.25f);
        game.Play(2);
        Assert.True(game.Bucket.isBucketFull());

        driver.Hold(default, Tip, seconds: 0.3f);
        var gentle = SecondsToPourAFullBucket();
        driver.Hold(default, Tip, seconds: 1);

        Assert.True(SecondsToPourAFullBucket() < gentle * 0.8);

        double SecondsToPourAFullBucket()
        {
            game.Bucket.AddVolumeToTheBucket(game.Bucket.MaxCapacity);
            // Timing starts when the first piece has left, so the delay before pouring begins is
            // not counted.
            game.WaitUntil(() => !game.Bucket.isBucketFull());
            var start = Clock.Time;
            game.WaitUntil(() => game.Bucket.CurFillness == 0);
            return Clock.Time - start;
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void A_full_tip_at_the_hopper_empties_the_bucket_and_its_gauge_even_with_the_lip_on_the_ground(float lift)
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        var frame = World.Find<ArmController>()!.Rig.LoaderFrame;
        driver.Load(OreType.Sand);
        driver.DriveToScreen();
        // Short steps keep the arm from overshooting the wanted height by more than one step of
        // 0.05 seconds.
        while (frame.Travel > lift)
        {
            driver.Hold(default, -Raise, seconds: 0.05f);
        }

        driver.Hold(default, Tip, seconds: 4);
        game.Play(2);

        Assert.Equal(0, game.Bucket.CurFillness);
        Assert.Equal("0%", BucketFilnessPanelScript.Instance!.FilnessText.Text);
        Assert.False(game.Bucket.FillnessSkinnedMeshRenderer.Renderer.Enabled);
    }

    [Fact]
    public void At_every_fill_the_load_is_drawn_inside_the_bucket()
    {
        using var game = GameRun.InQuarry();
        var load = game.Bucket.FillnessSkinnedMeshRenderer.Renderer;
        var bucket = load.Transform.Parent!.Parent!.Owner.Find<MeshRenderer>()!;
        // The inverse is taken once, which holds because nothing moves the bucket during the loop.
        // Multiplied after the load's own matrix, it carries the load's bounds through the world
        // into the bucket's space.
        Matrix4x4.Invert(bucket.Transform.ToWorld, out var toBucket);

        for (var fill = 1; fill <= game.Bucket.MaxCapacity; fill++)
        {
            game.Bucket.AddVolumeToTheBucket(1);
            game.Play(1.5f);

            var drawn = load.Mesh.Bounds.Transformed(load.Transform.ToWorld * toBucket);
            var shell = bucket.Mesh.Bounds;
            // The joint minimum equals the shell's only if the load reaches no lower on any axis,
            // and likewise for the maximum.
            Assert.True(
                Vector3.Min(drawn.Min, shell.Min) == shell.Min && Vector3.Max(drawn.Max, shell.Max) == shell.Max,
                $"At {fill} of {game.Bucket.MaxCapacity} the load reaches {drawn}, out of the bucket's {shell}");
        }
    }

    [Fact]
    public void The_hopper_stops_a_low_bucket_and_eases_back_a_loader_that_lowers_onto_it()
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        var front = QuarryGround.Screen.Z - SortingScreenModel.Depth / 2;
        driver.Vehicle.Body.Teleport(QuarryGround.Screen - Vector3.Forward * 10, Quaternion.Identity);

        driver.Hold(Ahead, default, seconds: 4);
        Assert.Equal(front, driver.Edge.Z, 0.4f);

        driver.Hold(Ahead, Raise, seconds: 4);
        // Raised, the bucket passes over the front edge by at least 1 unit but gets no further
        // than 1 unit past the hopper's middle.
        Assert.InRange(driver.Edge.Z, front + 1, QuarryGround.Screen.Z + 1);

        // Lowering with no throttle has to push the whole loader back to the front edge, without
        // leaving it tilted.
        driver.Hold(default, -Raise, seconds: 4);
        Assert.Equal(front, driver.Edge.Z, 0.4f);
        Assert.Equal(1, driver.Vehicle.Transform.Up.Y, 0.01f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Met_at_a_slant_the_hopper_holds_a_raised_bucket_and_lets_a_low_one_slide_by(float lift, bool isHeld)
    {
        using var game = GameRun.InQuarry();
        var driver = new LoaderDriver(game);
        // A lift of 0 makes this a hold of no input, so the bucket stays at its starting height
        // for the same length of time.
        driver.Hold(default, Raise * lift, seconds: 3);
        driver.Vehicle.Body.Teleport(QuarryGround.Screen - new Vector3(7, 0, 12), Rotations.Euler(0, 38));

        driver.Hold(Ahead, default, seconds: 6);

        Assert.Equal(isHeld, SortingScreen.IsSureToTake(driver.Edge - QuarryGround.Screen));
    }

    [Fact]
    public void Ten_minutes_of_wild_driving_leave_the_loader_upright_above_ground_and_able_to_work()
    {
        using var game = GameRun.InQuarry(new GameRunOptions { FrameRate = 10 });
        var driver = new LoaderDriver(game);
        // The fixed seed repeats the same drive in each run, so a failure can be reproduced.
        var (loader, terrain, random) = (driver.Vehicle.Transform, World.Find<VoxelTerrain>()!, new Random(6));
        for (var end = Clock.Time + 600; Clock.Time < end;)
        {
            // Steering is -1, 0 or 1, as the upper bound is exclusive, and one leg in three on
            // average goes in reverse.
            var drive = new Vector2(random.Next(-1, 2), random.Next(3) == 0 ? -1 : 1);
            // A full bucket is raised and tipped, otherwise it is lowered, so digging and spilling
            // alternate throughout. Each leg lasts from 1 to just under 4 seconds.
            driver.Hold(drive, game.Bucket.isBucketFull() ? Raise + Tip : -Raise, 1 + 3 * random.NextSingle());

            // An upward component of 0.7 corresponds to a lean of about 45 degrees.
            Assert.True(loader.Up.Y > 0.7f, $"Leaning over at {loader.Position}");
            Assert.True(terrain.Distance(loader.PointToWorld(Vector3.Up * 0.75f)) > 0, $"Buried at {loader.Position}");
        }

        driver.DriveTo(Vector3.Zero);
        Assert.True(game.LogLines.Count(line => line.Message == "Soil Piece Touched The Ground") > 100);
    }

    /// <summary>
    /// Sums over all chunks, so a test compares two readings: the difference is what was dug in
    /// between.
    /// </summary>
    private static float EmptyVoxels() =>
        World.Find<VoxelTerrain>()!.Field.Chunks.ToArray().Sum(chunk => chunk.CalculateCurrentVolume());
}
