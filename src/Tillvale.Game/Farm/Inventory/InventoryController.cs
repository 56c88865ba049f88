using InventorySeedData = Tillvale.Gameplay.InventoryData.InventorySeedData;

namespace Tillvale.Gameplay;

/// <summary>
/// The player's belongings, as stacks keyed by item, exact size and mutation. The stacks live in the progress record,
/// so they outlast the farm scene, and every change is saved before it is announced.
/// </summary>
public sealed class InventoryController : StaticComponent<InventoryController>
{
    private InventoryBank _inventoryBank = Global.InventoryBank;
    private InventoryItemConfig[] _catalog = [];

    /// <summary>Raised with the item's id and the new count of the stack that changed.</summary>
    public event Action<int, int>? SeedCountChanged;

    public event Action? InventoryChanged;

    /// <summary>How many stacks may hold anything at once.</summary>
    public int MaxInventoryItems { get; init; } = 10;

    /// <summary>Empty until the controller has started.</summary>
    public IReadOnlyList<InventoryItemConfig> Catalog => _catalog;

    private static List<InventorySeedData> Stacks => Global.SavesManager.InventoryData.SeedsData;

    public InventoryItemConfig? GetById(int id)
    {
        foreach (var item in _catalog)
        {
            if (item.ID == id)
            {
                return item;
            }
        }

        return null;
    }

    public int GetCount(int id, float size = 1, MutationType mutation = MutationType.Base) =>
        GetSeedCount(id, size, mutation);

    public bool HasItem(int id, float size = 1, MutationType mutation = MutationType.Base) =>
        GetCount(id, size, mutation) > 0;

    public int GetAvailableCatalogItemCount()
    {
        var total = 0;
        foreach (var stack in Stacks)
        {
            total += stack.Count;
        }

        return total;
    }

    /// <summary>Whether that many further stacks would fit.</summary>
    public bool HasRoomFor(int newStacks) =>
        newStacks == 0 || Stacks.Count(stack => stack.Count > 0) + newStacks <= MaxInventoryItems;

    public bool CanAddYield(int id, int amount, float size = 1, MutationType mutation = MutationType.Base) =>
        amount > 0 && (HasItem(id, size, mutation) || HasRoomFor(1));

    /// <summary>Adds units, or tells the player that the inventory is full.</summary>
    public bool TryAddYield(int id, int amount, float size = 1, MutationType mutation = MutationType.Base)
    {
        if (!CanAddYield(id, amount, size, mutation))
        {
            MessagesHolder.ShowMessage(MessagesHolder.MessageType.FullInventory, useBack: true);
            return false;
        }

        ChangeCount(id, amount, size, mutation);
        InventoryChanged?.Invoke();
        return true;
    }

    public void AddYield(int id, int amount, float size = 1, MutationType mutation = MutationType.Base) =>
        TryAddYield(id, amount, size, mutation);

    /// <summary>Takes units, unless the stack holds too few.</summary>
    public bool ConsumeSeed(int id, int amount, float size = 1, MutationType mutation = MutationType.Base)
    {
        if (GetCount(id, size, mutation) < Math.Max(amount, 1))
        {
            return false;
        }

        ChangeCount(id, -amount, size, mutation);
        InventoryChanged?.Invoke();
        return true;
    }

    /// <summary>Grants what a new player starts with, whether or not there is room.</summary>
    public void ApplyStartItemsFromBank()
    {
        foreach (var start in _inventoryBank.StartItems.Where(start => start.Count > 0))
        {
            ChangeCount(start.ItemId, start.Count, size: 1, MutationType.Base);
        }

        InventoryChanged?.Invoke();
    }

    /// <summary>Empties the inventory and begins again with another catalogue.</summary>
    public void SetupFromBank(InventoryBank bank)
    {
        _inventoryBank = bank;
        Global.SavesManager.InventoryData.ClearSeedsData();
        CopyCatalog();
        ApplyStartItemsFromBank();
        InventoryChanged?.Invoke();
    }

    protected override void OnStart()
    {
        CopyCatalog();
        InventoryChanged?.Invoke();
    }

    private static InventorySeedData? FindStack(int id, float size, MutationType mutation)
    {
        foreach (var stack in Stacks)
        {
            if (stack.ID == id && stack.Size == size && stack.MutationType == mutation)
            {
                return stack;
            }
        }

        return null;
    }

    private static int GetSeedCount(int id, float size, MutationType mutation) =>
        FindStack(id, size, mutation)?.Count ?? 0;

    private static void SetSeedCount(int id, int count, float size, MutationType mutation)
    {
        if (FindStack(id, size, mutation) is not { } stack)
        {
            Stacks.Add(stack = new InventorySeedData { ID = id, Size = size, MutationType = mutation });
        }

        stack.Count = count;
        Global.SavesManager.Save();
    }

    private void ChangeCount(int id, int change, float size, MutationType mutation)
    {
        var count = GetSeedCount(id, size, mutation) + change;
        SetSeedCount(id, count, size, mutation);
        SeedCountChanged?.Invoke(id, count);
    }

    private void CopyCatalog()
    {
        if (_inventoryBank.Items.Count > 0)
        {
            _catalog = [.. _inventoryBank.Items];
        }
    }
}
