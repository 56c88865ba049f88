namespace Tillvale.Tutorials;

/// <summary>What the steps ask of the game. A thing that is not there just now is none.</summary>
public static class TutorialQuery
{
    private static Vector3 Eye => GetPlayerTransform()?.Position ?? Vector3.Zero;

    private static Bed? NearestBed => FarmStuffManager.Instance?.GetNearestActiveBed(Eye);

    private static List<InventoryData.InventorySeedData> Stacks => Global.SavesManager.InventoryData.SeedsData;

    public static Transform? GetPlayerTransform() => Camera.Main?.Transform;

    public static Transform? GetNearestBedCenter() => NearestBed?.Transform;

    public static Transform? GetNearestBedHudTarget() => FarmStuffManager.Instance?.GetBedHudTarget(NearestBed);

    public static Transform? GetNearestReadyPlantCenter() =>
        FarmStuffManager.Instance?.GetNearestReadyPlant(Eye)?.Transform;

    public static Transform? GetMarketTransform() => World.Find<Market>(includeInactive: true)?.Transform;

    public static Transform? GetShopTransform() =>
        World.Find<HUDCollider>(includeInactive: true, static hud => hud.Type == HUDType.Shop)?.Transform;

    /// <summary>The farm, once what was saved is back in it. Before that it looks empty.</summary>
    internal static FarmStuffManager? GetRestoredFarm() =>
        FarmStuffManager.Instance is { IsRestored: true } farm ? farm : null;

    /// <summary>The inventory, once it has its catalogue. Before that it seems to hold nothing.</summary>
    internal static InventoryController? GetStartedInventory() =>
        Global.Inventory is { Catalog.Count: > 0 } inventory ? inventory : null;

    internal static T? GetShownScreen<T>()
        where T : ScreenUI => Global.UIController.GetScreen<T>() is { IsShown: true } screen ? screen : null;

    /// <summary>The card over the world, if it is of this kind.</summary>
    internal static T? GetCard<T>()
        where T : VisibleHUD => HUDController.Instance?.Panel as T;

    /// <summary>The units held of an item, of any size and mutation.</summary>
    internal static int CountHeld(int itemId)
    {
        var total = 0;
        foreach (var stack in Stacks)
        {
            total += stack.ID == itemId ? stack.Count : 0;
        }

        return total;
    }

    internal static bool Holds(InventoryItemType type)
    {
        foreach (var stack in Stacks)
        {
            if (stack.Count > 0 && Global.InventoryBank.GetItem(stack.ID)?.ItemType == type)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether seeds bought in the store are still in hand, waiting to be sown.</summary>
    internal static bool HoldsBoughtSeeds()
    {
        foreach (var bought in Global.SavesManager.StoreSystemData.BoughtProducts)
        {
            if (bought.BoughtNumber > 0 && Global.InventoryBank.GetItem(bought.ID)?.ItemType == InventoryItemType.Seed)
            {
                return Holds(InventoryItemType.Seed);
            }
        }

        return false;
    }

    /// <summary>Whether a player in the onboarding has got ahead of it, and picked a crop already.</summary>
    internal static bool HasHarvestedInOnboarding() =>
        TutorialsManager.IsOnboardingActive && Holds(InventoryItemType.Fruit);
}
