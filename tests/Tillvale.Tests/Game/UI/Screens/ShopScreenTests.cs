/*
 * Follows the shop from the walk to its stall to the purchase: cart, stock, money, licence, alerts
 * and deliveries. The cart belongs to the store manager and not to the screen, so it survives
 * closing the shop, and tests set up stock, money or licences on the managers directly. What the
 * player sees on cards and cart rows is then compared with that state. The sums rest on a start of
 * 500 money and four carrot seeds, with carrot seeds at 10 and strawberry seeds at 50.
 */
namespace Tillvale.Tests;

public sealed class ShopScreenTests() : GameTest(GameRun.OnFarm())
{
    private static StoreSystemManager Store => Global.StoreSystemManager;

    private static List<CartItemUI> CartRows => World.FindAll<CartItemUI>();

    /// <summary>
    /// A purchase counts as heard if a sound source in the world holds its clip, so this has to be
    /// asked soon after buying.
    /// </summary>
    private static bool IsPurchaseHeard =>
        World.FindAll<SoundSource>().Exists(source => source.Clip == Sounds.Purchase.Clip);

    [Fact]
    public void The_player_walks_to_the_shop_fills_a_cart_and_buys_it()
    {
        Player.Click(Player.Visit(HUDType.Shop).FindInChildren<ButtonUI>()!);
        Player.AddToCart(Items.CarrotSeed, 3);
        Player.AddToCart(Items.StrawberrySeed);
        Player.AddToCart(Items.CarrotSeed, 2);
        // The second batch of carrot seeds joins the first row: 3 and 2 make 5. The total is 5 *
        // 10 + 50 = 100.
        Assert.Equal(["5", "1"], CartRows.Select(row => row.AmountText.Text));
        Assert.True(Player.Sees("Total: $100"));

        Player.BuyCart();

        // The five bought seeds join the four already owned, which makes nine.
        Assert.Equal((400, 9, 1), (Game.Money, Game.CountOf(Items.CarrotSeed), Game.CountOf(Items.StrawberrySeed)));
        Assert.Equal("x9", Player.BrowseTo(Items.CarrotSeed).ItemsInStockText.Text);
        Assert.Empty(CartRows);
        Assert.True(IsPurchaseHeard);
    }

    [Fact]
    public void Only_pages_with_something_to_sell_have_a_tab()
    {
        var shop = Open();

        ModeButton[] tabs = [shop.SeedsButton, shop.AnimalsButton, shop.UpgradesButton, shop.FruitsButton];
        Assert.Equal([true, true, true, false], tabs.Select(tab => tab.IsActiveInScene));
    }

    [Fact]
    public void The_cart_outlasts_the_screen_and_its_rows_stay_between_nothing_and_the_stock()
    {
        Open();
        Player.AddToCart(Items.StrawberrySeed);
        Player.AddToCart(Items.CarrotSeed);
        Player.Close<ShopScreenUI>();
        Open();
        var (row, card) = (CartRows[0], Player.BrowseTo(Items.StrawberrySeed));

        Player.Click(row.IncreaseButton);
        // Two strawberry seeds are the whole stock, so the row and the card both lose their button
        // for more.
        Assert.Equal(("$100", "Out of"), (row.PriceText.Text, card.ItemsInStockText.Text));
        Assert.False(row.IncreaseButton.IsActiveInScene || card.AddButton.IsActiveInScene);

        Player.Click(row.DecreaseButton);
        // The first click takes the amount from 2 to 1, the second to 0, which removes the row and
        // gives the card its button back.
        Player.Click(row.DecreaseButton);
        Assert.Equal(Items.CarrotSeed, Assert.Single(CartRows).Product.Config.ID);
        Assert.True(Player.Sees("Total: $10") && card.AddButton.IsActiveInScene);

        Player.Click("Clear");
        Assert.Empty(CartRows);
        Assert.Empty(Store.Cart.Items);
    }

    [Fact]
    public void A_card_adds_only_what_the_money_left_beside_the_cart_pays_for()
    {
        // This leaves 90. One strawberry seed takes 50, a second no longer fits into the remaining
        // 40, and four carrot seeds use that up exactly.
        ECurrencyType.Soft.Spend(410);
        Open();

        Player.AddToCart(Items.StrawberrySeed);
        Player.Click(Player.BrowseTo(Items.StrawberrySeed).AddButton);
        Player.AddToCart(Items.CarrotSeed, 4);

        Assert.True(Player.Sees("Can't be bought") && Player.Sees("Total: $90"));
    }

    [Fact]
    public void Holding_plus_runs_up_to_the_stock_and_holding_minus_back_to_one()
    {
        Open();
        var card = Player.BrowseTo(Items.CarrotSeed);

        Player.Hold(card.IncreaseNumberButton, seconds: 4);
        Assert.Equal($"{Store.GetStockLeft(Items.CarrotSeed)}", card.ChoosedNumberText.Text);

        Player.Hold(card.ReduceNumberButton, seconds: 4);
        // One click after the long hold must show 2, which proves that the hold stopped at 1. The
        // second of play that follows would reveal a repeat still running.
        Player.Click(card.IncreaseNumberButton);
        Game.Play(1);
        Assert.Equal("2", card.ChoosedNumberText.Text);
    }

    [Fact]
    public void A_refused_purchase_leaves_the_cart_as_it_was_and_makes_no_sound()
    {
        Game.FillInventory();
        Open();

        Player.Buy((Items.StrawberrySeed, 2));

        // Money and cart are both untouched, because the full inventory has no room for the seeds.
        Assert.Equal((500, "2"), (Game.Money, Assert.Single(CartRows).AmountText.Text));
        Assert.False(IsPurchaseHeard);
    }

