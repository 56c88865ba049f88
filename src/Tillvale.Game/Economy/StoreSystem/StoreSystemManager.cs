using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.StoreSystem;

/// <summary>The store: its stock, which restocks by the game clock, and the purchase of the cart.</summary>
public sealed partial class StoreSystemManager : Singleton<StoreSystemManager>
{
    private const float SecondsBetweenChecks = 1;

    public event Action? OnStoreRefreshed;

    private static StoreSystemData Data => Global.SavesManager.StoreSystemData;

    private static StoreSystemParameters Parameters => Global.StoreSystemParameters;

    private static long RefreshSeconds => Parameters.ShopRefreshIntervalInMin * TimeSpan.SecondsPerMinute;

    public void Initialize()
    {
        Cart.ClearCart();
        TryRefreshStore();
    }

    /// <summary>Checks for a restock now, and every real second for the rest of the run.</summary>
    public void RefresherCoroutine() => Global.CoroutinesHolder.StartRoutine(KeepRefreshing());

    /// <summary>Restocks once when that is due, however many intervals were missed.</summary>
    public void TryRefreshStore()
    {
        var now = TimeManager.CurrentTime;
        if (Data.LastRefreshTime == 0)
        {
            Restock(asOf: now - (long)(Parameters.ShopFirstRefreshIntervalInMin * TimeSpan.SecondsPerMinute));
        }
        else if (RefreshSeconds > 0 && GetSecondsUntilNextRefresh() == 0)
        {
            Restock(asOf: now);
            OnStoreRefreshed?.Invoke();

            // A delivery is news only to a player who can reach the shop; until then it just fills the shelves.
            if (Global.SavesManager.IsStoreAndMarketAvailable)
            {
                MessagesHolder.ShowMessage(MessagesHolder.MessageType.StoreRefreshed, useBack: true);
            }
        }
    }

    public long GetSecondsUntilNextRefresh() =>
        Math.Max(0, Data.LastRefreshTime + RefreshSeconds - TimeManager.CurrentTime);

    public void AddStock(int productConfigId, int amount)
    {
        var entry = Data.GetBoughtData(productConfigId);
        var limit = Parameters.Products.FirstOrDefault(product => product.Config.ID == productConfigId)?.Limit ?? 0;
        entry.StockLeft = Math.Clamp(entry.StockLeft + Math.Max(amount, 0), 0, limit > 0 ? limit : int.MaxValue);
        Data.Save();
        OnStoreRefreshed?.Invoke();
    }

    public int GetStockLeft(int productConfigId) => Data.GetBoughtData(productConfigId).StockLeft;

    public List<ProductParameter> GetProductParametersList() => [.. Parameters.Products];

    public bool IsOneTimeBoughtProductNotBought(ProductParameter product) =>
        !product.OneTimePurchase || Data.GetBoughtData(product.Config.ID).BoughtNumber <= 0;

    public bool IsPen(ProductParameter product) =>
        product.Type is ProductType.Pen_2 or ProductType.Pen_3 or ProductType.Pen_4;

    public bool IsBed(ProductParameter product) => product.Type is ProductType.Bed_2 or ProductType.Bed_3;

    /// <summary>Whether the shop has a card for the product, in stock or not.</summary>
    public bool IsOffered(ProductParameter product) => IsOneTimeBoughtProductNotBought(product) && IsUnlocked(product);

    /// <summary>Takes the badge off what is on the shelves; the rest keeps it for when it arrives there.</summary>
    public void MarkCategoryViewed(InventoryItemType category)
    {
        foreach (var entry in EntriesOnShelves(category))
        {
            entry.IsNew = false;
        }

        Data.Save();
    }

    public bool HasNewInCategory(InventoryItemType category) => EntriesOnShelves(category).Any(entry => entry.IsNew);

    // The quest that allows upgrades asks for a bed, so that one bed is offered ahead of the rest.
    private bool IsUnlocked(ProductParameter product)
    {
        var saves = Global.SavesManager;
        return IsPen(product)
            ? saves.IsBedAndPenUpgradesAllowed && saves.HasGrazierLicence
            : !IsBed(product) || saves.IsBedAndPenUpgradesAllowed || Global.QuestsManager.AsksFor(product.Config);
    }

    private bool IsWithheld(int id) =>
        Parameters.Products.Any(product => product.Config.ID == id && !IsOffered(product));

    private IEnumerable<StoreSystemData.ProductLeftData> EntriesOnShelves(InventoryItemType category) =>
        Global.InventoryBank.Items
            .Where(item => item.ItemType == category)
            .Select(item => Data.GetBoughtData(item.ID))
            .Where(entry => entry.StockLeft > 0 && !IsWithheld(entry.ID));

    private IEnumerable<Wait> KeepRefreshing()
    {
        while (true)
        {
            TryRefreshStore();
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }

    private void Restock(long asOf)
    {
        if (Parameters.ConfiguredStoreDeliveries.ElementAtOrDefault(Data.RefreshCount) is { } delivery)
        {
            foreach (var line in delivery.Items)
            {
                Data.GetBoughtData(line.Config.ID).StockLeft += line.Number;
            }

            Data.RefreshCount++;
        }
        else
        {
            RestockAtRandom();
        }

        Data.LastRefreshTime = asOf;
        Data.Save();
    }

    private void RestockAtRandom()
    {
        foreach (var product in Parameters.Products.Where(IsOneTimeBoughtProductNotBought))
        {
            if (product.Chance.Roll()
                && Data.GetBoughtData(product.Config.ID) is var entry
                && Math.Max(entry.StockLeft, 0) < product.Limit)
            {
                var units = Dice.Integer(product.MinDelivery, product.MaxDelivery + 1);
                entry.StockLeft = Math.Clamp(entry.StockLeft + units, 0, product.Limit);
            }
        }
    }
}
