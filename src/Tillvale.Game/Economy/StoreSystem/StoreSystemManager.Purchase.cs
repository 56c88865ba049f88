/*
 * Carries a purchase from the cart to the farm. BuyAll checks stock, then room, then takes the
 * money, and only after that lets TryBuy book each line and OnItemBuy deliver it. The order
 * matters because no later step gives money back.
 */
using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.StoreSystem;

public sealed partial class StoreSystemManager
{
    public CartManager Cart { get; } = new();

    /// <summary>
    /// A new list, so callers can loop over it while the cart changes; the lines in it are the
    /// cart's own.
    /// </summary>
    public List<CartManager.CartItem> GetInCartItems() => [.. Cart.Items];

    public int GetNumberOfItemInCart(int id) => Cart.GetNumberOfItemInCart(id);

    public void ClearCart() => Cart.ClearCart();

    /// <summary>Buys the whole cart, or nothing at all when stock, room or money is short.</summary>
    public bool BuyAll()
    {
        var lines = Cart.Items.FindAll(line => line.Amount != 0);
        // A negative amount would lower the total price and add to the stock, so it stops the
        // purchase as a shortage does.
        if (lines.Exists(line => line.Amount < 0 || line.Amount > GetStockLeft(line.Product.Config.ID)))
        {
            return false;
        }

        // Only seeds and animals the player does not yet hold need a place. With one line per
        // item, no place is counted twice.
        var newStacks = lines.Count(line => NeedsNewStack(line.Product));
        if (newStacks > 0 && !InventoryController.Required.HasRoomFor(newStacks))
        {
            MessagesHolder.ShowMessage(MessagesHolder.MessageType.FullInventory, useBack: true);
            return false;
        }

        if (!ECurrencyType.Soft.Spend(Cart.GetTotalPrice()))
        {
            return false;
        }

        foreach (var line in lines)
        {
            if (TryBuy(line.Product, line.Amount))
            {
                OnItemBuy(line.Product, line.Amount);
            }
        }

        ClearCart();
        Data.Save();
        return true;
    }

    /// <summary>Takes units from the stock, unless there are too few.</summary>
    public bool TryBuy(ProductParameter product, int amount)
    {
        // An item not seen before gets a fresh entry with no stock, so buying any of it fails.
        var entry = Data.GetBoughtData(product.Config.ID);
        if (entry.StockLeft < amount)
        {
            return false;
        }

        entry.StockLeft -= amount;
        // MainQuest.IsFulfilled reads this count to tell whether the cow or the bed upgrade was
        // bought.
        entry.BoughtNumber += amount;
        Data.Save();
        return true;
    }

    /// <summary>Delivers what was bought. Only for seeds and animals does the amount matter.</summary>
    public void OnItemBuy(ProductParameter product, int amount)
    {
        switch (product.Type)
        {
            case ProductType.Seed or ProductType.Animal:
                InventoryController.Required.AddYield(product.Config.ID, amount);
                break;
            case ProductType.Pen_2: Open(Pen.PenType.Pen_2); break;
            case ProductType.Pen_3: Open(Pen.PenType.Pen_3); break;
            case ProductType.Pen_4: Open(Pen.PenType.Pen_4); break;
            case ProductType.Bed_2: Open(Bed.BedType.Bed_2); break;
            case ProductType.Bed_3: Open(Bed.BedType.Bed_3); break;
            case ProductType.DriverLicence:
                Global.DelvepitManager.DriverLicenceRecieved();
                break;
            case ProductType.GrazierLicence:
                Open(Pen.PenType.Pen_1);
                GrazierLicenceRecieved();
                break;
        }

        // Raised for every product type, once the delivery above is done.
        EventBus.OnStoreItemBought.Raise(product.Config.ID, amount);
    }

    /// <summary>
    /// Does not save by itself; in a cart purchase, the save at the end of BuyAll follows it.
    /// </summary>
    public void GrazierLicenceRecieved()
    {
        Global.SavesManager.HasGrazierLicence = true;
        Log.Info("GrazierLicenceRecieved()");
    }

    /// <summary>
    /// Licences, pens and beds take no inventory place, so they can be bought with a full
    /// inventory.
    /// </summary>
    private static bool NeedsNewStack(ProductParameter product) =>
        product.Type is ProductType.Seed or ProductType.Animal
        && !InventoryController.Required.HasItem(product.Config.ID);

    /// <summary>
    /// The pen is recorded as open even when there is no FarmStuffManager to activate it at once.
    /// </summary>
    private static void Open(Pen.PenType type)
    {
        FarmStuffManager.Instance?.ActivatePen(type, true);
        Global.SavesManager.OpenPens.Add(type);
        Data.Save();
    }

    private static void Open(Bed.BedType type)
    {
        FarmStuffManager.Instance?.ActivateBed(type, true);
        Global.SavesManager.OpenBeds.Add(type);
        Data.Save();
    }
}