    /// <summary>
    /// Beds depend on the upgrades alone. Pens need both flags, as the licence without the upgrades
    /// offers nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 2, 0)]
    [InlineData(true, true, 2, 3)]
    public void Beds_are_offered_with_the_upgrades_and_pens_also_need_the_licence(
        bool hasUpgrades, bool hasLicence, int beds, int pens)
    {
        Global.SavesManager.IsBedAndPenUpgradesAllowed = hasUpgrades;
        Global.SavesManager.HasGrazierLicence = hasLicence;

        var offered = Open().Containers.Select(card => card.Product).ToList();

        Assert.Equal((beds, pens), (offered.Count(Store.IsBed), offered.Count(Store.IsPen)));
    }

    [Fact]
    public void An_upgrade_in_stock_is_news_only_once_the_shop_offers_it()
    {
        Global.SavesManager.IsBedAndPenUpgradesAllowed = false;
        Store.AddStock(Items.ThirdBed, 1);
        var shop = Open();
        Assert.False(shop.UpgradesButtonAlert.Dot.IsActive);
        // Visiting the page while the bed is not on offer must not mark it as seen, or the dot
        // would be missing later.
        Player.Click(shop.UpgradesButton);
        Player.Close<ShopScreenUI>();

        Global.SavesManager.IsBedAndPenUpgradesAllowed = true;
        shop = Open();
        Assert.True(shop.UpgradesButtonAlert.Dot.IsActive);

        Player.Click(shop.UpgradesButton);
        Assert.False(shop.UpgradesButtonAlert.Dot.IsActive);
    }

    [Fact]
    public void Buying_the_licence_takes_its_card_away_and_lets_animals_be_added()
    {
        Global.SavesManager.HasGrazierLicence = false;
        // With the 500 at the start this makes 650, which the licence and the chicken together use
        // up to the last coin.
        ECurrencyType.Soft.Add(150);
        Store.AddStock(Items.GrazierLicence, 1);
        Store.AddStock(Items.Chicken, 1);
        var shop = Open();
        Assert.True(shop.AnimalsButtonAlert.Dot.IsActive);

        // The attempt is refused for want of the licence, but browsing to the chicken opens the
        // animals page and so clears its alert.
        Player.AddToCart(Items.Chicken);
        Assert.True(Player.Sees("Grazier licence required"));
        Assert.False(shop.AnimalsButtonAlert.Dot.IsActive);
        Assert.Empty(CartRows);

        Player.Buy((Items.GrazierLicence, 1));
        Player.Buy((Items.Chicken, 1));

        Assert.Equal((0, 1), (Game.Money, Game.CountOf(Items.Chicken)));
        Assert.DoesNotContain(shop.Containers, card => card.Product.Config.ID == Items.GrazierLicence);
    }

    [Fact]
    public void A_delivery_reaches_the_open_shop_when_its_countdown_ends()
    {
        Open();
        var card = Player.BrowseTo(Items.TomatoSeed);
        Assert.True(card.IsSoldOut);

        // The wall clock jumps to two seconds before the delivery, so that the last of the
        // countdown and the refresh happen in the open shop.
        Game.WallClock.Advance(TimeSpan.FromSeconds(Store.GetSecondsUntilNextRefresh() - 2));
        Game.WaitUntil(() => Player.Sees("Refresh in: 00:01"), within: 2);
        Game.WaitUntil(() => card.AddButton.IsActiveInScene, within: 3);
    }

    /// <summary>
    /// The card priced is the strawberry seed at 50. Having exactly that much left is enough: 60
    /// less a carrot seed of 10 still pays, while 55 leaves 45 and does not.
    /// </summary>
    [Theory]
    [InlineData(8, 0, true)]
    [InlineData(50, 0, false)]
    [InlineData(60, 1, false)]
    [InlineData(55, 1, true)]
    public void A_price_is_drawn_unaffordable_exactly_when_what_is_left_beside_the_cart_cannot_pay_it(
        int money, int carrotsInCart, bool isLacking)
    {
        ECurrencyType.Soft.Spend(Game.Money - money);
        Open();
        if (carrotsInCart > 0)
        {
            Player.AddToCart(Items.CarrotSeed, carrotsInCart);
        }

        var card = Player.BrowseTo(Items.StrawberrySeed);

        Assert.Equal((isLacking, !isLacking), (IsLacking(card.PriceText), card.AddButton.Interactable));
    }

    [Fact]
    public void Prices_and_the_total_follow_money_that_comes_and_goes_while_the_shop_is_open()
    {
        var shop = Open();
        Player.AddToCart(Items.CarrotSeed, 5);
        var card = Player.BrowseTo(Items.CarrotSeed);

        // The cart holds 50, so 45 pays neither the total nor one seed more. Adding 100 makes 145,
        // which covers the cart and leaves 95.
        ECurrencyType.Soft.Spend(Game.Money - 45);
        Game.Step();
        Assert.Equal((true, true, false), (IsLacking(card.PriceText), IsLacking(shop.TotalText), shop.BuyButton.Interactable));

        ECurrencyType.Soft.Add(100);
        Game.Step();
        Assert.Equal((false, false, true), (IsLacking(card.PriceText), IsLacking(shop.TotalText), shop.BuyButton.Interactable));
    }

    /// <summary>
    /// The red is read from a product card in the world, so the shop has to be open.
    /// </summary>
    private static bool IsLacking(Label price) => price.Color == World.Find<ProductContainerUI>()!.PriceRedColor;

    private static ShopScreenUI Open() => Global.UIController.ShowScreen<ShopScreenUI>();
}
