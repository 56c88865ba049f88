using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillvale.Gameplay;

/// <summary>The catalogue of everything the player can own, and what a new player is given.</summary>
public sealed class InventoryBank : DataBank<InventoryBank, InventoryItemConfig>, IJsonOnDeserialized
{
    public IReadOnlyList<StartItem> StartItems { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var start in StartItems)
        {
            _ = GetItem(start.ItemId) ?? throw new JsonException($"startItems: there is no item {start.ItemId}.");
        }
    }

    /// <summary>Units of an item that a new player starts with.</summary>
    public readonly record struct StartItem(int ItemId, int Count)
    {
        public InventoryItemConfig? Item => Instance.GetItem(ItemId);
    }
}
