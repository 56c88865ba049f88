namespace Tillvale.Delvepit;

/// <summary>A buried find, which bursts into view as it is uncovered.</summary>
public sealed class PermanentObjBaseScript : BuriedObject
{
    public required ItemType ItemType { get; init; }

    public required ParticleEmitter LampExplosionEffect { get; init; }

    public string UniqueID { get; private set; } = "";

    public ItemType GetItemType() => ItemType;

    public void SetExistedID(string id) => UniqueID = id;

    public void AddUniqueID()
    {
        UniqueID = KeptOrNew(UniqueID);
        PlacedObjectsManager.Instance?.AddNewObject(ItemType, Transform, UniqueID);
    }

    protected override void OnFrame() => CheckDugOut();

    protected override void OnDugOut()
    {
        LampExplosionEffect.Release();
        PlacedObjectsManager.Instance?.RemoveLamp(ItemType, UniqueID);
    }
}
