namespace Tillvale.Delvepit;

/// <summary>Remembers the ore of a piece that was poured onto the ground, until it is dug up again.</summary>
public sealed class PouredPieceOfSoilScript : BuriedObject
{
    private const float CheckInterval = 0.5f;

    public required CustomOreForDiggingAreaManager OreForDiggingAreaManager { get; init; }

    public string UniqueID { get; private set; } = "";

    public OreType OreType => OreForDiggingAreaManager.OreType;

    /// <summary>Makes this a newly poured pile, and saves it.</summary>
    public void SetUpPieceObj(OreType oreType)
    {
        SetExistedID(UniqueID, oreType);
        AddUniqueID();
    }

    /// <summary>Makes this a pile that was saved on an earlier visit.</summary>
    public void SetExistedID(string id, OreType oreType)
    {
        UniqueID = id;
        OreForDiggingAreaManager.OreType = oreType;
        StartRoutine(CheckDugOutEvery(CheckInterval));
    }

    public void AddUniqueID()
    {
        UniqueID = KeptOrNew(UniqueID);
        PlacedPouredPiecesOfSoilManager.Instance?.AddNewObject(OreType, Transform, UniqueID);
    }

    protected override void OnDugOut() => PlacedPouredPiecesOfSoilManager.Instance?.RemoveObj(OreType, UniqueID);
}
