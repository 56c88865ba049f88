/*
 * Checks that the quarry's orders, ore areas, finds and cones allow each order to be filled by
 * driving the loader. Some tests only compare the configuration with the scene. Others place the
 * loader with Teleport and then work it through a LoaderDriver, so their outcome depends on the
 * physics and on the distances and times given here.
 */
namespace Tillvale.Tests;

/// <summary>What the rules need of the quarry and its orders if every order is to be filled.</summary>
public sealed class QuarrySceneTests() : GameTest(GameRun.InQuarry())
{
    private static IReadOnlyList<OrderData> Orders => Global.DelvepitParameters.Orders;

    [Fact]
    public void Every_order_has_a_customer_and_asks_for_a_few_loads_of_an_ore_that_has_a_deposit()
    {
        Assert.True(Orders.Count >= 6);
        Assert.All(Orders, order =>
        {
            Assert.Contains(QuarryGround.Deposits, deposit => deposit.Ore == order.NeededOre);
            // An order takes between one and three full buckets.
            Assert.InRange(order.NeededNumber, Game.Bucket.MaxCapacity, 3 * Game.Bucket.MaxCapacity);
            Assert.True(order is { CustomerIcon: not null, OrderDescription.Length: > 0, MoneyReward: > 0 });
        });
    }

    [Fact]
    public void No_ore_area_can_be_laid_bare_or_keep_the_bucket_from_pouring_at_the_screen()
    {
        var areas = World.FindAll<CustomOreForDiggingAreaManager>();

        // Distinct keeps the order of first appearance, so the areas must come in the order of the
        // deposits, with one deposit to an ore.
        Assert.Equal(
            QuarryGround.Deposits.Select(deposit => deposit.Ore), areas.Select(area => area.OreType).Distinct());
        Assert.All(areas.Select(area => area.Find<Collider>()!), area =>
        {
            Assert.True(area.Bounds.Max.Y < -QuarryGround.Depth);
            // Flat leaves height out, so this is the distance over the ground from the screen to
            // the nearest edge of the area.
            Assert.True((area.ClosestPoint(QuarryGround.Screen) - QuarryGround.Screen).Flat().Length() > 6);
        });
    }

    [Fact]
    public void A_deposit_lasts_for_ten_of_the_largest_orders()
    {
        var (driver, bucket) = (new LoaderDriver(Game), Game.Bucket);

        // Each pass counts as one full bucket. With a capacity of 5 and a largest order of 15,
        // that makes 30 loads from the same deposit.
        for (var dug = 0; dug < 10 * Orders.Max(order => order.NeededNumber); dug += bucket.MaxCapacity)
        {
            driver.Load(OreType.Coal);
            Assert.Equal([OreType.Coal], bucket.DugOres.Distinct());
            // Empties the bucket without pouring, so that the next load starts from nothing.
            bucket.MinusVolumeToTheBucket(bucket.MaxCapacity);
            // The spot changes with the amount dug. In loads of 5, Z goes through -10, -5, 0 and 5
            // and then starts again.
            driver.DriveTo(new Vector3(0, 0, dug % 20 - 10));
        }
    }

    /// <summary>
    /// Both sides are in the order of the enum, and a type that is listed twice must have exactly
    /// two solid finds.
    /// </summary>
    [Fact]
    public void Only_the_finds_that_lie_bare_or_show_above_the_ground_stand_in_the_loaders_way() => Assert.Equal(
        [ItemType.ChestTreasure, ItemType.Grail, ItemType.Vase, ItemType.Vase, ItemType.LargeRibcage, ItemType.LegBone],
        World.FindAll<PermanentObjBaseScript>().Where(find => find.Solid!.Enabled).Select(find => find.ItemType)
            .Order());

    [Theory]
    [InlineData(ItemType.LargeRibcage)]
    [InlineData(ItemType.LegBone)]
    [InlineData(ItemType.Grail)] // its rim just out of the metal mound
    public void A_wheel_never_rolls_into_a_find_that_lies_bare_or_shows_above_the_ground(ItemType type)
    {
        // Of several finds of a type, takes the one that stands highest over the ground beneath
        // it.
        var find = World.FindAll<PermanentObjBaseScript>().Where(find => find.ItemType == type)
            .MaxBy(find => find.Transform.Position.Y - QuarryGround.Under(find.Transform.Position).Y)!;
        var (drawn, loader) = (find.Find<MeshRenderer>()!.Mesh.Bounds, World.Find<VehicleController>()!);
        // Starts 8 m short of the find and 0.7 m to one side, so that the loader does not meet it
        // with its middle.
        var start = QuarryGround.Under(find.Transform.Position - new Vector3(0.7f, 0, 8)) + Vector3.Up * 0.3f;
        loader.Body.Teleport(start, Quaternion.Identity);
        var deepest = 0f;
        // Measures in the find's own space how far a wheel reaches into the box around its mesh. A
        // radius of 0.50 at a distance of 0.48 gives 0.02, which is within the limit. The handler
        // is added before the driving, so no step of it is missed.
        Game.Stepped += () => deepest = MathF.Max(deepest, loader.Wheels.Max(wheel =>
            wheel.Radius - drawn.DistanceTo(find.Transform.PointToLocal(wheel.Transform.Position))));

        var driver = new LoaderDriver(Game);
        driver.Hold(default, Vector2.UnitY, seconds: 1.5f);
        driver.Hold(Vector2.UnitY, default, seconds: 5);

        Assert.True(find.IsActiveInScene);
        Assert.True(deepest < 0.05f, $"a tyre {deepest:0.00} m into the {type}");
    }

    [Fact]
    public void A_cone_in_the_way_to_the_hopper_is_shoved_aside_rather_than_pushed_into_it()
    {
        var loader = World.Find<VehicleController>()!;
        var cone = World.FindAll<ShovedAside>()[0].Require<RigidBody>();
        loader.Body.Teleport(QuarryGround.Screen - new Vector3(0.3f, 0, 8), Quaternion.Identity);
        cone.Teleport(QuarryGround.Screen - new Vector3(0, 0, 4), Quaternion.Identity);

        var driver = new LoaderDriver(Game);
        driver.Hold(default, Vector2.UnitY, seconds: 1.5f);
        driver.Hold(Vector2.UnitY, default, seconds: 4);

        // In the loader's own space X is the distance to the side, whichever way the push has
        // turned it.
        var aside = loader.Transform.PointToLocal(cone.Transform.Position);
        Assert.True(MathF.Abs(aside.X) > 1.5f, $"the cone {aside.X:0.00} m from the loader's middle");
        Assert.True(cone.Transform.Position.Y < 0.3f, $"the cone {cone.Transform.Position.Y:0.00} m up");
    }

    [Fact]
    public void The_gizmos_show_the_volumes_that_digging_works_with()
    {
        var list = new DrawList();
        list.Collect(Camera.Main!);
        // Counted before the gizmos are switched on, so that the difference below is theirs alone.
        var plain = list.Transparent.Instances.Length;

        Gizmos.IsOn = true;
        list.Collect(Camera.Main!);

        Assert.True(list.Transparent.Instances.Length - plain > World.FindAll<IGizmoSource>().Count);
    }
}
