using Tillvale.IDValidation;

namespace Tillvale.DataBanks;

/// <summary>An entry of a catalogue.</summary>
[ObjectWithID]
public abstract class DataBankItem
{
    /// <summary>Above 0; wherever an id is expected, 0 means none.</summary>
    [IDProperty]
    public required int ID { get; init; }

    /// <summary>What developers call the entry. Players never see it.</summary>
    public required string AssetName { get; init; }

    public override string ToString() => $"{AssetName} [{ID}]";
}
