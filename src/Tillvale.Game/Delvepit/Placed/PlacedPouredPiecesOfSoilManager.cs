/*
 * Rebuilds a pile from one shared template whatever its ore, and hands it the id and ore it was
 * saved with, which the pile later passes to RemoveObj when it is dug out.
 */
namespace Tillvale.Delvepit;

/// <summary>The piles that have been poured onto the map, by ore.</summary>
public sealed class PlacedPouredPiecesOfSoilManager()
    : PlacedObjectRegistry<PlacedPouredPiecesOfSoilManager, OreType>("pouredObjData.json")
{
    public required Template<PouredPieceOfSoilScript> Obj { get; init; }

    public void RemoveObj(OreType itemType, string identifier) => Unregister(itemType, identifier);

    /// <summary>
    /// The template is the same for all ores, so a kind is refused only when its number names no
    /// member of OreType.
    /// </summary>
    protected override bool CanPlace(OreType kind) => Enum.IsDefined(kind);

    protected override Transform Place(OreType kind, string id, Vector3 position, Quaternion rotation)
    {
        var pile = Obj.Instantiate(position, rotation);
        pile.SetExistedID(id, kind);
        return pile.Transform;
    }
}
