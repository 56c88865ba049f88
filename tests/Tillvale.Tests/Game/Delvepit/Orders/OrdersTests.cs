/*
 * Checks the manager that admits players to the quarry, shares soil among the chosen orders and
 * pays for completed ones. Soil goes in through OnSoilRecieved, a separate call collects the
 * reward, and the slots, the money and the stored count show the result. WithOrders sets a small
 * pool before launch, so the chosen orders are known in advance, and restarts show what was saved.
 */
namespace Tillvale.Tests;

public sealed class OrdersTests
{
    private static DelvepitManager Manager => Global.DelvepitManager;

    [Fact]
    public void Entry_takes_the_licence_and_then_a_wait_that_outlasts_a_restart()
    {
        using var game = GameRun.Start();
        Assert.False(Manager.UseLoader());
        // A refusal for want of a licence must not start the wait.
        Assert.Equal(0, Global.SavesManager.DelvepitData.LastTimeLoaderUsed);

        Manager.DriverLicenceRecieved();
        Assert.True(Manager.UseLoader());
        Assert.Equal(3600, Manager.GetRestTime());

        // Killing the game at 59 of the 60 minutes shows that the time of use was already stored.
        game.Restart(after: TimeSpan.FromMinutes(59), isKilled: true);
        Assert.False(Manager.UseLoader());

        game.WallClock.Advance(TimeSpan.FromSeconds(Manager.GetRestTime()));
        Assert.True(Manager.IsDelvepitAccessible());
    }

    [Fact]
    public void Soil_goes_to_the_orders_that_are_short_of_it_in_turn()
    {
        using var game = WithOrders(slots: 2, Order(OreType.Coal, 3), Order(OreType.Coal, 3));

        Manager.OnSoilRecieved(OreType.Sand, 2);
        Manager.OnSoilRecieved(OreType.Coal, 5);
        // No order wants sand, so it is dropped. Of the 5 coal, 3 fill the first order and 2 go on
        // to the second.
        Assert.Equal([3, 2], Manager.ChosenOrderDatas.Select(order => order.RecievedSoilNumber));

        // Only one more piece is needed, and the other 4 are discarded.
        Manager.OnSoilRecieved(OreType.Coal, 5);
        Assert.Equal([3, 3], Manager.ChosenOrderDatas.Select(order => order.RecievedSoilNumber));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void An_order_pays_once_when_complete_and_makes_way_for_another_if_there_is_one(int slots, int pool)
    {
        using var game = WithOrders(slots, [.. Enumerable.Repeat(Order(OreType.Gold, 2), pool)]);
        for (var round = 1; round <= 6; round++)
        {
            var order = Manager.ChosenOrderDatas[0];
            Manager.OnSoilRecieved(OreType.Gold, 1);
            // With one of two pieces in, collecting must neither pay nor change the slot.
            Manager.CollectRewardOnOrderCompliteness(order);
            Assert.Same(order, Manager.ChosenOrderDatas[0]);

            Manager.OnSoilRecieved(OreType.Gold, 1);
            Manager.CollectRewardOnOrderCompliteness(order);
            // The second call finds its order already replaced, so the total stays at 100 for each
            // round.
            Manager.CollectRewardOnOrderCompliteness(order);

            Assert.Equal(
                (100 * round, round), (game.Money, Preferences.GetInt("completedOrderIndex")));
            Assert.Equal(0, Manager.ChosenOrderDatas[0].RecievedSoilNumber);
            // No pool here exceeds the slots by more than one, so the paid order and the held ones
            // together must cover it. With 2 slots and 3 orders, the newcomer has to be the one
            // that was left out.
            Assert.Equal(
                pool, Manager.ChosenOrderDatas.Append(order).DistinctBy(held => held.IndexAtOrdersConfingList).Count());
        }
    }

    [Fact]
    public void A_paid_order_is_counted_in_the_same_write_as_its_pay()
    {
        using var game = WithOrders(slots: 1, Order(OreType.Gold, 1));
        Manager.OnSoilRecieved(OreType.Gold, 1);

        Manager.CollectRewardOnOrderCompliteness(Manager.ChosenOrderDatas[0]);
        // A kill keeps only what was already written, so the pay and the count must both be on
        // disk by now.
        game.Restart(isKilled: true);

        Assert.Equal((100, 1), (game.Money, Preferences.GetInt("completedOrderIndex")));
    }

    [Fact]
    public void Collecting_an_order_that_another_slot_repeats_replaces_its_own_slot()
    {
        // One order in the pool for two slots means that both carry the same index. The slot to
        // replace must therefore be found by the object and not by its index.
        using var game = WithOrders(slots: 2, Order(OreType.Gold, 2));
        var (first, second) = (Manager.ChosenOrderDatas[0], Manager.ChosenOrderDatas[1]);
        Manager.OnSoilRecieved(OreType.Gold, 4);

        Manager.CollectRewardOnOrderCompliteness(second);

        Assert.Same(first, Manager.ChosenOrderDatas[0]);
        Assert.DoesNotContain(second, Manager.ChosenOrderDatas);
        Assert.Equal(100, game.Money);
    }

    [Theory]
    [InlineData(""" "orders": [] """, "orders")]
    [InlineData(""" "orders": [{ "neededOre": "Coal", "neededNumber": 0, "moneyReward": 1 }] """, "neededNumber")]
    [InlineData(
        """ "orders": [{ "neededOre": "Coal", "neededNumber": 1, "moneyReward": 1 }], "numberOfOrdersPerSession": 0 """,
        "numberOfOrdersPerSession")]
    public void A_pool_that_cannot_be_played_is_refused_by_name(string fields, string field)
    {
        // With two dollar signs only double braces interpolate, so the single ones stay as JSON.
        using var run = EmptyRun.Reading($$"""{ "mapScene": "Map", {{fields}} }""");

        // The parameters are read on first access, so the refusal comes here and not when the run
        // is set up.
        var refusal = Assert.Throws<ResourceException>(() => Global.DelvepitParameters);

        Assert.Matches($"DelvepitParameters.json.*{field}", refusal.Message);
    }

    private static OrderData Order(OreType ore, int pieces) =>
        new() { NeededOre = ore, NeededNumber = pieces, MoneyReward = 100 };

    /// <summary>
    /// The copy replaces only the pool and the number of slots and keeps the other authored
    /// parameters.
    /// </summary>
    private static GameRun WithOrders(int slots, params OrderData[] pool) => GameRun.Start(new GameRunOptions
    {
        BeforeLaunch = () => DelvepitParameters.Instance =
            DelvepitParameters.Instance with { Orders = pool, NumberOfOrdersPerSession = slots },
    });
}
