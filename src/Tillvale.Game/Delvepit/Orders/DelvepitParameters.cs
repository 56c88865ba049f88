using System.Text.Json;

namespace Tillvale.Delvepit;

/// <summary>The digging map, its pool of orders and the wait between visits.</summary>
public sealed record DelvepitParameters : ParametersAsset<DelvepitParameters>
{
    public required string MapScene { get; init; }

    /// <summary>An order is known by its position in this list.</summary>
    public required IReadOnlyList<OrderData> Orders
    {
        get;
        init => field = value.Count > 0 ? value : throw new JsonException("The pool needs at least one order.");
    }

    /// <summary>The slots of the orders board. The quarry always has an order in the first to coach the driver through.</summary>
    public int NumberOfOrdersPerSession
    {
        get;
        init => field = value > 0 ? value : throw new JsonException("The quarry needs at least one order at a time.");
    } = 1;

    public int PeriodOfUsingLoaderInHours { get; init; } = 1;
}
