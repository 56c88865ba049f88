using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.UI.Screens;

/// <summary>One line of the cart, whose amount can be changed. At none it removes itself.</summary>
public sealed class CartItemUI : Component
{
    private int _amount;
    private Action<ProductParameter, int>? _onAmountChanged;
    private Action<ProductParameter>? _onRemove;

    public required Picture Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label PriceText { get; init; }

    public required Label AmountText { get; init; }

    public required ButtonUI IncreaseButton { get; init; }

    public required ButtonUI DecreaseButton { get; init; }

    public ProductParameter Product { get; private set; } = null!;

    public void SetUp(
        ProductParameter product,
        int amount,
        Action<ProductParameter, int>? onAmountChanged,
        Action<ProductParameter>? onRemove)
    {
        (Product, _amount, _onAmountChanged, _onRemove) = (product, amount, onAmountChanged, onRemove);
        Icon.Sprite = product.Config.Icon;
        NameText.Text = product.Config.Name;
        Refresh();
    }

    protected override void OnCreated()
    {
        IncreaseButton.Clicked += () => ChangeAmount(+1);
        DecreaseButton.Clicked += () => ChangeAmount(-1);
    }

    private void ChangeAmount(int change)
    {
        _amount = Math.Max(_amount + change, 0);
        _onAmountChanged?.Invoke(Product, _amount);
        Refresh();
        if (_amount == 0)
        {
            _onRemove?.Invoke(Product);
            Owner.Destroy();
        }
    }

    /// <summary>
    /// Shows the amount and its price, and offers one more only while the stock has it and the coins beside the rest
    /// of the cart pay for it, as the product's card does: a cart dearer than the purse could not be bought.
    /// </summary>
    public void Refresh()
    {
        var store = Global.StoreSystemManager;
        var isAffordable = ECurrencyType.Soft.GetAmount() >= store.Cart.GetTotalPrice() + Product.Price;
        AmountText.Text = $"{_amount}";
        PriceText.Text = $"${_amount * Product.Price}";
        IncreaseButton.Owner.SetActive(_amount < store.GetStockLeft(Product.Config.ID) && isAffordable);
    }
}
