using System.Text.Json;

namespace Tillvale.Delvepit;

/// <summary>One order of the pool: who wants how much of which ore, and for what reward.</summary>
public sealed record OrderData
{
    public int NeededReputationLVL { get; init; }

    public required OreType NeededOre { get; init; }

    /// <summary>In pieces of soil, which the player knows as cubic metres.</summary>
    public required int NeededNumber
    {
        get;
        init => field = value > 0 ? value : throw new JsonException("An order asks for at least one piece.");
    }

    public string OrderDescription { get; init; } = "";

    public Sprite? CustomerIcon { get; init; }

    public required int MoneyReward { get; init; }

    public int ReputationReward { get; init; }
}
