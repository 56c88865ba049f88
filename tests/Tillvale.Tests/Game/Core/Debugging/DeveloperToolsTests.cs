/*
 * Checks the debug panel and the developer console in whole games, which lack both when begun with
 * GameRun.Start and have them when begun for a developer. The tests mostly work through the
 * simulated player, whose presses, clicks and drags reach the tools as input, and then compare the
 * money, the clock, the offset and what is shown on screen. Pausing is judged by Clock.Scale,
 * which the panel holds at 0 while open.
 */
namespace Tillvale.Tests;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void Players_get_none_of_the_tools()
    {
        using var game = GameRun.Start();

        // Inactive objects are searched too, so a tool that is merely hidden would fail the test.
        Assert.Null(World.Find<DebugMenuController>(includeInactive: true));
        Assert.Null(World.Find<DeveloperConsole>(includeInactive: true));
    }

    /// <summary>
    /// The first two rows differ just in the rest, 0.8 seconds against 0.6, which brackets the time
    /// needed. The last two rest for 2 seconds but start or end at 0.7 of the display's height,
    /// which is not near enough to the top.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, 0.8f, true)]
    [InlineData(0.9f, 0.9f, 0.6f, false)]
    [InlineData(0.7f, 0.9f, 2, false)]
    [InlineData(0.9f, 0.7f, 2, false)]
    public void Only_a_long_press_that_stays_at_the_top_opens_the_panel(float from, float to, float rest, bool opens)
    {
        using var game = GameRun.AsDeveloper();
        var (start, end) = (Display.Size * new Vector2(0.72f, from), Display.Size * new Vector2(0.72f, to));

        // Too short to open the panel by itself. It also shows that presses are not added up: 0.6
        // here and 0.6 in the second row would exceed the 0.8 that suffices.
        game.Player.Hold(Display.Size * new Vector2(0.72f, 0.9f), seconds: 0.6f);
        game.Player.Drag(start, end, seconds: 0, rest);

        Assert.Equal(opens, DebugMenu.Instance!.IsActiveInScene);
    }

    [Fact]
    public void The_panel_pauses_the_game_adds_money_shifts_the_clock_and_resumes()
    {
        using var game = GameRun.AsDeveloper();
        Clock.Scale = 2;
        var panel = game.OpenDebugPanel();
        var clock = panel.FindInChildren<DebugTimeOffsetController>()!;
        var pausedAt = Clock.Time;

        game.Player.Click(panel.AddSoftButton);
        game.Player.Click(panel.AddHardButton);
        game.Player.Click(clock.HoursPicker.SubtractButton);
        game.Player.Click(clock.DaysPicker.AddButton);
        game.Player.Click(clock.DaysPicker.AddButton);
        // Frames of 0.021 seconds make about 47.6 a second, which the counter has to show rounded
        // as 48.
        game.FrameRate = 1 / 0.021f;
        game.Play(3);
        Assert.Equal((pausedAt, "48"), (Clock.Time, panel.FindInChildren<FPSCounter>()!.FpsCounterText.Text));
        game.Player.Click(panel.CloseButton);

        Assert.Equal((5000, 200), (game.Money, ECurrencyType.Hard.GetAmount()));
        // Two days are exactly 172,800 seconds, so subtracting an hour from a picker at zero took
        // nothing off. The scale returns to the 2 set before the panel opened, not to 1.
        Assert.Equal((172_800, 2), (TimeManager.TimeOffset, Clock.Scale));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_panel_opened_in_the_consent_pause_leaves_the_game_paused_only_while_that_lasts(bool ends, float scale)
    {
        var ads = new PuppetAds { OffersConsent = true };
        using var game = GameRun.Prepare(new GameRunOptions { IsDeveloper = true, Ads = ads });
        game.Launch();
        var panel = game.OpenDebugPanel();

        // Here the consent pause ends while the panel is still open, so the clock has to stay at 0
        // until the panel is closed as well.
        if (ends)
        {
            ads.ReportInitialized();
        }

        game.Play(1);
        Assert.Equal(0, Clock.Scale);
        game.Player.Click(panel.CloseButton);

        Assert.Equal(scale, Clock.Scale);
    }

    [Fact]
    public void The_console_shows_the_log_runs_the_actions_and_switches_the_gizmos()
    {
        using var game = GameRun.AsDeveloper();
        game.Player.Press(Key.Backquote);
        var console = World.Find<DeveloperConsole>()!;
        var playTime = Global.SavesManager.QuestsData.PlaytimeSeconds;

        // Each stepper is pressed down and up before the action beside it.
        foreach (var button in console.Sheet.FindAllInChildren<ButtonUI>().Except([console.CloseButton]))
        {
            // The close button is left out of the round, since pressing it would shut the sheet
            // before the remaining buttons had their turn.
            game.Player.Click(button);
        }

        Assert.Equal((10_000, true), (game.Money, Gizmos.IsOn));
        // Play time may also run on during the clicks, so the 600 seconds added are a lower bound.
        Assert.True(Global.SavesManager.QuestsData.PlaytimeSeconds >= playTime + 600);
        Assert.All(["2_buy_cow", "freeplay_step"], text => Assert.True(game.Player.Sees(text)));
        game.Player.Press(Key.Backquote);
        Assert.False(game.Player.Sees("freeplay_step"));
    }

    [Fact]
    public void The_console_button_stands_only_while_no_window_is_open()
    {
        using var game = GameRun.AsDeveloper();
        var console = World.Find<DeveloperConsole>()!;

        Global.UIController.ShowScreen<ShopScreenUI>();
        game.Player.Await<ShopScreenUI>();
        Assert.False(console.OpenButton.IsActiveInScene);
        game.Player.Close<ShopScreenUI>();
        game.Player.Click(console.OpenButton);

        // The opened sheet hides the button just as the shop did.
        Assert.Equal((true, false), (console.Sheet.IsActive, console.OpenButton.IsActiveInScene));
    }

    [Fact]
    public void A_new_developer_is_driving_the_loader_within_a_minute()
    {
        using var game = GameRun.AsDeveloper();

        game.Player.Visit(HUDType.Ore);
        game.Player.Click("Free licence");
        game.Player.Click("Start the engine");
        game.Player.AwaitQuarry();
        var start = game.Bucket.Transform.Position;
        game.Player.Press(Key.W, seconds: 2);

        Assert.True(Vector3.Distance(start, game.Bucket.Transform.Position) > 2);
        Assert.InRange(Clock.RealTime, 0, 30);
    }
}
