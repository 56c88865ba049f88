/*
 * Checks how tutorials start, resume, chain and end by booting a game from a prepared save and
 * comparing what the manager, the stored progress or the log then says. Most tests place a
 * tutorial at a chosen step through the saved progress, so they exercise resuming rather than
 * playing up to that step. The last test leaves saved steps aside and drives a one-step tutorial
 * built from the two private classes at the bottom, whose callback it fires by hand. State is
 * reached through global singletons, so every test disposes its game when it ends.
 */
using static Tillvale.Tutorials.ETutorialType;

namespace Tillvale.Tests;

public sealed class TutorialsManagerTests
{
    /// <summary>
    /// Looked up on every use, so a condition polled inside a wait sees the manager's present data
    /// instead of a reference taken earlier.
    /// </summary>
    private static TutorialsData Data => TutorialsManager.Instance.Data;

    [Fact]
    public void A_new_player_is_told_how_to_walk_and_look_and_is_given_seeds_once()
    {
        using var game = GameRun.Start();
        game.WaitUntil(() => game.Player.Sees("Walk:") && game.Player.Sees("Look:"), within: 1);
        // The whole JSON text is compared, so renaming, reordering or adding a stored field fails
        // here even if the tutorial still behaves the same.
        Assert.Equal(
            """{"_completed":[0],"_hasProgress":true,"_currentTutorial":0,"_currentStepIndex":2}""",
            game.StoredProgress["tutorialsData"]!.ToJsonString());

        // Going back to step 0 runs the opening steps again on a farm that already has its seeds;
        // a second gift would push the count past 4.
        game.RestartEdited(progress => TutorialSaves.MoveTo(progress, Onboarding, 0));

        Assert.Equal(4, game.CountOf(Items.CarrotSeed));
        Assert.True(TutorialsManager.IsOnboardingActive);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_restart_does_not_stock_the_grazier_licence_again(bool isBought, int stock)
    {
        using var game = TutorialSaves.At(Animals, 0);
        if (isBought)
        {
            Assert.True(game.Buy((Items.GrazierLicence, 1)));
        }

        // The tutorial begins again from step 0 after the licence was stocked, and perhaps bought.
        // Stocking it again would show as 1 instead of 0 in the bought case.
        game.RestartEdited(progress => TutorialSaves.MoveTo(progress, Animals, 0));

        Assert.Equal(stock, Global.StoreSystemManager.GetStockLeft(Items.GrazierLicence));
    }

    [Fact]
    public void Every_step_that_waits_for_the_player_has_a_line()
    {
        using var game = TutorialSaves.Quiet();
        foreach (var tutorial in new[] { Onboarding, Mutations, Animals })
        {
            // Equality checks both directions: a step that waits for the player must have a text,
            // and any other step, including the one that only waits for a frame, must have none.
            Assert.All(tutorial.GetImplementation()!.Steps, (step, index) => Assert.Equal(
                step is WaitStep and not WaitForNextFrameTutorialStep,
                Global.TutorialsParameters.GetStepText(tutorial, index) != ""));
        }
    }

    [Theory]
    [InlineData(Onboarding, 7, false, false)]
    [InlineData(Mutations, 7, true, false)]
    [InlineData(Mutations, 9, true, true)]
    [InlineData(Animals, 3, true, true)]
    [InlineData(CoreLoop, 1, true, true)]
    public void The_gates_are_as_they_were_before_the_farm_is_loaded(
        ETutorialType tutorial, int step, bool boosts, bool mutates)
    {
        using var game = TutorialSaves.At(tutorial, step);

        // Nothing is played or awaited after the launch, so the gates must already follow from the
        // saved step. In Mutations, step 7 allows boosts only, while step 9 allows mutation as
        // well.
        game.Launch();

        Assert.Equal((boosts, mutates), (TutorialsManager.IsEnergyBoostAllowed, TutorialsManager.IsMutationAllowed));
    }

    [Theory]
    [InlineData("nowhere", true)]
    [InlineData("held", false)]
    [InlineData("ripe", false)]
    public void Resuming_at_the_golden_sale_gilds_a_strawberry_only_if_there_is_none(string gold, bool isGilded)
    {
        using var game = TutorialSaves.At(Mutations, 5);
        // This plain strawberry is sown first and is the one read below as Plants[0]. The golden
        // plant of the "ripe" case is sown after it, at x 2, so it cannot satisfy the check by
        // itself.
        game.Sow(Items.StrawberrySeed);
        if (gold == "held")
        {
            game.Inventory.AddYield(Items.Strawberry, 1, mutation: MutationType.Golden);
        }
        else if (gold == "ripe")
        {
            game.Ripen(game.Sow(Items.StrawberrySeed, x: 2)).ForceMakeGold();
        }

        game.RestartEdited(progress => TutorialSaves.MoveTo(progress, Mutations, 9));

        Assert.Equal(isGilded, game.Farm.Plants[0] is { IsReady: true, MutationType: MutationType.Golden });
    }

    [Fact]
    public void The_golden_strawberry_waits_for_one_to_be_planted()
    {
        using var game = TutorialSaves.At(Mutations, 8);

        var plant = game.Sow(Items.StrawberrySeed);
        // Only two frames pass between sowing and the check, so the plant must be ripened by the
        // tutorial step and not by waiting out its growth.
        game.Step();
        game.Step();

        Assert.Equal((true, MutationType.Golden), (plant.IsReady, plant.MutationType));
    }

    [Theory]
    [InlineData(Onboarding, 5)]
    [InlineData(Onboarding, 16)]
    [InlineData(Mutations, 2)]
    [InlineData(Animals, 3)]
    public void A_resumed_step_does_not_take_the_saved_farm_for_the_players_work(ETutorialType tutorial, int step)
    {
        using var game = TutorialSaves.Quiet();
        // The strawberry and the chicken exist before the restart. The resumed step must not count
        // them as newly planted or placed, so six seconds later the lesson is still the same.
        game.Sow(Items.StrawberrySeed);
        game.Place(Items.Chicken);

        game.RestartEdited(progress => TutorialSaves.MoveTo(progress, tutorial, step));
        game.Play(6);

        Assert.Equal((tutorial, step), new Pupil(game).Lesson);
    }

    [Theory]
    [InlineData(new[] { Onboarding }, Mutations)]
    [InlineData(new[] { Onboarding, Mutations }, Animals)]
    [InlineData(new[] { Onboarding, Mutations, Animals }, CoreLoop)]
    public void A_game_closed_between_two_tutorials_goes_on_with_the_next(ETutorialType[] completed, ETutorialType next)
    {
        using var game = TutorialSaves.After(completed);

        game.WaitUntil(() => Data.HasProgress, within: 1);

        Assert.Equal(next, Data.CurrentTutorial);
    }

    [Fact]
    public void Mutations_starts_three_frames_after_the_onboarding()
    {
        // Selling the four carrots completes step 18, the last thing the onboarding waits for.
        using var game = TutorialSaves.At(Onboarding, 18);
        game.Inventory.AddYield(Items.Carrot, 4);
        Global.SellSystemManager.SellAll();
        game.WaitUntil(() => !TutorialsManager.IsOnboardingActive, within: 1);
        var ended = Clock.Frame;

        game.WaitUntil(() => Data.HasProgressFor(Mutations), within: 1);

        // Both frames are those at which a wait first saw its condition hold, so the exact
        // difference relies on the condition being looked at in each frame.
        Assert.Equal(3, Clock.Frame - ended);
    }

    /// <summary>
    /// A step of -4 starts Mutations from its beginning, and 12 lies past its end, so Animals
    /// follows. int.MaxValue also covers an index that would overflow if one were added to it. Half
    /// a second is enough to leave step 0, hence the expected step 1.
    /// </summary>
    [Theory]
    [InlineData(Mutations, -4, Mutations)]
    [InlineData(Mutations, 12, Animals)]
    [InlineData(Animals, int.MaxValue, CoreLoop)]
    public void A_saved_step_out_of_range_begins_or_ends_its_tutorial(
        ETutorialType saved, int step, ETutorialType running)
    {
        using var game = TutorialSaves.At(saved, step);

        game.Play(0.5f);

        Assert.Equal((running, 1), new Pupil(game).Lesson);
    }

    [Fact]
    public void A_saved_tutorial_that_does_not_exist_starts_nothing()
    {
        using var game = TutorialSaves.At((ETutorialType)99, 3);

        game.Play(1);

        // The absence of log lines means something because running steps do log with this prefix,
        // as the extended core loop test below relies on.
        Assert.DoesNotContain(game.LogLines, line => line.Message.StartsWith("[Tutorials]"));
    }

    [Fact]
    public void The_extended_core_loop_runs_to_its_end_when_selected_and_nothing_follows()
    {
        using var game = TutorialSaves.After([], TutorialSelection.ExtendedCoreLoop);
        var pupil = new Pupil(game);
        Assert.Equal((ExtendedCoreLoop, 0), pupil.Lesson);

        pupil.PlayUntil(() => pupil.Lesson is null);
        // The extra second gives a following tutorial time to start; it would then add to the nine
        // step lines counted below.
        game.Play(1);

        Assert.Equal([ExtendedCoreLoop], Data.Completed);
        Assert.Equal(9, game.LogLines.Count(line => line.Message.StartsWith("[Tutorials] Step")));
    }

    [Fact]
    public void A_step_that_calls_back_again_finishes_neither_itself_nor_the_tutorial_twice()
    {
        using var game = TutorialSaves.Quiet();
        var (step, completions, milestones) = (new HeldStep(), 0, 0);
        // The handler calls back from inside the announcement of the step's completion. Together
        // with the second call further down, this covers a repeated callback both during and after
        // finishing; each of the three counters must stay at 1.
        EventBus.TutorialStepCompleted.Add(_ =>
        {
            milestones++;
            step.CallBack();
        });
        new OneStepTutorial(step).RunTutorial(() => completions++);

        step.CallBack();
        step.CallBack();

        Assert.Equal((1, 1, 1), (milestones, step.Disposals, completions));
    }

    /// <summary>
    /// With a single step in the script, finishing the step also finishes the tutorial, so one
    /// callback is enough to test both.
    /// </summary>
    private sealed class OneStepTutorial(ITutorialStep step) : TutorialFlowBase
    {
        public override ETutorialType TutorialType => ExtendedCoreLoop;

        protected override (ITutorialStep, EAnalyticsTutorialStep?)[] Script =>
            [(step, EAnalyticsTutorialStep.step_1_1_look_around)];
    }

    private sealed class HeldStep : ITutorialStep
    {
        /// <summary>
        /// Null until Execute has run, so a test must run the tutorial before it calls back.
        /// </summary>
        public Action CallBack { get; private set; } = null!;

        public int Disposals { get; private set; }

        public void Execute(Action onFinish) => CallBack = onFinish;

        public void Dispose() => Disposals++;
    }
}
