/*
 * Supplies FocusStep's frame-by-frame watch with the control to highlight in the shop. The choice
 * follows the cart, so taking seeds out again moves the highlight back to the card.
 */
namespace Tillvale.Tutorials;

/// <summary>
/// Leads through a first purchase: the start seed's card until the cart holds four, then the buy button.
/// </summary>
public sealed class FocusOnShopStartSeedAndBuyStep : FocusStep
{
    private const int SeedsToBuy = 4;

    private bool _isBought;

    protected override ScreenUI? Screen => Global.UIController.GetLiveScreen<ShopScreenUI>();

    private static StoreSystemManager Store => Global.StoreSystemManager;

    private static int SeedId => Global.TutorialsParameters.StartSeedConfig.ID;

    /// <summary>
    /// Stops at 0: six in the cart would otherwise give -2 and lower the cost reckoned in
    /// IsNeedless.
    /// </summary>
    private static int SeedsMissing => Math.Max(SeedsToBuy - Store.GetNumberOfItemInCart(SeedId), 0);

    protected override void Begin()
    {
        FinishWhen(() => _isBought);
        base.Begin();
    }

    protected override Component? FindControl(ScreenUI screen) =>
        SeedsMissing > 0 ? FindCard(screen) : ((ShopScreenUI)screen).BuyButton;

    /// <summary>
    /// Gives up when four seeds cannot be had. With one in the cart at a price of 10, the player
    /// needs the cart's total plus 30.
    /// </summary>
    protected override bool IsNeedless(ScreenUI screen) =>
        FindCard(screen) is not { } card
        || Store.GetStockLeft(SeedId) < SeedsToBuy
        || ECurrencyType.Soft.GetAmount() < Store.Cart.GetTotalPrice() + SeedsMissing * card.Product.Price;

    protected override void OnClicked() => _isBought = true;

    private static ProductContainerUI? FindCard(ScreenUI shop) =>
        shop.FindInChildren<ProductContainerUI>(where: static card => card.Product.Config.ID == SeedId);
}
