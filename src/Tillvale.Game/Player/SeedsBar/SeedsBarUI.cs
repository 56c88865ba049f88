namespace Tillvale.Gameplay;

/// <summary>The row of everything that the player owns. It also moves the hand on when its item runs out.</summary>
public sealed class SeedsBarUI : Component
{
    private InventoryController? _inventory;
    private FarmingController? _hands;
    private bool _isHandToShow;

    public required UIRect ContentRoot { get; init; }

    public required Template<SeedButtonUI> ButtonPrefab { get; init; }

    public required Sprite ShovelIcon { get; init; }

    /// <summary>Through which the row is seen, when it is longer than the screen has room for.</summary>
    public required ScrollView Scroll { get; init; }

    protected override void OnEnabled()
    {
        _inventory = Global.Inventory;
        _inventory?.InventoryChanged += Rebuild;
        _hands = FarmingController.Instance;
        _hands?.ActiveSeedChanged += OnHandChanged;
        TutorialsManager.OnOnboardingActiveChanged.Add(OnOnboardingActiveChanged);
        Rebuild();
    }

    protected override void OnDisabled()
    {
        _inventory?.InventoryChanged -= Rebuild;
        _hands?.ActiveSeedChanged -= OnHandChanged;
        TutorialsManager.OnOnboardingActiveChanged.Remove(OnOnboardingActiveChanged);
    }

    // Once the frame is drawn where the hand's slot now is, the bar brings that slot into view: a hand that holds what
    // the bar hides leaves the player wondering what is in it.
    protected override void OnLateFrame()
    {
        if (_isHandToShow && FindFramed() is { } framed)
        {
            Scroll.GlideToShow(framed.Rect);
        }

        _isHandToShow = false;
    }

    private void OnHandChanged(int handId) => _isHandToShow = true;

    private SeedButtonUI? FindFramed()
    {
        foreach (var slot in ContentRoot.Transform.Children)
        {
            if (slot.Owner.Find<SeedButtonUI>() is { SelectedFrame.IsActive: true } framed)
            {
                return framed;
            }
        }

        return null;
    }

    private void OnOnboardingActiveChanged(bool isActive) => Rebuild();

    private void Rebuild()
    {
        var before = ContentRoot.FindAllInChildren<SeedButtonUI>();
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

        // A slot that holds the stack it held before is the same slot to the player, though it was built anew.
        var after = ContentRoot.FindAllInChildren<SeedButtonUI>();
        for (var index = 0; index < Math.Min(before.Count, after.Count); index++)
        {
            after[index].ContinueFrom(before[index]);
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
