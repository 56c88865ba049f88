namespace Tillvale.Gameplay;

/// <summary>The row of everything that the player owns. It also moves the hand on when its item runs out.</summary>
public sealed class SeedsBarUI : Component
{
    private InventoryController? _inventory;

    public required UIRect ContentRoot { get; init; }

    public required Template<SeedButtonUI> ButtonPrefab { get; init; }

    public required Sprite ShovelIcon { get; init; }

    protected override void OnEnabled()
    {
        _inventory = Global.Inventory;
        _inventory?.InventoryChanged += Rebuild;
        TutorialsManager.OnOnboardingActiveChanged.Add(OnOnboardingActiveChanged);
        Rebuild();
    }

    protected override void OnDisabled()
    {
        _inventory?.InventoryChanged -= Rebuild;
        TutorialsManager.OnOnboardingActiveChanged.Remove(OnOnboardingActiveChanged);
    }

    private void OnOnboardingActiveChanged(bool isActive) => Rebuild();

    private void Rebuild()
    {
        ContentRoot.Owner.DestroyChildren();
        if (!TutorialsManager.IsOnboardingActive)
        {
            AddButton().BindShovel(ShovelIcon);
        }

        foreach (var stack in Global.SavesManager.InventoryData.SeedsData)
        {
            if (stack.Count > 0 && Global.InventoryBank.GetItem(stack.ID) is { } item)
            {
                AddButton().Bind(item, stack.Size, stack.MutationType);
            }
        }

        if (FarmingController.Instance is { } hands && _inventory is not null)
        {
            hands.SetActiveSeed(StillOwned(hands.ActiveSeedId, _inventory));
        }
    }

    // A stack that runs out was being used where the player stands, so the hand goes on to the first stack of the same
    // kind along the bar: seed after seed in a bed, animal after animal in a pen, and empty when there is none.
    private static int StillOwned(int handId, InventoryController inventory)
    {
        if (handId is FarmingController.ShovelId or FarmingController.EmptyHandId || inventory.HasItem(handId))
        {
            return handId;
        }

        var kind = Global.InventoryBank.GetItem(handId)?.ItemType;
        foreach (var stack in Global.SavesManager.InventoryData.SeedsData)
        {
            if (Global.InventoryBank.GetItem(stack.ID)?.ItemType == kind && inventory.HasItem(stack.ID))
            {
                return stack.ID;
            }
        }

        return FarmingController.EmptyHandId;
    }

    private SeedButtonUI AddButton() => ButtonPrefab.Instantiate(ContentRoot.Transform);
}
