/*
 * Covers the popups over the farm: settings, the growth list, the level-up window, the flying
 * coins of an income, and the shop and market under random tapping. Tests open a screen through
 * the controller or the player's clicks, then step the game until it has appeared or is gone.
 * Waiting matters, because a popup that hides stays alive for a while, and several tests act in
 * just that time.
 */
namespace Tillvale.Tests;

public sealed class PopupTests() : GameTest(GameRun.OnFarm())
{
    private static UIController Screens => Global.UIController;

    [Fact]
    public void Settings_are_kept_even_when_the_game_is_killed_with_them_open()
    {
        var settings = Player.OpenSettings();
        var slider = settings.SensSlider.Rect.ScreenArea;
        Player.Click(settings.SoundsToggle);
        Player.Click(settings.MusicToggle);
        Player.Click(settings.VibrationsToggle);
        // The drag ends 200 beyond the right edge of the display, so the slider has to stop at its
        // maximum of 1.
        Player.Drag(slider.Center, slider.Center with { X = Display.Size.X + 200 });

        Game.Restart(isKilled: true);
        settings = Player.OpenSettings();

        // One click flips each toggle, so sounds and music began switched on and vibrations
        // switched off.
        Assert.True(settings is { SoundsToggle.State: false, MusicToggle.State: false, VibrationsToggle.State: true });
        Assert.Equal((1, 1), (settings.SensSlider.Value, Global.SavesManager.SensValue));
    }

    [Fact]
    public void Escape_closes_the_topmost_popup_through_its_close_button_and_else_does_nothing()
    {
        Player.Click(Player.FarmScreen.GrowthButton);
        var list = Player.Await<GrowthScreenUI>();
        var levelUp = Screens.ShowScreen<LvlUpPopUpUI>(
            new LvlUpPopUpUI.PopupParameters(ExperienceManager.LvlUpRewardType.DriverLicence));
        var clicks = 0;
        // Counting clicks tells a close through the button from one that hides the popup directly.
        levelUp.CloseButtons[0].Clicked += () => clicks++;
        Player.Await<LvlUpPopUpUI>();

        Player.Press(Key.Escape);
        Game.WaitUntil(() => !levelUp.IsAlive());
        // One press closes one popup: the list beneath has not even begun to hide.
        Assert.Equal((1, false), (clicks, list.IsHiding));

        Player.Press(Key.Escape);
        Game.WaitUntil(() => !list.IsAlive());

        Player.Press(Key.Escape);
        Game.Play(1);
        Assert.True(Player.FarmScreen is { IsShown: true, IsHiding: false });
    }

    [Fact]
    public void The_growth_list_drops_what_is_finished_and_takes_in_what_is_planted()
    {
        Game.Place(Items.Sheep);
        // This carrot is ripe before the list opens, so it must not appear among the first titles.
        Game.Ripen(Game.Sow(Items.CarrotSeed, x: -1));
        var pumpkin = Game.Sow(Items.PumpkinSeed);
        Player.Click(Player.FarmScreen.GrowthButton);
        var list = Player.Await<GrowthScreenUI>();
        Assert.Equal(["Pumpkin Seed", "Sheep"], Titles());

        // The first countdown is the pumpkin's, as the titles just compared show, so this click
        // finishes the pumpkin.
        Player.Click(list.FindInChildren<GrowthCountdown>()!.AccelerateEnergyButton);
        Game.Sow(Items.StrawberrySeed, x: 1);
        // The wait runs just past one resync interval, after which the pumpkin must be gone and
        // the strawberry added at the end.
        Game.Play(list.ResyncInterval + 0.1f);

        Assert.True(pumpkin.IsReady);
        Assert.Equal(["Sheep", "Strawberry Seed"], Titles());

        IEnumerable<string> Titles() => list.FindAllInChildren<GrowthCountdown>().Select(row => row.TitleText.Text);
    }

    [Fact]
    public void The_growth_list_of_a_busy_farm_is_complete_by_the_time_it_has_appeared()
    {
        Game.MakeFarmBusy();
        Game.Step();
        // With the clock's scale at zero the list has to fill without any scaled time passing.
        Clock.Scale = 0;

        Screens.ShowScreen<GrowthScreenUI>();

        // The comparison is of sequences, so the order counts too: unfinished plants first, then
        // unfinished animals.
        Assert.Equal(
            Game.Farm.Plants.Concat<Growable>(Game.Farm.Animals).Where(grower => !grower.IsReady),
            Player.Await<GrowthScreenUI>().FindAllInChildren<GrowthCountdown>().Select(row => row.Grower));
    }

