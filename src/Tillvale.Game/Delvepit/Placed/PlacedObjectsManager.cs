namespace Tillvale.Delvepit;

/// <summary>The saved finds that are still buried in the map, by kind.</summary>
public sealed class PlacedObjectsManager()
    : PlacedObjectRegistry<PlacedObjectsManager, ItemType>("permanentObjData.json")
{
    /// <summary>The template of each kind of find.</summary>
    public required IReadOnlyDictionary<ItemType, Template<PermanentObjBaseScript>> Obj { get; init; }

    public void RemoveLamp(ItemType itemType, string identifier) => Unregister(itemType, identifier);

    protected override bool CanPlace(ItemType kind) => Obj.ContainsKey(kind);

    protected override Transform Place(ItemType kind, string id, Vector3 position, Quaternion rotation)
    {
        var find = Obj[kind].Instantiate(position, rotation);
        find.SetExistedID(id);
        return find.Transform;
    }
}
