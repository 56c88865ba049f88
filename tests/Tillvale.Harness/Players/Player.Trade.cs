namespace Tillvale.Harness;

// Trading on the shop's and the market's screens, which must be open.
public sealed partial class Player
{
    /// <summary>Opens the shop's page that an item is on, and finds its card.</summary>
    public ProductContainerUI BrowseTo(int itemId)
    {
        var (shop, item) = (Await<ShopScreenUI>(), Items.Config(itemId));
        if (shop.CurrentPage != item.ItemType)
        {
            Click(item.ItemType switch
            {
                InventoryItemType.Seed => shop.SeedsButton,
                InventoryItemType.Animal => shop.AnimalsButton,
                InventoryItemType.Upgrade => shop.UpgradesButton,
                _ => shop.FruitsButton,
            });
        }

        return shop.Containers.FirstOrDefault(card => card.Product.Config.ID == itemId)
            ?? throw new InvalidOperationException($"The shop does not offer {item.Name}.");
    }

    public void AddToCart(int itemId, int amount = 1)
    {
        var card = BrowseTo(itemId);
        ClickRepeatedly(card.IncreaseNumberButton, amount - 1);
        Click(card.AddButton);
    }

    public void BuyCart() => Click(Await<ShopScreenUI>().BuyButton);

    /// <summary>Fills the cart and buys it.</summary>
    public void Buy(params (int Id, int Amount)[] lines)
    {
        lines.ForEach(line => AddToCart(line.Id, line.Amount));
        BuyCart();
    }

    /// <summary>Sells units from the first row of an item.</summary>
    public void Sell(int itemId, int amount = 1)
    {
        var row = Await<MarketScreenUI>().Rows.FirstOrDefault(row => row.Data.ID == itemId)
            ?? throw new InvalidOperationException($"The market lists no {Items.Config(itemId).Name}.");
        ClickRepeatedly(row.PlusButton, amount - 1);
        Click(row.SellButton);
    }

    public void SellAll() => Click(Await<MarketScreenUI>().SellAllButton);

    private void ClickRepeatedly(ButtonUI button, int times)
    {
        for (; times > 0; times--)
        {
            Click(button);
        }
    }
}