    /// <summary>
    /// The number of coins does not keep growing with the income: 120 gives 2, but 10,000 gives
    /// only 15, and the small sum of 49 still gives one.
    /// </summary>
    [Theory]
    [InlineData(49, 1)]
    [InlineData(120, 2)]
    [InlineData(10_000, 15)]
    public void Income_bursts_into_coins_that_land_on_the_counter(int income, int coins)
    {
        ECurrencyType.Soft.Add(income);
        var spawn = Screens.GetScreen<FlyingMoneyPopUpUI>()!.TargetMoneySpawn.Transform;
        Assert.Equal(coins, spawn.Children.Length);
        var coin = spawn.Children[0];

        var lastSeen = Vector2.Zero;
        for (; coin.IsAlive(); Game.Step())
        {
            // The position is noted before each step, so that the last one seen is still known
            // once the coin is gone.
            lastSeen = coin.Rect.ScreenArea.Center;
        }

        var purse = World.Find<CurrencyIndicator>(where: counter => counter.Currency == ECurrencyType.Soft)!;
        Assert.True(purse.Icon.Rect.Contains(lastSeen));
    }

    [Fact]
    public void A_second_income_joins_the_flight_which_lets_the_pointer_through_and_ends_by_itself()
    {
        ECurrencyType.Soft.Add(250);
        Game.Play(0.5f);
        ECurrencyType.Soft.Add(100);

        var popup = Assert.Single(World.FindAll<FlyingMoneyPopUpUI>());
        // The label shows the newest income, not the sum of 350, while the seven coins share one
        // popup.
        Assert.Equal(("+100", 7), (popup.GainText.Text, popup.TargetMoneySpawn.Transform.Children.Length));
        Assert.Null(PointerRouter.ObjectAt(Display.Size / 2));

        Game.WaitUntil(() => !popup.IsAlive(), within: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_amount_of_an_income_keeps_off_the_title_of_a_window_that_opens_with_it(bool isWindowFirst)
    {
        var open = () => Screens.ShowScreen<LvlUpPopUpUI>(
            new LvlUpPopUpUI.PopupParameters(ExperienceManager.LvlUpRewardType.GrazierLicence));
        // The window opens either before or after the income; the later assignment opens it only
        // if it is not open yet.
        var levelUp = isWindowFirst ? open() : null;
        ECurrencyType.Soft.Add(1204);
        levelUp ??= open();
        var gain = Screens.GetScreen<FlyingMoneyPopUpUI>()!.GainText;
        Player.Await<LvlUpPopUpUI>();

        var title = levelUp.LvlText.Transform.Parent!.Rect.ScreenArea;
        for (var frame = 0; frame < 30; frame++, Game.Step())
        {
            var amount = gain.Rect.ScreenArea;
            // Areas overlap only if their intersection has both width and height, so touching
            // edges pass.
            Assert.True(amount.Intersect(title).Size is not { X: > 0, Y: > 0 }, $"{amount} over {title}");
            // An amount that equals its own intersection with the display lies wholly on it.
            Assert.True(amount.Intersect(new Area(Vector2.Zero, Display.Size)) == amount);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Mashing_the_shop_and_the_market_as_they_come_and_go_makes_and_loses_nothing(int seed)
    {
        var random = new Random(seed);
        Game.Inventory.AddYield(Items.Carrot, 30);
        Game.Inventory.AddYield(Items.Egg, 8);
        // The sum is taken after the yields are added, so any later difference comes from the
        // trading alone.
        var wealth = Wealth();

        for (var visit = 0; visit < 12; visit++)
        {
            // Even visits go to the shop and odd ones to the market, six of each.
            PopupUI popup = visit % 2 == 0 ? Screens.ShowScreen<ShopScreenUI>() : Screens.ShowScreen<MarketScreenUI>();
            // The mashing starts without waiting for the popup to appear, and goes on once more
            // after the close button is clicked, so both transitions are hit.
            Mash(popup, presses: 40);
            Display.Resize(new Vector2(random.Next(800, 2560), random.Next(600, 1080)));
            Player.Click(popup.CloseButtons[0]);
            Mash(popup, presses: 1);
            Game.WaitUntil(() => !popup.IsAlive(), within: 1);
            Assert.Equal(wealth, Wealth());
        }

        // Without this the test would also pass if no tap had ever bought or sold anything.
        Assert.NotEqual(500, Game.Money);

        // Two fingers at once, so that one often lifts from a button that the other has just taken away.
        void Mash(PopupUI popup, int presses)
        {
            for (; presses > 0; presses--)
            {
                // Close buttons are left out so that a tap cannot end the visit early. The buttons
                // are looked up afresh for each press, because the one before may have added or
                // removed rows. The second finger takes either point, so it often lands on the
                // same button as the first.
                var points = random.GetItems<Vector2>(
                    [.. popup.FindAllInChildren<ButtonUI>().Except(popup.CloseButtons).Select(MiddleOf)], 2);
                Player.TapInTurn(points[0], points[random.Next(2)]);
            }
        }

        Vector2 MiddleOf(ButtonUI button) => button.Rect.ScreenArea.Center;

        // Seeds sell for what they cost, so no honest trade changes this sum.
        int Wealth() =>
            Game.Money + Global.InventoryBank.Items.Sum(item => Game.CountOf(item.ID) * item.AveragePrice);
    }
}
