/*
 * Plays the whole game from a new farm to level five, once against the clock and once with an
 * interruption in every lesson. The Pupil plays the tutorials, CompleteQuests then earns the three
 * main quests, and AssertGameCompleted compares milestones, rewards and level. The same final
 * check serves both ways of playing, so an interruption may not cost or duplicate anything it
 * looks at.
 */
using static Tillvale.Experience.ExperienceManager;
using static Tillvale.Tutorials.ETutorialType;

namespace Tillvale.Tests;

public sealed class WholeGameTests(ITestOutputHelper output) : IDisposable
{
    private readonly Career _career = new();

    private GameRun Game => _career.Game;

    private Pupil Pupil => _career.Pupil;

    public void Dispose() => _career.Dispose();

    [Fact]
    public void A_newcomer_plays_from_an_empty_folder_to_level_five()
    {
        var toFirstHarvest = Time("The first harvest", () => Pupil.PlayUntil(Onboarding, 9));
        // The operands are evaluated from left to right, which is also the order of play, so they
        // must not be rearranged.
        var toCoreLoop = toFirstHarvest
            + Time("The rest of the onboarding", () => Pupil.PlayUntil(Mutations, 0))
            + Time("Mutations", () => Pupil.PlayUntil(Animals, 0))
            + Time("Animals", () => Pupil.PlayUntil(CoreLoop, 1));
        Time("The quests", CompleteQuests);

        Assert.InRange(toFirstHarvest.TotalMinutes, 0, 1);
        Assert.InRange(toCoreLoop.TotalMinutes, 5, 15);
        AssertGameCompleted();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_can_be_completed_with_a_restart_or_a_reload_in_every_step(bool restarts)
    {
        // Each lesson is interrupted once on entry and then played until it changes. The loop
        // stops at the core loop's step 1, which gets its own interruption afterwards.
        do
        {
            Interrupt();
            var lesson = Pupil.Lesson;
            Pupil.PlayUntil(() => Pupil.Lesson != lesson);
        }
        while (Pupil.Lesson is not (CoreLoop, 1));

        Interrupt();
        CompleteQuests();

        AssertGameCompleted();

        void Interrupt()
        {
            if (restarts)
            {
                Game.Restart(isKilled: true);
            }
            else
            {
                Game.ReloadFarm();
            }
        }
    }

    private TimeSpan Time(string stretch, Action play)
    {
        // Measured on the game's own clock, so the limits on the minutes do not depend on the
        // speed of the machine.
        var start = Game.WallClock.GetUtcNow();
        play();
        var taken = Game.WallClock.GetUtcNow() - start;
        output.WriteLine($"{stretch}: {taken:mm\\:ss} of game time");
        return taken;
    }

    private void CompleteQuests()
    {
        // The pattern tests the count and keeps it in done, so each round waits for one more quest
        // than it started with.
        while (_career.Quests.Count is < 3 and var done)
        {
            while (!Global.QuestsManager.HasReadyQuest())
            {
                Pupil.Rest(30);
            }

            Pupil.PlayUntil(() => _career.Quests.Count > done);
        }
    }

    private void AssertGameCompleted()
    {
        _career.AssertReached(EAnalyticsTutorialStep.step_3_4_sell_3_eggs);
        Assert.Equal(Enum.GetValues<EAnalyticsMainQuestStep>()[..3], _career.Quests);
        Assert.Equal(Enum.GetValues<LvlUpRewardType>()[..4], _career.Rewards);
        Assert.Contains(Game.LogLines, line => line.Message == "[CoreLoop] Complete task");
        Assert.Equal(5, Global.ExperienceManager.CurrentLvl);
        Assert.Equal(0, Global.StoreSystemManager.GetStockLeft(Items.GrazierLicence));
        // Whatever raised this counter must have lowered it again, even if its step was cut short.
        Assert.Equal(0, HUDController.SuppressAutoHide);
    }
}
