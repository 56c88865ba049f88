namespace Tillvale.DataBanks;

/// <summary>A catalogue, read on first use from the JSON file named after its type.</summary>
public abstract class DataBank<TBank, TItem>
    where TBank : DataBank<TBank, TItem>
    where TItem : DataBankItem
{
    private static readonly RunLocal<TBank> Loaded =
        new(() => Resources.Read<TBank>(Constants.DataBanksPath + typeof(TBank).Name));

    public static TBank Instance => Loaded.Value;

    public required IReadOnlyList<TItem> Items { get; init; }

    /// <summary>The first item with an id, if any has it.</summary>
    public TItem? GetItem(int id)
    {
        for (var index = 0; index < Items.Count; index++)
        {
            if (Items[index].ID == id)
            {
                return Items[index];
            }
        }

        return null;
    }
}
