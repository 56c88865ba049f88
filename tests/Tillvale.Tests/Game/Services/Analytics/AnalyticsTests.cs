/*
 * Checks what the game reports to analytics: milestones and quest steps once in a save's life,
 * free play steps as a running count, and minutes of focused play. Events are read back through
 * the game's Reported list, or from the journal file and the log where their exact form matters.
 * Several tests kill and restart the game, because the record of what was already sent has to
 * survive that. LateStarter stands in for an activation service that is not ready at the first
 * attempt.
 */
using Brasko.Analytics;

namespace Tillvale.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_played_onboarding_reports_each_milestone_once_for_good()
    {
        using var game = GameRun.Start();
        var pupil = new Pupil(game);
        pupil.PlayUntil(ETutorialType.Onboarding, step: 10);
        game.Restart(isKilled: true);
        pupil.PlayUntil(ETutorialType.Mutations, step: 1);
        game.Restart(isKilled: true);
        // This milestone was reported in the first run, and two restarts later it must not be sent
        // again. The coin below likewise gives the money report a chance to repeat a lot.
        Global.GeneralParameters.SetTutorialStep(EAnalyticsTutorialStep.step_1_1_look_around);
        ECurrencyType.Soft.Add(1);

        Assert.Equal(
            [
                "1_1_look_around", "1_2_try_to_move", "1_3_go_to_garden", "1_4_choose_a_seed", "1_5_plant_a_seed",
                "1_6_wait_for_growth", "1_7_collect_carrots", "1_8_sell_carrots", "1_9_buy_more_seeds",
                "1_10_sell_more_carrots",
            ],
            game.Reported("tutorial_step").Select(line => line.Split(" step=")[1]));
        var lots = game.Reported("money").ConvertAll(line => line.Split(" lot=")[1]);
        Assert.Equal(["1_carrot", "2_strawberry"], lots.Take(2));
        Assert.Distinct(lots);
        // Holds every event of the run to a known shape, so a new event or parameter in this
        // stretch of play needs its pattern added here.
        Assert.All(game.Reported(), line => Assert.Matches(
            @"^(app_activation|time_in_game time=\d+|money time=\d+ lot=\w+|tutorial_step time=\d+ step=\w+)$", line));
    }

    [Fact]
    public void Quest_steps_are_reported_once_and_free_play_steps_are_counted_across_runs()
    {
        using var game = GameRun.OnFarm();

        for (var run = 0; run < 2; run++)
        {
            // Both runs make the same two calls. The quest step is sent in the first run alone,
            // while the free play count goes from 1 to 2.
            Global.GeneralParameters.SetMainQuestStep(EAnalyticsMainQuestStep.step_2_buy_cow);
            Global.GeneralParameters.FakeFreePlayStepComplete();
            game.Restart(isKilled: true);
        }

        Assert.Equal(["main_quest_step time=0 step=2_buy_cow"], game.Reported("main_quest_step"));
        Assert.Equal(["freeplay_step time=0 step=1", "freeplay_step time=0 step=2"], game.Reported("freeplay_step"));
    }

    [Fact]
    public void Play_minutes_stop_without_focus_and_go_on_in_the_next_run()
    {
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 4 });
        // These 40 seconds and the 20 after the restart make the one minute reported. The 120
        // seconds without focus add nothing, and the 40 must be kept through the kill.
        game.Play(40);
        game.Run.SetFocused(false);
        game.Play(120);
        Assert.Empty(game.Reported("time_in_game"));

        game.Restart(after: TimeSpan.FromDays(2.5), isKilled: true);
        game.Run.SetFocused(false);
        game.Run.SetFocused(true);
        game.Play(20);

        Assert.Equal(["time_in_game time=1"], game.Reported("time_in_game"));
        // The three activations are two launches and one return of focus. Two and a half days
        // count as 2, since only whole days are given.
        Assert.Equal((3, 2), (game.Reported("app_activation").Count, Global.AnalyticsDataCollector.GetDaySinceReg()));
    }

    [Fact]
    public void Play_minutes_still_count_after_hundreds_of_hours()
    {
        // 300 hours are 1,080,000 seconds, where neighbouring float values lie 0.125 apart. Adding
        // a frame of a sixtieth of a second to such a float would round back to the same value,
        // and the timer would stand still. It starts three seconds short of the minute, and four
        // are played.
        const int Minutes = 300 * 60;
        using var game = GameRun.Start(new GameRunOptions
        {
            BeforeLaunch = () => Preferences.SetFloat("InGameTimeManager.Timer", Minutes * 60 - 3),
        });

        game.Play(4);

        Assert.Equal([$"time_in_game time={Minutes}"], game.Reported("time_in_game"));
    }

    [Fact]
    public void An_event_is_one_line_in_the_file_and_one_in_the_log_and_the_key_is_in_neither()
    {
        using var game = GameRun.Start();

        // The second lot replaces the first, so the event carries one lot and not two.
        Analytics.Key("money").Param("lot", "1_carrot").Param("lot", "2_corn").Send();

        var lines = File.ReadAllLines(game.Folder[LocalJournal.FileName]);
        Assert.Equal("""{"name":"money","parameters":{"lot":"2_corn"}}""", lines[^1]);
        Assert.Equal("""<color=green>[Analytics] >> money : {"lot":"2_corn"}</color>""", game.LogLines[^1].Message);
        Assert.DoesNotContain(
            lines.Concat(game.LogLines.Select(line => line.Message)),
            line => line.Contains($"{AnalyticsParameters.Instance.ApiKey}"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once_and_play_goes_on()
    {
        using var game = GameRun.Prepare();
        // A directory under the journal's name makes writing the file fail. It has to be there
        // before the launch, which is why the game is prepared and launched in separate steps.
        Directory.CreateDirectory(game.Folder[LocalJournal.FileName]);
        game.Launch();
        game.WaitUntilPlayable();

        ECurrencyType.Soft.Add(5000);
        game.Play(1);

        Assert.Equal(5000, game.Money);
        // Several events are sent by now, yet the failure may appear just once among the warnings
        // and errors.
        Assert.Single(game.LogLines, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void An_activation_service_that_fails_to_start_is_tried_again_when_the_player_returns()
    {
        var service = new LateStarter();
        using var game = GameRun.Start(new GameRunOptions { BeforeLaunch = () => Providers.Activation = service });
        Assert.Equal(0, service.Activations);

        // Losing and regaining focus is what sets off the second attempt, and the activation held
        // back at the start is then reported.
        game.Run.SetFocused(false);
        game.Run.SetFocused(true);

        Assert.Equal(1, service.Activations);
        Assert.Single(game.LogLines, line => line.Message.Contains("failed to initialise"));
    }

    private sealed class LateStarter : IActivationService
    {
        private int _attempts;

        /// <summary>
        /// False after the first attempt and true from the second on.
        /// </summary>
        public bool IsInitialized => _attempts > 1;

        public int Activations { get; private set; }

        public void Initialize(Action completed)
        {
            _attempts++;
            // Completion is called after the failed attempt too, so the caller has to read
            // IsInitialized to learn how it went.
            completed();
        }

        public void ReportActivation() => Activations++;
    }
}
