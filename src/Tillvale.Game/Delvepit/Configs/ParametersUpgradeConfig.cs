namespace Tillvale.Delvepit;

/// <summary>The prices of a digger's supplies, and of each step by which the equipment can be improved.</summary>
public sealed record ParametersUpgradeConfig
{
    public int RefillBatteryPrice { get; init; }

    public int RefillHealthPrice { get; init; }

    public int LampPrice { get; init; }

    public int DynamitePrice { get; init; }

    public int PriceOf10NewSlots { get; init; }

    public IReadOnlyList<ShovelUpgrade> ShovelUpgradeParameters { get; init; } = [];

    public IReadOnlyList<BatteryUpgrade> BatteryUpgradeParameters { get; init; } = [];

    public IReadOnlyList<InventoryUpgrade> InventoryUpgradeParameters { get; init; } = [];

    /// <summary>A wider shovel, by its radius in centimetres.</summary>
    public sealed record ShovelUpgrade(int NewRadiusInSm, int Price);

    /// <summary>A battery that lasts for more digs.</summary>
    public sealed record BatteryUpgrade(int NewBatteryDigTimes, int Price);

    /// <summary>A larger bag.</summary>
    public sealed record InventoryUpgrade(int NewInventorySpace, int Price);
}
