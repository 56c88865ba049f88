namespace Tillvale.DataBanks;

/// <summary>A reference to an entry of a catalogue, which may be to none.</summary>
public abstract record DataBankItemID<TBank, TItem>
    where TBank : DataBank<TBank, TItem>
    where TItem : DataBankItem
{
    public int ID { get; init; }

    public bool IsValid => ID > 0;

    public TItem? Item => DataBank<TBank, TItem>.Instance.GetItem(ID);

    public static T Create<T>(int id)
        where T : DataBankItemID<TBank, TItem>, new() => new() { ID = id };

    /// <summary>Everything such a reference can point to, for a developer to choose from.</summary>
    public static IEnumerable<(string Label, int ID)> GetChoices() => DataBank<TBank, TItem>.Instance.Items
        .OrderBy(item => item.AssetName, StringComparer.Ordinal)
        .Select(item => (item.ToString(), item.ID))
        .Prepend(("None", 0));

    public sealed override string ToString() => $"{typeof(TItem).Name} {ID}";
}
