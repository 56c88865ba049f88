/*
 * Checks the inventory's rules on stacks, room, announcements and saving through the controller of
 * a running farm. Items share a stack only if ID, size and mutation agree, and a full inventory
 * still lets an existing stack grow.
 */
namespace Tillvale.Tests;

public sealed class InventoryTests() : GameTest(GameRun.OnFarm())
{
    private InventoryController Inventory => Game.Inventory;

    [Fact]
    public void A_full_inventory_refuses_only_a_new_stack_and_an_emptied_one_makes_room()
    {
        Inventory.AddYield(Items.Carrot, 1);
        Game.FillInventory();

        Assert.True(Inventory.TryAddYield(Items.Carrot, 1));
        Assert.False(Inventory.TryAddYield(Items.Carrot, 1, size: 1.01f));
        Assert.False(Inventory.TryAddYield(Items.Carrot, 1, mutation: MutationType.Golden));

        // One carrot was added before the filling and one after it, so taking two empties the
        // stack and frees its place, which the carrot of size 1.01 then takes.
        Assert.True(Inventory.ConsumeSeed(Items.Carrot, 2));
        Assert.True(Inventory.TryAddYield(Items.Carrot, 1, size: 1.01f));
        Assert.False(Inventory.TryAddYield(Items.Carrot, 1));
    }

    [Fact]
    public void Every_change_is_announced_and_saved_and_a_refusal_is_neither()
    {
        List<string> heard = [];
        Inventory.SeedCountChanged += (id, count) => heard.Add($"{id} is {count}");
        Inventory.InventoryChanged += () => heard.Add("changed");

        // Four seeds are held, so asking for five is refused whole and the four remain for the
        // call that succeeds.
        Assert.False(Inventory.ConsumeSeed(Items.CarrotSeed, 5));
        Assert.False(Inventory.ConsumeSeed(Items.Carrot, 1));
        Assert.False(Inventory.TryAddYield(Items.Carrot, 0));
        Assert.True(Inventory.ConsumeSeed(Items.CarrotSeed, 4));
        Inventory.AddYield(Items.Carrot, 2, size: 0.97f);
        // A killed game gets no orderly quit, so the counts below must have been saved when they
        // changed.
        Game.Restart(isKilled: true);

        Assert.Equal(["1 is 0", "changed", "11 is 2", "changed"], heard);
        Assert.Equal((0, 2), (Inventory.GetCount(Items.CarrotSeed), Inventory.GetCount(Items.Carrot, size: 0.97f)));
    }

    [Fact]
    public void Start_items_are_granted_even_without_room()
    {
        Inventory.ConsumeSeed(Items.CarrotSeed, 4);
        Game.FillInventory();

        Inventory.ApplyStartItemsFromBank();
        Assert.Equal(4, Inventory.GetCount(Items.CarrotSeed));

        // Setting up from the bank replaces the contents, so the count is the four start seeds and
        // not the filling.
        Inventory.SetupFromBank(Global.InventoryBank);
        Assert.Equal(4, Inventory.GetAvailableCatalogItemCount());
    }
}
