/*
 * Shows the store's cart as one row per product, kept in a dictionary beside it. The store holds
 * the amounts and the total; each change goes there first, and UpdateCartDisplay then redraws the
 * total, the rows and the product cards from it.
 */
using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.UI.Screens;

public sealed partial class ShopScreenUI
{
    private readonly Dictionary<ProductParameter, CartItemUI> _activeCartItems = [];

    public required ButtonUI BuyButton { get; init; }

    public required ButtonUI ClearCartButton { get; init; }

    public required Transform CartContainerParent { get; init; }

    public required Label TotalText { get; init; }

    public required Color TotalNormalColor { get; init; }

    /// <summary>The total's colour while the purse cannot pay it.</summary>
    public required Color TotalRedColor { get; init; }

    public required Template<CartItemUI> CartItemPrefab { get; init; }

    /// <summary>The price of the whole cart.</summary>
    public int TotalSum => Store.Cart.GetTotalPrice();

    public void AddToCart(ProductParameter product, int amount)
    {
        Store.Cart.AddToCart(product, amount);
        ShowCartLine(product);
        UpdateCartDisplay();
    }

    private void ShowCartLine(ProductParameter product)
    {
        if (!_activeCartItems.TryGetValue(product, out var row))
        {
            _activeCartItems[product] = row = CartItemPrefab.Instantiate(CartContainerParent);
        }

        // The amount is read back from the cart, so the product must be added there before this
        // runs.
        row.SetUp(product, Store.GetNumberOfItemInCart(product.Config.ID), OnLineAmountChanged, OnLineRemoved);
    }

    private void OnLineAmountChanged(ProductParameter product, int amount)
    {
        Store.Cart.Items.Find(line => line.Product == product)?.Amount = amount;
        UpdateCartDisplay();
    }

    private void OnLineRemoved(ProductParameter product)
    {
        Store.Cart.RemoveFromCart(product);
        // The row destroys itself after this callback, so it is only forgotten here; left in the
        // dictionary, it would be refreshed after its destruction.
        _activeCartItems.Remove(product);
        UpdateCartDisplay();
    }

    private void Buy()
    {
        // The buy button is enabled by price alone, so an empty cart is turned away here. A
        // refused purchase leaves the rows as they are.
        if (Store.Cart.Items.Count > 0 && Store.BuyAll())
        {
            ClearCartDisplay();
            Global.GeneralParameters.PurchaseSound.Play();
        }
    }

    private void ClearCart()
    {
        Store.ClearCart();
        ClearCartDisplay();
    }

    private void ClearCartDisplay()
    {
        foreach (var row in _activeCartItems.Values)
        {
            row.Owner.Destroy();
        }

        _activeCartItems.Clear();
        // Runs after the rows are dropped, so that no destroyed row is refreshed.
        UpdateCartDisplay();
        SetUpProducts();
    }

    private void UpdateCartDisplay()
    {
        var canPay = ECurrencyType.Soft.GetAmount() >= TotalSum;
        TotalText.Text = $"Total: ${TotalSum}";
        TotalText.Color = canPay ? TotalNormalColor : TotalRedColor;
        BuyButton.Interactable = canPay;
        foreach (var row in _activeCartItems.Values)
        {
            // One line's change alters the coins left for the others. With 100 coins and a cart of
            // 90, a row priced 15 hides its plus button, as 105 is too much.
            row.Refresh();
        }

        RefreshproductContainers();
    }
}
