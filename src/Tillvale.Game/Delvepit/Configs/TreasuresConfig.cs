namespace Tillvale.Delvepit;

/// <summary>What the things that are dug up look like, weigh and fetch.</summary>
public sealed record TreasuresConfig
{
    public IReadOnlyList<TreasureData> Items { get; init; } = [];

    /// <summary>One kind of treasure.</summary>
    public sealed record TreasureData(
        ItemType ItemType, Sprite TreasureIcon, int Cost, int Weight, bool IsATool, bool IsUsingInCarft);
}
