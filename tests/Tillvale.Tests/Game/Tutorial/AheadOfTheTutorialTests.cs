/*
 * Covers players who act before the tutorial asks them to: seeds taken early, seeds bought early,
 * and a cart filled beyond what the lesson wants. Each test loads a save at a chosen step, does
 * the deed out of turn and lets the game run briefly. It then checks that the lesson moves past
 * what is already done, or that its words suit the purse.
 */
namespace Tillvale.Tests;

public sealed class AheadOfTheTutorialTests
{
    [Fact]
    public void Seeds_taken_before_the_bar_is_pointed_out_stay_in_hand()
    {
        using var game = TutorialSaves.At(ETutorialType.Onboarding, step: 2);
        game.Inventory.AddYield(Items.CarrotSeed, 3);
        game.Player.Choose(Items.CarrotSeed);

        game.Player.WalkTo(game.FirstBed.Transform.Position);
        game.Play(0.5f);

        // The lesson goes from step 2 to 5 in one go, and the steps passed on the way must not
        // take the chosen seed out of the farmer's hand.
        Assert.Equal((ETutorialType.Onboarding, 5), new Pupil(game).Lesson);
        Assert.Equal(Items.CarrotSeed, FarmingController.Required.ActiveSeedId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seeds_bought_before_the_shop_is_asked_for_are_not_asked_for_again(bool isInShop)
    {
        const int walkToTheShop = 11;
        using var game = TutorialSaves.At(ETutorialType.Onboarding, walkToTheShop);
        ECurrencyType.Soft.Add(70);
        if (isInShop)
        {
            Global.UIController.ShowScreen<ShopScreenUI>();
        }

        game.Play(0.5f);
        // Having the money, or standing in the open shop, must not move the lesson on. The
        // purchase does, and it skips from step 11 to 15.
        Assert.Equal((ETutorialType.Onboarding, walkToTheShop), new Pupil(game).Lesson);
        Assert.True(game.Buy((Items.CarrotSeed, 7)));
        if (isInShop)
        {
            game.Player.Close<ShopScreenUI>();
        }

        game.Play(0.5f);
        Assert.Equal((ETutorialType.Onboarding, 15), new Pupil(game).Lesson);
    }

    [Fact]
    public void A_purchase_is_asked_for_only_once_it_can_be_paid_for()
    {
        using var game = TutorialSaves.At(ETutorialType.Mutations, step: 1);
        // Leaves exactly 10 coins. The 40 added below make 50, the price itself, so the test also
        // shows that an exact sum is enough.
        ECurrencyType.Soft.Spend(game.Money - 10);
        game.Play(0.2f);
        Assert.True(game.Player.Sees("until you have 50 coins"));

        ECurrencyType.Soft.Add(40);
        game.Play(0.2f);
        Assert.True(game.Player.Sees("Buy a strawberry seed"));
        Assert.False(game.Player.Sees("until you have"));
    }

    /// <summary>
    /// With $104, two strawberry seeds at $50 go into the cart from their card. Of three in stock, the row's plus would
    /// add a third past the purse; of two, the cart holds all there is, and must be emptied to buy the one asked for.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_cart_filled_as_far_as_the_shop_allows_can_be_bought_and_the_strawberry_lesson_goes_on(int stock)
    {
        // The purse is written into the saved progress before the game starts from it, while the
        // stock is set on the running game.
        using var game = TutorialSaves.At(
            ETutorialType.Mutations,
            step: 1,
            progress => progress["currenciesData"]!["currencyDatas"]![0]!["Amount"] = 104);
        Global.SavesManager.StoreSystemData.GetBoughtData(Items.CarrotSeed).StockLeft = 0;
        Global.SavesManager.StoreSystemData.GetBoughtData(Items.StrawberrySeed).StockLeft = stock;
        game.Player.Click(((ShopItemHUD)game.Player.Visit(HUDType.Shop)).OpenButton);

        game.Player.AddToCart(Items.StrawberrySeed, 2);
        var row = World.Find<CartItemUI>()!;
        // Ends when the shop takes the plus away. A third seed would bring the row to $150, more
        // than the purse holds.
        while (row.IncreaseButton.IsActiveInScene)
        {
            game.Player.Click(row.IncreaseButton);
        }

        Assert.Equal(("$100", true), (row.PriceText.Text, game.Player.Await<ShopScreenUI>().BuyButton.Interactable));
        new Pupil(game).PlayUntil(ETutorialType.Mutations, 2);
    }
}
