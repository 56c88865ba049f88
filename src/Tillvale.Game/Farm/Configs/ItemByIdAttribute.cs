using System.Text.Json.Serialization;

namespace Tillvale.Gameplay;

/// <summary>Marks a catalogue item that authored JSON refers to by its id. An unknown id stops the load.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ItemByIdAttribute()
    : JsonConverterAttribute(typeof(DataBankItemReader<InventoryBank, InventoryItemConfig>));
