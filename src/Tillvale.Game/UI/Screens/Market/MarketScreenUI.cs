/*
 * Builds its rows from the saved inventory when enabled and again after each sale, so counts,
 * total and buttons are read afresh instead of being adjusted. Each row gets Sell as its callback;
 * that method takes the goods through the sell manager, credits the coins and rebuilds.
 */
using static Tillvale.Gameplay.InventoryData;

namespace Tillvale.UI.Screens;

/// <summary>The market's popup: a row for every stack the player holds, and the worth of all the produce.</summary>
public sealed class MarketScreenUI : PopupUI
{
    private readonly List<InventoryItemUI> _activeItems = [];

    public required Transform ItemsParent { get; init; }

    public required Template<InventoryItemUI> ItemPrefab { get; init; }

    public required ButtonUI SellAllButton { get; init; }

    public required Label TotalText { get; init; }

    /// <summary>In the order of the inventory.</summary>
    public IReadOnlyList<InventoryItemUI> Rows => _activeItems;

    private static SellSystemManager Market => Global.SellSystemManager;

    public void SetSellAllOnly(bool isOn)
    {
        // Hidden buttons are included, so a plus button that is shown later obeys the lock too.
        // Only rows that exist now are reached, so call this after a rebuild.
        ItemsParent.FindAllInChildren<ButtonUI>(includeInactive: true).ForEach(button => button.Interactable = !isOn);
        SellAllButton.Interactable = true;
    }

    protected override void OnEnabled()
    {
        Rebuild();
        SellAllButton.Clicked += SellAll;
    }

    /// <summary>
    /// Pairs with OnEnabled; without it, enabling again would add a second handler and one click
    /// would sell twice.
    /// </summary>
    protected override void OnDisabled() => SellAllButton.Clicked -= SellAll;

    private void Rebuild()
    {
        _activeItems.ForEach(row => row.Owner.Destroy());
        _activeItems.Clear();

        var total = 0;
        foreach (var stack in Global.SavesManager.InventoryData.SeedsData)
        {
            // An empty stack, or one whose ID the bank does not know, gets no row and adds nothing
            // to the total.
            if (stack.Count > 0 && Global.InventoryBank.GetItem(stack.ID) is { } item)
            {
                var row = ItemPrefab.Instantiate(ItemsParent);
                row.SetUp(item, stack.Count, Sell, stack);
                _activeItems.Add(row);
                // Other item types still get a row and can be sold there, but stay out of the
                // total.
                if (item.ItemType is InventoryItemType.Fruit or InventoryItemType.Upgrade)
                {
                    total += stack.Count * Market.GetSellingItemPrice(item, stack.Size, stack.MutationType);
                }
            }
        }

        TotalText.Text = $"${total}";
        SellAllButton.Interactable = _activeItems.Count > 0;
    }

    private void Sell(InventorySeedData stack, int amount)
    {
        // A row never picks less than 1, even with nothing left, so the amount is checked against
        // the stack here.
        if (stack.Count >= amount)
        {
            var entry = Market.GetSellingItemParameter(stack.ID);
            ECurrencyType.Soft.Add(Market.SellItem(entry, amount, stack.Size, stack.MutationType));
            Rebuild();
        }
    }

    private void SellAll()
    {
        Market.SellAll();
        Rebuild();
        Global.GeneralParameters.SellSound.Play();
    }
}
