/*
 * Follows a rewarded video from the button that offers it to the growth it finishes, the energy it
 * leaves alone and the analytics it reports. OfferFor finds the button for a placement, and the
 * tests then play the clock to either side of the video's end, which lies between 4.8 and 5.8
 * seconds after the click. Tests of interruptions, early closing and a missing video check that
 * nothing is paid without a full showing.
 */
namespace Tillvale.Tests;

public sealed class VideoTests
{
    /// <summary>
    /// Looked up on each use, because the row belongs to the scene of the game now running. It
    /// throws if that scene has no such controller.
    /// </summary>
    private static GrowthCountdown NextRow => World.Find<NextGrowthController>()!.ItemPrefab.Countdown;

    private static VideoScreenUI? Video => Global.UIController.GetScreen<VideoScreenUI>();

    [Theory]
    [InlineData(EAdPlacement.GrowthCard, 1)]
    [InlineData(EAdPlacement.NextGrowth, 1)]
    [InlineData(EAdPlacement.GrowthList, 1)]
    public void A_video_watched_to_its_end_finishes_growth_once(EAdPlacement placement, int boostsAnnounced)
    {
        using var game = GameRun.OnFarm();
        // The apple is the control: it must still be growing after the pumpkin's video.
        var (pumpkin, apple) = (game.Sow(Items.PumpkinSeed), game.Sow(Items.AppleSeed, x: 2));
        var boosts = 0;
        EventBus.EnergyBoostUsed.Add(() => boosts++);

        game.Player.Click(OfferFor(game, pumpkin, placement).AccelerateAdsButton);
        game.Play(4.8f);
        // At 4.8 seconds the countdown is in its last second and nothing has been paid yet. One
        // more second carries it past the end.
        Assert.Equal((false, "1"), (pumpkin.IsReady, Video?.CountdownText.Text));
        game.Play(1);

        Assert.Equal((true, false, null), (pumpkin.IsReady, apple.IsReady, Video));
        // The boost is announced like one bought with energy, but the 100 energy stays whole.
        Assert.Equal((boostsAnnounced, 100), (boosts, game.Energy));
        Assert.True(Global.AdsManager.IsRewardedVideoReady);
        // The whole list is compared, so a second start or completion fails the test as surely as
        // a missing one.
        Assert.Equal(
            [
                $"rw_started placement={placement} day_since_reg=0",
                $"rw_completed placement={placement} day_since_reg=0",
            ],
            game.Reported("rw_"));
        Assert.Equal(
            "ad_revenue monetization_network=local mediation_network=local currency=USD revenue=0 country=ZZ "
            + $"ad_unit=tillvale-rewarded ad_type=REWARDED placement={placement} networkPlacement=tillvale-rewarded",
            Assert.Single(game.Reported("ad_revenue")));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_another_is_loaded()
    {
        using var game = GameRun.OnFarm();
        var pumpkin = game.Sow(Items.PumpkinSeed);

        game.Player.Click(OfferFor(game, pumpkin, EAdPlacement.NextGrowth).AccelerateAdsButton);
        game.Play(4.8f);
        game.Player.Close<VideoScreenUI>();
        // Had the closed video kept running, this second would take it past its end and pay the
        // reward.
        game.Play(1);

        Assert.Equal((false, true), (pumpkin.IsReady, Global.AdsManager.IsRewardedVideoReady));
        Assert.Empty(game.Reported("rw_completed"));
    }

    [Theory]
    [InlineData("a stalled frame")]
    [InlineData("the window out of sight")]
    public void A_video_pays_only_once_it_has_played_its_full_time_in_sight(string interruption)
    {
        using var game = GameRun.OnFarm();
        var pumpkin = game.Sow(Items.PumpkinSeed);
        game.Player.Click(OfferFor(game, pumpkin, EAdPlacement.NextGrowth).AccelerateAdsButton);
        game.Play(0.5f);

        if (interruption == "a stalled frame")
        {
            (var usual, game.FrameRate) = (game.FrameRate, 1 / 6f);
            game.Step();
            game.FrameRate = usual;
        }
        else
        {
            game.Run.SetFocused(false);
            game.Play(6);
            game.Run.SetFocused(true);
        }

        // Half a second before the interruption and four after it make about 4.5 seconds in sight,
        // so the countdown shows 1. If the six seconds between had counted, the video would be
        // over by now.
        game.Play(4);
        Assert.Equal((false, "1"), (pumpkin.IsReady, Video?.CountdownText.Text));
        game.Play(1);
        Assert.True(pumpkin.IsReady);
    }

    [Fact]
    public void Without_a_video_the_button_says_so_and_pays_nothing()
    {
        using var game = GameRun.OnFarm(new GameRunOptions { Ads = new PuppetAds() });
        var pumpkin = game.Sow(Items.PumpkinSeed);
        var button = game.Player.TapOn(pumpkin).Countdown.AccelerateAdsButton;
        Assert.Equal((true, false), (button.LoadingStateObject.IsActive, button.ReadyStateObject.IsActive));

        game.Player.Click(button);
        // Six seconds is longer than a video lasts, so a reward from a hidden showing would have
        // arrived by then.
        game.Play(6);

        Assert.False(pumpkin.IsReady);
        Assert.Empty(game.Reported("rw_"));
    }

    [Fact]
    public void Nothing_reaches_the_farm_beneath_a_video()
    {
        using var game = GameRun.OnFarm();
        // The energy button has to be located while it can still be reached. Tapping there once
        // the video is up would spend energy if the tap went through.
        var energyButton = game.Player.Reach(game.Player.TapOn(game.Sow(Items.PumpkinSeed)).EnergyButton);
        // The camera gets a second to settle, so that its own motion is not taken for a response
        // to the input below.
        game.Play(1);
        var eye = Camera.Main!.Transform;
        var (position, forward) = (eye.Position, eye.Forward);

        Global.AdsManager.ShowRewarded(null, EAdPlacement.GrowthCard);
        game.Play(0.5f);
        game.Player.Tap(energyButton);
        InputFeed.Look(new Vector2(300, 0));
        game.Player.Drag(Display.Size * 0.7f, Display.Size * 0.9f);
        game.Player.Press(Key.W, seconds: 1);
        game.Player.Press(Key.Space, seconds: 0.2f);

        // The two distances are added, so either a move or a turn of the camera is enough to fail
        // the check.
        Assert.True(Vector3.Distance(position, eye.Position) + Vector3.Distance(forward, eye.Forward) < 0.01f);
        Assert.Equal(100, game.Energy);
    }

    [Fact]
    public void A_crop_that_turns_golden_during_its_video_stays_golden()
    {
        using var game = GameRun.OnFarm(Odds.AlwaysGolden);
        var pumpkin = game.Sow(Items.PumpkinSeed);
        game.Player.Click(OfferFor(game, pumpkin, EAdPlacement.NextGrowth).AccelerateAdsButton);

        game.Ripen(pumpkin);
        // The crop has already turned golden. With the chance now at zero, a second draw when the
        // video pays would lose the mutation and show up below.
        GeneralParameters.Instance = GeneralParameters.Instance with { GoldPlantChance = 0 };
        game.Play(6);

        Assert.Equal((true, MutationType.Golden), (pumpkin.IsReady, pumpkin.MutationType));
    }

    [Fact]
    public void A_video_from_the_card_completes_the_tutorials_boost_step()
    {
        using var game = TutorialSaves.At(ETutorialType.Animals, step: 4);
        var card = game.Player.TapOn(game.Place(Items.Chicken));

        game.Player.Click(card.Countdown.AccelerateAdsButton);
        game.Play(4.8f);
        Assert.Equal((ETutorialType.Animals, 4), new Pupil(game).Lesson);

        game.Play(1);
        Assert.Equal((ETutorialType.Animals, 5), new Pupil(game).Lesson);
    }

    [Fact]
    public void A_rewarded_button_plays_a_video_of_its_own()
    {
        using var game = GameRun.OnFarm();
        var (ready, loading, rewards) = (Kit.Icon("Video"), Kit.Icon("Clock"), 0);
        var button = new RewardedButton(EAdPlacement.GrowthCard)
        {
            ReadyStateObject = ready,
            LoadingStateObject = loading,
        };
        World.Spawn(Kit.Button(Tone.Video, button, ready, loading), Global.UIController.ScreensRoot.Transform);
        button.Rewarded += () => rewards++;
        // The override comes after the constructor's GrowthCard, and the report must name
        // GrowthList.
        button.OverridePlacement(EAdPlacement.GrowthList);

        game.Player.Click(button);
        game.Play(6);

        Assert.Equal((1, true, false), (rewards, ready.IsActive, loading.IsActive));
        Assert.Single(game.Reported("rw_completed placement=GrowthList"));
    }

    private static GrowthCountdown OfferFor(GameRun game, Plant plant, EAdPlacement placement)
    {
        // One frame passes after sowing before the offers are looked up.
        game.Step();
        return placement switch
        {
            EAdPlacement.GrowthCard => game.Player.TapOn(plant).Countdown,
            EAdPlacement.NextGrowth => NextRow,
            _ => Global.UIController.ShowScreen<GrowthScreenUI>()
                .FindInChildren<GrowthCountdown>(where: row => row.Grower == plant)!,
        };
    }
}
