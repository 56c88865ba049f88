/*
 * Builds one card for each offered product and shows those of the current page, beside the cart
 * and a countdown. Show refreshes the store, builds the cards, fills in the cart and writes the
 * timer, which OnFrame then keeps going. A store refresh or a change of experience goes through
 * RefreshOffers, which updates or rebuilds the cards, and a change of soft currency redraws the
 * cart. These paths share the card list and CurrentPage, and a rebuild ends in OpenPage.
 */
using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.UI.Screens;

/// <summary>The store's popup: pages of product cards beside the cart, and the time until the next delivery.</summary>
public sealed partial class ShopScreenUI : PopupUI
{
    private readonly List<ProductContainerUI> _containers = [];
    /// <summary>
    /// Null until the timer is first written, so the first comparison in UpdateTimer differs
    /// whatever the store answers.
    /// </summary>
    private long? _shownSeconds;

    public required ModeButton SeedsButton { get; init; }

    public required ModeButton AnimalsButton { get; init; }

    public required ModeButton UpgradesButton { get; init; }

    public required ModeButton FruitsButton { get; init; }

    public required Transform ContainersHolder { get; init; }

    public required Label ShopTimerText { get; init; }

    public required Template<ProductContainerUI> ContainerPrefab { get; init; }

    public required AlertPrefabUI SeedsButtonAlert { get; init; }

    public required AlertPrefabUI AnimalsButtonAlert { get; init; }

    public required AlertPrefabUI UpgradesButtonAlert { get; init; }

    public InventoryItemType CurrentPage { get; private set; } = InventoryItemType.Seed;

    /// <summary>The cards of every page, in the order of the store's products.</summary>
    public IReadOnlyList<ProductContainerUI> Containers => _containers;

    private static StoreSystemManager Store => Global.StoreSystemManager;

    /// <summary>
    /// A lazy query: each enumeration asks the store again, so it gives the offers of that moment.
    /// </summary>
    private static IEnumerable<ProductParameter> OfferedProducts =>
        Store.GetProductParametersList().Where(Store.IsOffered);

    public override void Show()
    {
        base.Show();
        // Comes before the cards are built, so that they are made from the offers that follow the
        // refresh.
        Store.TryRefreshStore();
        SetUpProducts();
        Store.GetInCartItems().ForEach(line => ShowCartLine(line.Product));
        UpdateCartDisplay();
        UpdateTimer();
    }

    public void RefreshproductContainers() => _containers.ForEach(card => card.RefreshProductContainer());

    protected override void OnCreated()
    {
        base.OnCreated();
        SeedsButton.Clicked += () => OpenPage(InventoryItemType.Seed);
        AnimalsButton.Clicked += () => OpenPage(InventoryItemType.Animal);
        UpgradesButton.Clicked += () => OpenPage(InventoryItemType.Upgrade);
        FruitsButton.Clicked += () => OpenPage(InventoryItemType.Fruit);
        BuyButton.Clicked += Buy;
        ClearCartButton.Clicked += ClearCart;
        Store.OnStoreRefreshed += RefreshOffers;
        Global.ExperienceManager.OnExperienceChanged += RefreshOffers;
        EventBus.CurrencyAmountChanged.Add(OnCurrencyAmountChanged);
    }

    protected override void OnFrame() => UpdateTimer();

    protected override void OnDestroyed()
    {
        // The store, the experience manager and the event bus are not owned by this screen, so
        // each handler added to them in OnCreated needs its removal here.
        Store.OnStoreRefreshed -= RefreshOffers;
        Global.ExperienceManager.OnExperienceChanged -= RefreshOffers;
        EventBus.CurrencyAmountChanged.Remove(OnCurrencyAmountChanged);
    }

    // A reward or a gift that arrives while the shop is open changes what the player can pay for.
    private void OnCurrencyAmountChanged(ECurrencyType currency)
    {
        if (currency == ECurrencyType.Soft)
        {
            UpdateCartDisplay();
        }
    }

    // A quest or a level that arrives while the shop is open may bring products that have no card yet.
    private void RefreshOffers()
    {
        // Same products in the same order: the cards stay and are only refreshed. With cards for A
        // and B, an offer of A, B, C or of B, A rebuilds them all.
        if (OfferedProducts.SequenceEqual(_containers.Select(card => card.Product)))
        {
            RefreshproductContainers();
        }
        else
        {
            SetUpProducts();
        }
    }

    private void SetUpProducts()
    {
        _containers.ForEach(card => card.Owner.Destroy());
        _containers.Clear();
        foreach (var product in OfferedProducts)
        {
            var card = ContainerPrefab.Instantiate(ContainersHolder);
            card.SetUp(product, this);
            _containers.Add(card);
        }

        // New cards have not been sorted by page yet; opening the current page again hides those
        // of the other pages.
        OpenPage(CurrentPage);
    }

    private void OpenPage(InventoryItemType page)
    {
        CurrentPage = page;
        _containers.ForEach(card => card.Show(card.Product.Config.ItemType == page));
        // Marked before the tabs are updated, so that their alerts are asked for after this visit
        // has been counted.
        Store.MarkCategoryViewed(page);
        UpdateTab(SeedsButton, SeedsButtonAlert, InventoryItemType.Seed);
        UpdateTab(AnimalsButton, AnimalsButtonAlert, InventoryItemType.Animal);
        UpdateTab(UpgradesButton, UpgradesButtonAlert, InventoryItemType.Upgrade);
    }

    private void UpdateTab(ModeButton tab, AlertPrefabUI alert, InventoryItemType page)
    {
        tab.SetActive(page == CurrentPage);
        alert.Show(Store.HasNewInCategory(page));
    }

    private void UpdateTimer()
    {
        var seconds = Store.GetSecondsUntilNextRefresh();
        // Runs every frame, but the text is built only when the number of seconds changes.
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            ShopTimerText.Text = "Refresh in: " + TimeUtils.MinutesAndSeconds(seconds);
        }
    }
}
