using System.Text.Json;

namespace Tillvale.DataBanks;

/// <summary>Reads an id in authored JSON as the entry that has it.</summary>
public class DataBankItemReader<TBank, TItem> : JsonReader<TItem>
    where TBank : DataBank<TBank, TItem>
    where TItem : DataBankItem
{
    public override TItem Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Resolve(reader.GetInt32());

    internal static TItem Resolve(int id) => DataBank<TBank, TItem>.Instance.GetItem(id)
        ?? throw new JsonException($"{typeof(TBank).Name} has no item with the id {id}.");
}

/// <summary>Reads an id in authored JSON as a reference, which must be 0 or to an entry that exists.</summary>
public sealed class DataBankItemIDReader<TID, TBank, TItem> : JsonReader<TID>
    where TID : DataBankItemID<TBank, TItem>, new()
    where TBank : DataBank<TBank, TItem>
    where TItem : DataBankItem
{
    public override TID Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetInt32() is var id and not 0
            ? DataBankItemID<TBank, TItem>.Create<TID>(DataBankItemReader<TBank, TItem>.Resolve(id).ID)
            : new TID();
}
