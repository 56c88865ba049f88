/*
 * Gathers purchases until StoreSystemManager.BuyAll checks, pays for and clears them. LineOf finds
 * a line by item id, which lets AddToCart merge repeats and keep one line per item.
 */
using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.StoreSystem;

/// <summary>What the player means to buy, a line for each item. It is never saved.</summary>
public sealed class CartManager
{
    /// <summary>In the order of first addition.</summary>
    public List<CartItem> Items { get; } = [];

    /// <summary>
    /// Adding 3 and then 2 of an item leaves one line of 5, still with the product first added.
    /// Stock is not checked here but in BuyAll.
    /// </summary>
    public void AddToCart(ProductParameter product, int amount)
    {
        if (LineOf(product.Config.ID) is { } line)
        {
            line.Amount += amount;
        }
        else
        {
            Items.Add(new CartItem { Product = product, Amount = amount });
        }
    }

    public int GetNumberOfItemInCart(int id) => LineOf(id)?.Amount ?? 0;

    /// <summary>
    /// Drops the whole line, whatever its amount.
    /// </summary>
    public void RemoveFromCart(ProductParameter product) =>
        Items.RemoveAll(line => line.Product.Config.ID == product.Config.ID);

    /// <summary>
    /// Two units at 10 and three at 5 make 35; an empty cart costs 0.
    /// </summary>
    public int GetTotalPrice()
    {
        var total = 0;
        foreach (var line in Items)
        {
            total += line.Amount * line.Product.Price;
        }

        return total;
    }

    public void ClearCart() => Items.Clear();

    private CartItem? LineOf(int id)
    {
        foreach (var line in Items)
        {
            if (line.Product.Config.ID == id)
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>Units of one product.</summary>
    public sealed class CartItem
    {
        public required ProductParameter Product { get; init; }

        public int Amount { get; set; }
    }
}
