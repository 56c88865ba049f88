/*
 * Checks how the ads manager deals with a scripted ad service that stays silent, refuses loads,
 * fails a showing or asks for consent. Most tests start through StartWith, which lets the service
 * report between the launch and the wait for play. The manager is reached through Global, so it
 * belongs to the game that is running, and the game has to be started before the manager is used.
 */
namespace Tillvale.Tests;

public sealed class AdsManagerTests
{
    private static AdsManager Manager => Global.AdsManager;

    [Fact]
    public void A_silent_service_holds_up_the_first_load_for_five_seconds_and_no_other()
    {
        using var game = GameRun.Start(new GameRunOptions { Ads = new PuppetAds() });
        // The service has not reported, so the start runs into the five-second limit. The map
        // change below must finish within one second, which shows that the wait is not repeated.
        Assert.InRange(Clock.RealTime, 5, 6);

        Global.GameController.LounchDelvepitMap();
        game.WaitUntil(() => game.ScenePath == QuarryScene.Path, within: 1);

        Assert.False(Manager.IsRewardedVideoReady);
        Assert.Single(game.LogLines, line => line.Level == LogLevel.Warning && line.Message.Contains("ad service"));
    }

    [Fact]
    public void A_service_that_fails_every_load_is_asked_once_a_frame()
    {
        var ads = new PuppetAds { RefusesLoads = true };
        using var game = StartWith(ads);

        for (var frame = 0; frame < 10; frame++)
        {
            ads.FailLoad();
            game.Step();
        }

        // Loads holds the frame number of each request. If the clock stands at frame 12, the list
        // must be 0 to 12: no frame left out and none asked twice, although each failure is
        // reported at once.
        Assert.Equal(Enumerable.Range(0, (int)Clock.Frame + 1).Select(frame => (long)frame), ads.Loads);
    }

    [Fact]
    public void The_poll_announces_only_a_change_and_a_failed_showing_loads_again()
    {
        var ads = new PuppetAds();
        using var game = StartWith(ads);
        List<bool> announced = [];
        Manager.OnRewardedReadyStateChanged += () => announced.Add(Manager.IsRewardedVideoReady);

        game.Play(7);
        // Seven seconds without a video announce nothing. The video's arrival announces true, and
        // the failed showing announces false and asks for the second load.
        ads.HasVideo = true;
        game.Play(7);
        Manager.ShowRewarded(() => Assert.Fail("Nothing was watched."), EAdPlacement.GrowthCard);

        Assert.Equal([true, false], announced);
        Assert.Equal(2, ads.Loads.Count);
    }

    [Fact]
    public void The_debug_mode_pays_without_a_video()
    {
        using var game = StartWith(new PuppetAds());
        List<string> calls = [];
        EventBus.FakeRWCompleted.Add(() => calls.Add("announced"));

        Manager.SetEnabledDebugMode(true);
        game.Play(4);
        // Readiness is read inside the callback, which shows that the reward is paid while the
        // mode still counts as ready and before the event is raised.
        Manager.ShowRewarded(() => calls.Add($"paid while ready: {Manager.IsRewardedVideoReady}"), default);
        Manager.SetEnabledDebugMode(false);

        Assert.Equal(["paid while ready: True", "announced"], calls);
        Assert.False(Manager.IsRewardedVideoReady);
    }

    [Fact]
    public void A_service_that_reports_ends_the_consent_pause()
    {
        using var game = StartWith(new PuppetAds { OffersConsent = true });

        Assert.Equal((1, false), (Clock.Scale, Manager.isPausedByCMP));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void Consent_pauses_the_game_until_it_is_given_and_is_asked_once(float hesitation)
    {
        using var game = GameRun.AtConsent();
        game.Play(hesitation);
        Assert.Equal(0, Clock.Time);

        game.Player.Click("Accept");
        game.WaitUntil(() => game.IsPlayable && Manager.IsRewardedVideoReady, within: 2);
        Assert.Equal(1, Clock.Scale);

        var deviceId = Providers.DeviceId;
        game.Restart(isKilled: true);
        // The device id must outlive the kill along with the consent, and no popup may stand over
        // the restarted game.
        Assert.Equal((1, null, deviceId), (Clock.Scale, World.Find<ConsentPopupUI>(), Providers.DeviceId));
    }

    private static GameRun StartWith(PuppetAds ads)
    {
        var game = GameRun.Prepare(new GameRunOptions { Ads = ads });
        game.Launch();
        // Without this report the start would sit out the five-second limit, as in the first test.
        ads.ReportInitialized();
        game.WaitUntilPlayable();
        return game;
    }
}
