using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.UI.Screens;

/// <summary>The card of one product in the shop, on which the player picks an amount and adds it to the cart.</summary>
public sealed class ProductContainerUI : Component
{
    private ShopScreenUI _shopScreen = null!;
    private int _currentAmount = 1;

    public required Picture ProductIcon { get; init; }

    public required Label NameText { get; init; }

    public required Label ItemsInStockText { get; init; }

    public required Label PriceText { get; init; }

    public required Label ChoosedNumberText { get; init; }

    /// <summary>The word after the number in stock.</summary>
    public required Label StockText { get; init; }

    /// <summary>Says why the product cannot be added.</summary>
    public required Label AddButtonNonInteractableText { get; init; }

    public required ButtonUI AddButton { get; init; }

    public required ButtonUI IncreaseNumberButton { get; init; }

    public required ButtonUI ReduceNumberButton { get; init; }

    public SceneObject? InStockPanel { get; init; }

    /// <summary>Never shown, so the two buttons must lie outside it.</summary>
    public SceneObject? NumberChangerPanel { get; init; }

    /// <summary>Seconds for which a button is held before it repeats.</summary>
    public float HoldDelay { get; init; } = 0.4f;

    /// <summary>Seconds between repeats.</summary>
    public float RepeatRate { get; init; } = 0.1f;

    /// <summary>The colour of the stock while some is left.</summary>
    public required Color Normal { get; init; }

    public required Color Red { get; init; }

    public required Color PriceNormalColor { get; init; }

    public required Color PriceRedColor { get; init; }

    public required HoldButton Increase_HoldButton { get; init; }

    public required HoldButton Decrease_HoldButton { get; init; }

    public ProductParameter Product { get; private set; } = null!;

    /// <summary>Whether the stock holds nothing beyond what is in the cart.</summary>
    public bool IsSoldOut { get; private set; }

    private int StockLeft => Global.StoreSystemManager.GetStockLeft(Product.Config.ID);

    // Drawn red by the same test that refuses the Add button, so that a price looks payable only while it is.
    private bool CanPay => ECurrencyType.Soft.GetAmount() >= _shopScreen.TotalSum + Product.Price * _currentAmount;

    private int LeftToAdd => StockLeft - Global.StoreSystemManager.GetNumberOfItemInCart(Product.Config.ID);

    public void SetUp(ProductParameter product, ShopScreenUI shopScreen)
    {
        (Product, _shopScreen) = (product, shopScreen);
        ProductIcon.Sprite = product.Config.GetItemIcon(MutationType.Base);
        NameText.Text = product.Config.Name;
        PriceText.Text = $"${product.Price}";
        PriceText.Color = CanPay ? PriceNormalColor : PriceRedColor;
        IsSoldOut = LeftToAdd <= 0;
        ItemsInStockText.Text = IsSoldOut ? "Out of" : $"x{LeftToAdd}";
        ItemsInStockText.Color = StockText.Color = IsSoldOut ? Red : Normal;
        NumberChangerPanel?.SetActive(false);
        ChoosedNumberText.Text = $"{_currentAmount}";
        RefreshAddButton();
    }

    public void Show(bool isShown) => Owner.SetActive(isShown);

    public void RefreshProductContainer() => SetUp(Product, _shopScreen);

    protected override void OnCreated()
    {
        AddButton.Clicked += AddToCart;
        IncreaseNumberButton.Clicked += Increase;
        ReduceNumberButton.Clicked += Reduce;
        Increase_HoldButton.OnHoldStart += () => Log.Info("Start Increase");
        RepeatWhileHeld(Increase_HoldButton, Increase);
        RepeatWhileHeld(Decrease_HoldButton, Reduce);
    }

    private void RefreshAddButton()
    {
        if (Product.Type == ProductType.Animal && !Global.SavesManager.HasGrazierLicence)
        {
            AddButtonNonInteractableText.Text = "Grazier licence required";
            AddButton.Interactable = false;
            IncreaseNumberButton.Owner.SetActive(false);
            return;
        }

        var spare = LeftToAdd - _currentAmount;
        AddButtonNonInteractableText.Text = "Can't be bought";
        AddButton.Interactable = spare >= 0 && CanPay;
        AddButton.Owner.SetActive(spare >= 0);
        IncreaseNumberButton.Owner.SetActive(spare > 0 && CanPay);
    }

    private void AddToCart()
    {
        _shopScreen.AddToCart(Product, _currentAmount);
        Pick(1);
    }

    private void Increase()
    {
        if (_currentAmount < StockLeft)
        {
            Pick(_currentAmount + 1);
        }
    }

    private void Reduce() => Pick(Math.Max(_currentAmount - 1, 1));

    private void Pick(int amount)
    {
        _currentAmount = amount;
        RefreshProductContainer();
    }

    private void RepeatWhileHeld(HoldButton button, Action step)
    {
        Routine? hold = null;
        button.OnHoldStart += () =>
        {
            hold?.Stop();
            hold = StartRoutine(Repeat(step));
        };
        button.OnHoldEnd += () => hold?.Stop();
    }

    private IEnumerable<Wait> Repeat(Action step)
    {
        yield return Wait.Seconds(HoldDelay);
        while (true)
        {
            step();
            yield return Wait.Seconds(RepeatRate);
        }
    }
}
