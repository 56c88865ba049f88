namespace Tillvale.SellSystem;

/// <summary>What the market buys stack by stack.</summary>
public sealed record SellSystemParameters : ParametersAsset<SellSystemParameters>
{
    public IReadOnlyList<SellItemParameter> Products { get; init; } = [];

    public int SellAllSoftReward { get; init; } = 40;

    /// <summary>An item that the market lists.</summary>
    public sealed class SellItemParameter
    {
        [ItemById]
        public required InventoryItemConfig Config { get; init; }
    }
}
