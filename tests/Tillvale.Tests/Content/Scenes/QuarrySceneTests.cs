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
            Assert.InRange(order.NeededNumber, Game.Bucket.MaxCapacity, 3 * Game.Bucket.MaxCapacity);
            Assert.True(order is { CustomerIcon: not null, OrderDescription.Length: > 0, MoneyReward: > 0 });
        });
    }

    [Fact]
    public void No_ore_area_can_be_laid_bare_or_keep_the_bucket_from_pouring_at_the_screen()
    {
        var areas = World.FindAll<CustomOreForDiggingAreaManager>();

        Assert.Equal(
            QuarryGround.Deposits.Select(deposit => deposit.Ore), areas.Select(area => area.OreType).Distinct());
        Assert.All(areas.Select(area => area.Find<Collider>()!), area =>
        {
            Assert.True(area.Bounds.Max.Y < -QuarryGround.Depth);
            Assert.True((area.ClosestPoint(QuarryGround.Screen) - QuarryGround.Screen).Flat().Length() > 6);
        });
    }

    [Fact]
    public void A_deposit_lasts_for_ten_of_the_largest_orders()
    {
        var (driver, bucket) = (new LoaderDriver(Game), Game.Bucket);

        for (var dug = 0; dug < 10 * Orders.Max(order => order.NeededNumber); dug += bucket.MaxCapacity)
        {
            driver.Load(OreType.Coal);
            Assert.Equal([OreType.Coal], bucket.DugOres.Distinct());
            bucket.MinusVolumeToTheBucket(bucket.MaxCapacity);
            driver.DriveTo(new Vector3(0, 0, dug % 20 - 10));
        }
    }

    [Fact]
    public void The_gizmos_show_the_volumes_that_digging_works_with()
    {
        var list = new DrawList();
        list.Collect(Camera.Main!);
        var plain = list.Transparent.Instances.Length;

        Gizmos.IsOn = true;
        list.Collect(Camera.Main!);

        Assert.True(list.Transparent.Instances.Length - plain > World.FindAll<IGizmoSource>().Count);
    }
}
