namespace Tillvale.StoreSystem;

/// <summary>What the store sells, and how it restocks.</summary>
public sealed record StoreSystemParameters : ParametersAsset<StoreSystemParameters>
{
    /// <summary>What buying a product does.</summary>
    public enum ProductType
    {
        Seed = 0,
        Animal = 1,
        Pen_2 = 2,
        Pen_3 = 3,
        Pen_4 = 4,
        Bed_2 = 5,
        Bed_3 = 6,
        DriverLicence = 7,
        GrazierLicence = 8,
    }

    /// <summary>Minutes by which a first start back-dates the last restock, to bring the next one forward.</summary>
    public float ShopFirstRefreshIntervalInMin { get; init; } = 2.5f;

    /// <summary>Minutes between restocks; 0 stops them.</summary>
    public int ShopRefreshIntervalInMin { get; init; } = 1;

    /// <summary>The first restocks, in order. After them restocks are random.</summary>
    public IReadOnlyList<ConfiguredStoreDelivery> ConfiguredStoreDeliveries { get; init; } = [];

    /// <summary>In the order of the shop.</summary>
    public IReadOnlyList<ProductParameter> Products { get; init; } = [];

    /// <summary>Something for sale. Its stock belongs to its item's id.</summary>
    public sealed class ProductParameter
    {
        public ProductType Type { get; init; }

        [ItemById]
        public required InventoryItemConfig Config { get; init; }

        public int Price { get; init; }

        /// <summary>The chance that a random restock tops the product up.</summary>
        public float Chance { get; init; } = 1;

        public int MinDelivery { get; init; } = 1;

        public int MaxDelivery { get; init; } = 3;

        /// <summary>The most stock. With 0 a random restock brings none, while added stock has no ceiling.</summary>
        public int Limit { get; init; } = 9999;

        public bool OneTimePurchase { get; init; }
    }

    /// <summary>One scripted restock.</summary>
    public sealed class ConfiguredStoreDelivery
    {
        public IReadOnlyList<ConfiguredStoreDeliveryItemsParameters> Items { get; init; } = [];
    }

    /// <summary>Units of one item in a scripted restock.</summary>
    public sealed class ConfiguredStoreDeliveryItemsParameters
    {
        [ItemById]
        public required InventoryItemConfig Config { get; init; }

        public int Number { get; init; }
    }
}
