/*
 * Plays the tutorials as somebody who does not follow them: walking off, harvesting, selling or
 * planting too early, or running out of energy. A test usually lets the Pupil play up to a chosen
 * lesson, then acts directly through Player or Game, and checks that the lesson moves on or that
 * the dimming is gone. Tests that end in FinishOnboarding play on to Mutations and check
 * milestones and rewards, so a skipped lesson must still leave a full record. xUnit builds a new
 * instance for each case, so no Career is shared between them.
 */
using static Tillvale.EAnalyticsTutorialStep;
using static Tillvale.Tutorials.ETutorialType;

namespace Tillvale.Tests;

public sealed class WaywardPlayerTests : IDisposable
{
    private readonly Career _career = new();

    private GameRun Game => _career.Game;

    private Player Player => Game.Player;

    private Pupil Pupil => _career.Pupil;

    /// <summary>
    /// The dimming is recognised by the name of its object. If that name changed, the checks that
    /// nothing is dimmed would pass without proving anything.
    /// </summary>
    private static bool IsDimmed =>
        World.Find<Picture>(where: picture => picture.Owner.Name == "TutorialBackground") is not null;

    public void Dispose() => _career.Dispose();

    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void Walking_away_from_a_highlighted_button_lifts_the_dimming_until_the_player_is_back(int step)
    {
        Pupil.PlayUntil(() => Pupil.Lesson == (Onboarding, step) && Pupil.Highlighted is not null);
        Assert.True(IsDimmed);
        // While one button is highlighted the others cannot be clicked, which the player helper
        // reports by throwing. The jump after walking away shows that control has returned.
        Assert.Throws<InvalidOperationException>(() => Player.Click(Player.FarmScreen.JumpButton));

        Player.WalkTo(new Vector3(0, 0, -22));

        Assert.False(IsDimmed);
        Player.Jump();
        FinishOnboarding();
    }

    [Fact]
    public void The_highlight_moves_to_the_new_button_when_the_seeds_bar_is_rebuilt()
    {
        Pupil.PlayUntil(Onboarding, 3);
        var before = Pupil.Highlighted;

        Game.Inventory.AddYield(Items.CarrotSeed, 1);
        Game.Step();

        // Adding a seed has to replace the button object itself; if it were still the same one,
        // the rest of the test would say nothing about a rebuilt bar.
        Assert.NotSame(before, Pupil.Highlighted);
        Player.Choose(Items.CarrotSeed);
        Assert.Equal((Onboarding, 5), Pupil.Lesson);
        Assert.False(IsDimmed);
    }

