/*
 * Builds one view for each pair in Held, named after the pair. The item is added to the inventory
 * before it is chosen, so that there is one to take in hand.
 */
namespace Tillvale.Tools;

/// <summary>Everything that can be held, through the player's eyes.</summary>
internal sealed class HandViews : IViewSet
{
    private static readonly (string Name, int Item)[] Held =
    [
        ("carrot", Items.CarrotSeed), ("strawberry", Items.StrawberrySeed), ("tomato", Items.TomatoSeed),
        ("pumpkin", Items.PumpkinSeed), ("corn", Items.CornSeed), ("apple", Items.AppleSeed),
        ("chicken", Items.Chicken), ("sheep", Items.Sheep), ("cow", Items.Cow),
    ];

    public IEnumerable<View> Views => Held.Select(held => new View(held.Name, game =>
    {
        game.Inventory.AddYield(held.Item, 1);
        game.Player.Choose(held.Item);
    }));
}
