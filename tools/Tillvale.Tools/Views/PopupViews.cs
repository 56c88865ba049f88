/*
 * Opens the farm's popups in different states, mostly through Of, which surrounds the opening with
 * optional steps. GrowRich and BringHarvest supply goods and money beforehand, while browsing,
 * filling the cart and selling happen on the open screen. The last two entries open no screen
 * themselves: one raises a quest event and the other adds money, and the game's response is what
 * is shown.
 */
namespace Tillvale.Tools;

/// <summary>The farm's popups, with their lists empty and full.</summary>
internal sealed class PopupViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Of<ShopScreenUI>("shop-seeds"),
        Of<ShopScreenUI>("shop-cart", GrowRich, game =>
        {
            game.Player.AddToCart(Items.Chicken);
            game.Player.AddToCart(Items.CarrotSeed, 6);
            game.Player.AddToCart(Items.StrawberrySeed, 2);
            game.Player.AddToCart(Items.AppleSeed);
            game.Player.AddToCart(Items.TomatoSeed);
        }),
        Of<ShopScreenUI>("shop-animals", GrowRich, game => game.Player.BrowseTo(Items.Cow)),
        Of<ShopScreenUI>(
            "shop-unlicensed",
            _ => Global.SavesManager.HasGrazierLicence = false,
            game => game.Player.BrowseTo(Items.Cow)),
        Of<ShopScreenUI>("shop-upgrades", GrowRich, game => game.Player.BrowseTo(Items.SecondBed)),
        Of<MarketScreenUI>("market-empty", game => game.Inventory.ConsumeSeed(Items.CarrotSeed, 4)),
        Of<MarketScreenUI>("market-full", BringHarvest),
        Of<MarketScreenUI>("market-sold", BringHarvest, game => game.Player.SellAll()),
        Of<GrowthScreenUI>("growth-list-empty"),
        Of<GrowthScreenUI>("growth-list-full", game => game.MakeFarmBusy(plants: 18, animals: 4)),
        Of<SettingsPopupUI>("settings"),
        Of<CongratulationPopup>("congratulation"),
        new("level-up", _ => EventBus.MainQuestStepCompleted.Raise(EAnalyticsMainQuestStep.step_1_buy_license)),
        new("flying-money", _ => ECurrencyType.Soft.Add(640)),
    ];

    /// <summary>
    /// Runs prepare before the screen is shown, so that the screen opens on that state, and use
    /// afterwards, when there is something to click. Either may be null and is then skipped, as in
    /// "shop-seeds", which opens on the run's starting state.
    /// </summary>
    private static View Of<T>(string name, Action<GameRun>? prepare = null, Action<GameRun>? use = null)
        where T : ScreenUI => new(name, game =>
        {
            prepare?.Invoke(game);
            Global.UIController.ShowScreen<T>();
            use?.Invoke(game);
        });

    /// <summary>
    /// Allows the upgrades, adds 4000 of the soft currency and stocks the products in turn, so the
    /// shop has goods and the player can pay.
    /// </summary>
    private static void GrowRich(GameRun game)
    {
        Global.SavesManager.IsBedAndPenUpgradesAllowed = true;
        Global.SavesManager.CurrenciesData.Add(ECurrencyType.Soft, 4000);
        foreach (var product in Global.StoreSystemParameters.Products)
        {
            // A product that can be bought only once gets a stock of 1, the others get 2.
            Global.StoreSystemManager.AddStock(product.Config.ID, product.OneTimePurchase ? 1 : 2);
        }
    }

    /// <summary>
    /// Mixes sizes above and below 1, a golden yield and a large count of 120, so the market's rows
    /// differ in what they have to show.
    /// </summary>
    private static void BringHarvest(GameRun game)
    {
        game.Inventory.AddYield(Items.Carrot, 12, size: 1.02f);
        game.Inventory.AddYield(Items.Strawberry, 5, size: 0.98f, MutationType.Golden);
        game.Inventory.AddYield(Items.Pumpkin, 1);
        game.Inventory.AddYield(Items.Egg, 3);
        game.Inventory.AddYield(Items.Milk, 120);
    }
}
