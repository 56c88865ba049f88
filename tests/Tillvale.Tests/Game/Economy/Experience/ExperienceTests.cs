/*
 * Checks how experience grows, where it stops and how the bar tells the player. Tutorial steps set
 * fixed totals, sales add to them up to a limit just short of the next level, and each level spans
 * 100 points. Most tests edit the saved progress before the game starts, then sell, raise a step
 * or set the total, and read either the save or the indicator.
 */
using System.Text.Json.Nodes;
using static Tillvale.EAnalyticsTutorialStep;
using static Tillvale.Experience.ExperienceManager;

namespace Tillvale.Tests;

public sealed class ExperienceTests
{
    private static float Experience => Global.SavesManager.ExperienceData.ExperienceAmount;

    [Fact]
    public void Milestones_set_the_totals_that_cap_sales_and_announce_each_level_once()
    {
        using var game = GameRun.Prepare();
        // Marks these tutorials as done, so the steps come from the test itself.
        game.LaunchOn(PreparedSaves.Whole("""
            { "currenciesData": { "currencyDatas": [] }, "tutorialsData": { "_completed": [0, 1, 2, 3, 4] } }
            """));
        List<string> announced = [];

        foreach (var step in Enum.GetValues<EAnalyticsTutorialStep>().Where(step => step <= step_2_8_sell_30_fruits))
        {
            // Each step is raised twice, and the second time must change neither the total nor the
            // list of announced levels.
            Reach(step);
            Reach(step);
            Assert.Equal(Global.ExperienceManager.GetTotalExpForTutorStep(step), Experience);
            Assert.Equal(step >= step_1_7_collect_carrots, Global.SavesManager.IsStoreAndMarketAvailable);
        }

        // An early step that comes in late must not pull the total back down from 200.
        Reach(step_1_7_collect_carrots);

        Assert.Equal(200, Experience);
        Assert.Equal(["LEVEL 2", "LEVEL 3"], announced);

        void Reach(EAnalyticsTutorialStep step)
        {
            EventBus.TutorialStepCompleted.Raise(step);
            if (Global.UIController.GetScreen<LvlUpPopUpUI>() is { } popup)
            {
                // The popup is closed once noted, so the next step can't count the same one again.
                announced.Add(popup.LvlText.Text);
                game.Player.Close<LvlUpPopUpUI>();
            }
        }
    }

    /// <summary>
    /// Before the first milestone a sale earns nothing. After it, 30 pieces add 1.5, while 500 stop
    /// at 109. In the middle stages play time sets the total: 450 seconds past the stage's start
    /// give 450 / 9 = 50, so 200 becomes 250, but 280 is not lowered. In the last stage a sale adds
    /// 0.2, and 498.9 + 0.2 stops at 499.
    /// </summary>
    [Theory]
    [InlineData(ExperienceMainStep.None, 40, 0, 30, 40)]
    [InlineData(ExperienceMainStep.Step1_17_Finished, 100, 0, 30, 101.5f)]
    [InlineData(ExperienceMainStep.Step1_17_Finished, 100, 0, 500, 109)]
    [InlineData(ExperienceMainStep.Step2_28_Finished, 200, 450, 1, 250)]
    [InlineData(ExperienceMainStep.Step2_28_Finished, 280, 450, 1, 280)]
    [InlineData(ExperienceMainStep.Step2_28_Finished, 200, 899, 1, 299)]
    [InlineData(ExperienceMainStep.Step3_51_Finished, 300, 1350, 1, 350)]
    [InlineData(ExperienceMainStep.Step3_51_Finished, 300, 9000, 1, 399)]
    [InlineData(ExperienceMainStep.Step4_53Finished, 400, 0, 30, 400.2f)]
    [InlineData(ExperienceMainStep.Step4_53Finished, 498.9f, 0, 1, 499)]
    public void A_sale_earns_experience_but_never_the_next_milestone(
        ExperienceMainStep reached, float before, long playTime, int sold, float after)
    {
        using var game = GameRun.OnFarm(edit: progress => progress["experienceData"] = new JsonObject
        {
            ["experienceAmount"] = before,
            ["lastMainStep"] = (int)reached,
            ["lastTutorStep"] = (int)step_1_7_collect_carrots,
        });
        // Adds only the difference, so the total matches the case however long the game has
        // already run.
        Global.SavesManager.QuestsData.AddPlaytime(playTime - Global.ExperienceManager.PlayTime);
        game.Inventory.AddYield(Items.Egg, sold);

        Global.SellSystemManager.SellAll();

        Assert.Equal(after, Experience, tolerance: 0.001f);
    }

    [Fact]
    public void The_bar_sparkles_on_its_way_up_and_slides_back_quietly_at_a_new_level()
    {
        using var game = GameRun.OnFarm();
        var indicator = World.Find<ExperienceIndicatorUI>()!;

        Global.ExperienceManager.MakeExperienceEquival(295);
        game.Step();
        Assert.True(indicator.GrowingEffect.IsActive);
        // The bar shows the part within the level, so 295 reads as 95 at level 3. The effect must
        // also end once the bar arrives.
        game.WaitUntil(() => indicator.Slider.Value == 95 && !indicator.GrowingEffect.IsActive);
        Assert.Equal("3", indicator.LvlText.Text);

        Global.ExperienceManager.MakeExperienceEquival(305);
        game.Step();
        // From 95 to 5 the bar moves down although experience rose, so it must not sparkle.
        Assert.False(indicator.GrowingEffect.IsActive);
        game.WaitUntil(() => indicator.Slider.Value == 5);
        Assert.Equal("4", indicator.LvlText.Text);
    }

    [Theory]
    [InlineData(250, "sale", null)]
    [InlineData(299, "sale", "The next level comes with a quest. It starts once this sale is done.")]
    [InlineData(299, "quest", "The next level comes with your quest: Buy driver license.")]
    [InlineData(499, "sale", "You have reached the highest level.")]
    public void A_full_bar_says_what_the_level_waits_for_on_the_farm_and_when_pressed(
        float experience, string task, string? said)
    {
        using var game = GameRun.OnFarm(edit: progress =>
        {
            progress["experienceData"]!["experienceAmount"] = experience;
            // 499 belongs to the last stage, and the other totals to the stage that ends at 299.
            progress["experienceData"]!["lastMainStep"] = experience > 400 ? 4 : 2;
            progress["questsData"] = new JsonObject
            {
                ["_playtimeSeconds"] = 1000,
                ["_hasActive"] = task == "quest",
                ["_activeIndex"] = 0,
            };
            progress["coreLoopQuestData"] = new JsonObject
            {
                ["IsActive"] = task == "sale",
                ["TargetItemId"] = Items.Carrot,
                ["TargetRequired"] = 6,
            };
        });
        // At 250 no message is due. The word "level" occurs in all three messages, so its absence
        // rules them all out.
        var line = said ?? "level";
        game.Play(1);
        Assert.Equal(said is not null, game.Player.Sees(line));
        game.Play(4);
        // The message leaves by itself within five seconds, so seeing it again below must come
        // from the press.
        Assert.False(game.Player.Sees(line));

        game.Player.Click(World.Find<ExperienceIndicatorUI>()!.Button);

        game.Play(1);
        Assert.Equal(said is not null, game.Player.Sees(line));
    }
}
