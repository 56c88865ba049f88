namespace Tillvale.StoreSystem;

/// <summary>The store's saved stock, by item id, and its restock clock.</summary>
public sealed class StoreSystemData
{
    /// <summary>When the store last restocked; 0 means never.</summary>
    [PlausibleMoment]
    public long LastRefreshTime { get; set; }

    /// <summary>How many of the scripted deliveries have arrived.</summary>
    /// <remarks>Below 0 no delivery would ever be due; such a count is read as 0, so they all come in turn.</remarks>
    [Plausible(0, int.MaxValue)]
    public int RefreshCount { get; set; }

    public List<ProductLeftData> BoughtProducts { get; set; } = [];

    /// <summary>The item's entry, which is made by the first look at it.</summary>
    public ProductLeftData GetBoughtData(int id)
    {
        foreach (var entry in BoughtProducts)
        {
            if (entry.ID == id)
            {
                return entry;
            }
        }

        BoughtProducts.Add(new ProductLeftData { ID = id });
        return BoughtProducts[^1];
    }

    public void Save() => Global.SavesManager.Save();

    /// <summary>The stock and the history of one item.</summary>
    public sealed class ProductLeftData
    {
        [KnownItem]
        public int ID { get; set; }

        [PlausibleCount]
        public int StockLeft { get; set; }

        [PlausibleCount]
        public int BoughtNumber { get; set; }

        public bool IsNew { get; set; } = true;
    }
}