    [Fact]
    public void The_card_that_says_where_to_plant_lets_a_tap_through_to_the_soil()
    {
        Pupil.PlayUntil(Onboarding, 5);
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -5).Position);
        Player.LookAt(FarmLayout.Beds[0].Position);

        var middle = World.Find<TutorialHUD>()!.FindInChildren<Label>()!.Rect.ScreenArea.Center;
        // A point outside the display would not be over any UI either, so the card must first be
        // shown to lie on the screen.
        Assert.True(new Area(Vector2.Zero, Display.Size).Contains(middle));
        Assert.False(PointerRouter.IsOverUI(middle));
    }

    [Fact]
    public void The_card_that_says_where_to_plant_is_not_seen_in_the_quarry()
    {
        Pupil.PlayUntil(Onboarding, 5);

        Game.EnterQuarry();
        Assert.False(Player.Sees("Plant here"));

        Player.LeaveQuarry();
        // The player is turned to the bed again so that a card hanging there can come into view.
        Player.LookAt(FarmLayout.Beds[0].Position);
        Game.Step();
        Assert.True(Player.Sees("Plant here"));
    }

    [Fact]
    public void Harvesting_everything_before_being_asked_still_opens_the_shop()
    {
        Player.WalkTo(new Vector3(0, 0, -4.5f));
        PlantFromHere(4);
        Pupil.Rest(16);
        for (var carrot = 0; carrot < 4; carrot++)
        {
            Player.Click(Player.FarmScreen.ActionButton);
        }

        // All four carrots are already harvested while the lesson is still at 2, so the later
        // lessons find no crop left to ask for.
        Assert.Equal(((Onboarding, 2), 4), (Pupil.Lesson, Game.CountOf(Items.Carrot)));
        FinishOnboarding();
    }

    [Fact]
    public void Selling_and_spending_before_being_asked_skips_the_lesson_in_buying()
    {
        HarvestEverythingAndSellFromAfar();
        Assert.Equal((Onboarding, 9), Pupil.Lesson);
        Pupil.PlayUntil(Onboarding, 11);
        VisitShopFromAfar();
        Player.Buy((Items.StrawberrySeed, 1));
        Player.Close<ShopScreenUI>();

        // The wait stops at whichever comes first, a step above 13 or the dimming, and the
        // assertion then tells which it was. A lesson in buying that was not skipped would show as
        // dimming.
        Pupil.PlayUntil(() => Pupil.Lesson is (_, > 13) || IsDimmed);

        Assert.False(IsDimmed);
        FinishOnboarding();
    }

    [Fact]
    public void A_sold_out_shop_skips_the_lesson_in_buying()
    {
        Pupil.PlayUntil(Onboarding, 12);
        // Three seeds are left rather than none, and that is already too few for the lesson to be
        // given.
        Global.SavesManager.StoreSystemData.GetBoughtData(Items.CarrotSeed).StockLeft = 3;

        Pupil.PlayUntil(() => Pupil.Lesson is (_, > 13) || IsDimmed);

        Assert.False(IsDimmed);
        FinishOnboarding();
    }

    [Fact]
    public void One_carrot_pays_for_four_seeds_and_sowing_them_on_the_way_in_is_accepted()
    {
        Pupil.PlayUntil(Onboarding, 11);
        Assert.Equal(41, Game.Money);

        Pupil.PlayUntil(Onboarding, 15);
        Player.WalkTo(new Vector3(0, 0, 5));
        PlantFromHere(4);
        // The four seeds are in the ground before the player reaches the end of the path, so
        // arriving must carry the lesson straight from 15 to 18.
        Player.WalkTo(Pupil.Path!.To, within: 2);

        Assert.Equal((Onboarding, 18), Pupil.Lesson);
        FinishOnboarding();
    }

    [Fact]
    public void The_first_new_seed_counts_although_the_old_carrots_were_harvested_before_it()
    {
        Pupil.PlayUntil(Onboarding, 16);
        // The list is copied because harvesting removes plants from it during the loop. With the
        // old plants gone, one new seed brings the count from 0 to 1, which a comparison with the
        // number at the start of the lesson would miss.
        Game.Farm.Plants.ToList().ForEach(Player.Harvest);
        Game.WaitUntil(() => Game.Farm.Plants.Count == 0);

        Player.Plant(Items.CarrotSeed);

        Assert.Equal((Onboarding, 18), Pupil.Lesson);
    }

    [Theory]
    [InlineData(3, "Harvest the ripe plant")]
    [InlineData(4, "Tap a growing plant")]
    public void A_strawberry_that_is_left_to_ripen_can_be_boosted_after_its_harvest(int step, string advice)
    {
        Pupil.PlayUntil(Mutations, step);

        // Resting one second beyond the growing time leaves a ripe plant that can no longer be
        // boosted, so the advice must lead on to a harvest or to another plant.
        Pupil.Rest(Items.Config(Items.StrawberrySeed).GrowTime + 1);

        Assert.False(IsDimmed);
        Assert.True(Player.Sees(advice));
        Pupil.PlayUntil(Mutations, 5);
        _career.AssertReached(step_2_3_grow_strawberry_for_energy);
    }

    [Fact]
    public void A_player_without_energy_is_let_past_the_strawberry_boost()
    {
        Pupil.PlayUntil(Mutations, 4);
        // Spending the whole balance leaves nothing to boost with, and the highlight then has to
        // be on a button that offers a reward instead.
        ECurrencyType.Energy.Spend(Game.Energy);
        Game.WaitUntil(() => IsDimmed && Pupil.Highlighted?.Find<RewardedButton>() is not null);

        Player.Click(Pupil.Highlighted!);

        Assert.Equal(((Mutations, 5), false), (Pupil.Lesson, IsDimmed));
    }

    private void FinishOnboarding()
    {
        Pupil.PlayUntil(Mutations, 0);
        // The milestones must arrive in the order the enum declares them, without gaps or repeats
        // among the first ten. Those reached later do not matter here.
        Assert.Equal(Enum.GetValues<EAnalyticsTutorialStep>()[..10], _career.Milestones.Take(10));
        Assert.Equal([ExperienceManager.LvlUpRewardType.ShopAndMarket], _career.Rewards);
    }

    /// <summary>
    /// The player must hold exactly as many carrot seeds as are asked for, since none may be left
    /// at the end.
    /// </summary>
    private void PlantFromHere(int seeds)
    {
        // The row lies between the player and the origin: from z -4.5 it is at z -2.475, from z 5
        // at 2.75. Four seeds go to x -1.5, -0.5, 0.5 and 1.5.
        var row = (Player.Position * 0.55f) with { Y = 0.14f };
        Player.LookAt(row);
        Player.Choose(Items.CarrotSeed);
        for (var seed = 0; seed < seeds; seed++)
        {
            Player.TapAt(row with { X = seed - 1.5f });
            Game.Play(0.7f);
        }

        Assert.Equal(0, Game.CountOf(Items.CarrotSeed));
    }

    private void HarvestEverythingAndSellFromAfar()
    {
        Pupil.PlayUntil(Onboarding, 9);
        Player.Close<LvlUpPopUpUI>();
        Pupil.Rest(10);
        Game.Farm.Plants.ToList().ForEach(Player.Harvest);
        Player.Click(StopShortOf<MarketItemHUD>(TutorialQuery.GetMarketTransform()!).SellAllButton);
    }

    private void VisitShopFromAfar() =>
        Player.Click(StopShortOf<ShopItemHUD>(TutorialQuery.GetShopTransform()!).OpenButton);

    /// <summary>
    /// Stops close enough for the stall's card to appear and be clicked, but without completing an
    /// approach: after selling this way the lesson is still 9.
    /// </summary>
    private T StopShortOf<T>(Transform stall)
        where T : VisibleHUD
    {
        Player.WalkTo(stall.Position, within: 5);
        Player.LookAt(stall.Position with { Y = 1.5f });
        return Player.AwaitCard<T>();
    }
}
