namespace Tillvale.Gameplay;

/// <summary>The saved stacks, in the order in which they first appeared. An emptied stack keeps its place.</summary>
public sealed class InventoryData
{
    public List<InventorySeedData> SeedsData { get; set; } = [];

    public void ClearSeedsData()
    {
        SeedsData.Clear();
        Global.SavesManager.Save();
    }

    /// <summary>The units of one item that share a mutation and an exact size.</summary>
    public sealed class InventorySeedData
    {
        [KnownItem]
        public int ID { get; set; }

        [PlausibleCount]
        public int Count { get; set; }

        public MutationType MutationType { get; set; }

        [PlausibleSize]
        public float Size { get; set; } = 1;
    }
}
