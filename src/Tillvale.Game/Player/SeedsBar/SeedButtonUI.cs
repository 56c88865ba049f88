namespace Tillvale.Gameplay;

/// <summary>A stack of the inventory, or the shovel, in the seeds bar. A click takes it or puts it back.</summary>
public sealed class SeedButtonUI : Component
{
    public const int ShovelId = FarmingController.ShovelId;

    private InventoryController? _inventory;
    private FarmingController? _hands;
    private float _plantSize;
    private MutationType _mutationType;
    private string _stack = "";

    public required Picture Icon { get; init; }

    public required Label CountText { get; init; }

    public required Label NameText { get; init; }

    public required Label SizeText { get; init; }

    public required ButtonUI Button { get; init; }

    public required SceneObject SelectedFrame { get; init; }

    public int SeedId { get; private set; }

    public bool IsShovel => SeedId == ShovelId;

    // A slot acts on its stack, and one that another stack has taken, or that has shifted along, is not pressed for it.
    private PressedTarget<string> Pressed => field ??= new PressedTarget<string>(() => _stack, this.Rect);

    public void Bind(InventoryItemConfig item, float size, MutationType mutation)
    {
        (SeedId, _plantSize, _mutationType) = (item.ID, size, mutation);
        _stack = $"{item.ID} {size} {mutation}";
        Icon.Sprite = item.GetItemIcon(mutation);
        NameText.Text = item.CanMutate && mutation != MutationType.Base ? $"{mutation} {item.Name}" : item.Name;
        SizeText.Text = item.GetWeightText(size);
        SizeText.Owner.SetActive(item.CanChangeSize);
        Refresh();
    }

    public void BindShovel(Sprite icon)
    {
        SeedId = ShovelId;
        _stack = "Shovel";
        Icon.Sprite = icon;
        NameText.Text = "Shovel";
        SizeText.Owner.SetActive(false);
        Refresh();
    }

    /// <summary>Stands in for a slot that the bar has just rebuilt, if that held the same stack.</summary>
    public void ContinueFrom(SeedButtonUI before)
    {
        if (before._stack == _stack)
        {
            Pressed.ContinueFrom(before.Pressed);
            Button.ContinueFrom(before.Button);
        }
    }

    protected override void OnCreated()
    {
        Button.Clicked += OnClicked;
        Pressed.Watch(Button);
    }

    protected override void OnLateFrame() => Pressed.Observe();

    protected override void OnEnabled()
    {
        (_inventory, _hands) = (Global.Inventory, FarmingController.Instance);
        _inventory?.SeedCountChanged += OnSeedCountChanged;
        _hands?.ActiveSeedChanged += ShowSelection;
        Refresh();
    }

    protected override void OnDisabled()
    {
        _inventory?.SeedCountChanged -= OnSeedCountChanged;
        _hands?.ActiveSeedChanged -= ShowSelection;
    }

    private void OnSeedCountChanged(int id, int count)
    {
        if (id == SeedId)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var count = _inventory?.GetCount(SeedId, _plantSize, _mutationType) ?? 0;
        CountText.Text = IsShovel ? "" : $"{count}";
        Button.Interactable = IsShovel || count > 0;
        ShowSelection(_hands?.ActiveSeedId ?? FarmingController.EmptyHandId);
    }

    private void ShowSelection(int handId) => SelectedFrame.SetActive(handId == SeedId);

    // The hand knows only ids, and stands for the plain stack of size 1: no other can be taken.
    private void OnClicked()
    {
        if (_hands?.ActiveSeedId == SeedId)
        {
            _hands.ClearActiveSeed();
        }
        else if (IsShovel || _inventory?.HasItem(SeedId) is true)
        {
            _hands?.SetActiveSeed(SeedId);
        }
    }
}
