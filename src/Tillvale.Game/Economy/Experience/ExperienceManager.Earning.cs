/*
 * Turns finished tutorial steps, main quest steps and sales into new experience totals. Each path
 * works out an absolute total and passes it to MakeExperienceEquival, which ignores a lower one,
 * so a handler may offer a stale value without harm. Data.LastMainStep decides which rule applies:
 * earning up to the next tutorial milestone, growth with play time, or small steps after the
 * quests. A milestone sets its total before it moves LastMainStep on, because RewardAt pairs the
 * total with the previous step.
 */
using static Tillvale.EAnalyticsMainQuestStep;
using static Tillvale.EAnalyticsTutorialStep;

namespace Tillvale.Experience;

// Only milestones complete a level. Between them experience creeps up with sales and play time, and stops just short.
public sealed partial class ExperienceManager
{
    /// <summary>
    /// Multiplied by the units sold, whereas PerSaleAfterQuests is added once per call, whatever
    /// the amount.
    /// </summary>
    private const float PerUnitSoldInTutorials = 0.05f;
    private const float PerSaleAfterQuests = 0.2f;

    public void OnItemSoldAddExp(int amount)
    {
        if (Data.LastMainStep != ExperienceMainStep.Step1_17_Finished)
        {
            GrowInFreePlay();
        }
        else if (Data.LastTutorStep.TryGetNext(out var next))
        {
            // Ten units at 110 give 110.5. With a next milestone listed at 115, sales stop at 114.
            // A step without an entry counts as 0, so the cap is -1 and the sale changes nothing.
            var earned = Data.ExperienceAmount + PerUnitSoldInTutorials * amount;
            MakeExperienceEquival(MathF.Min(earned, GetTotalExpForTutorStep(next) - 1));
        }
        else
        {
            Log.Error("There's no next Tutor Step");
        }
    }

    /// <summary>The experience that a tutorial milestone sets; none for those that leave it to play time.</summary>
    public static float? FixedTotalOf(EAnalyticsTutorialStep step) => step switch
    {
        step_1_1_look_around => 5,
        step_1_2_try_to_move => 10,
        step_1_3_go_to_garden => 20,
        step_1_4_choose_a_seed => 30,
        step_1_5_plant_a_seed => 40,
        step_1_6_wait_for_growth => 75,
        step_1_7_collect_carrots => 100,
        step_1_8_sell_carrots => 110,
        step_1_9_buy_more_seeds => 115,
        step_1_10_sell_more_carrots => 125,
        step_2_1_buy_strawberry_seeds => 127.5f,
        step_2_2_plant_strawberry_seeds => 130,
        step_2_3_grow_strawberry_for_energy => 132.5f,
        step_2_4_sell_10_strawberries => 140,
        step_2_5_collect_400 => 170,
        step_2_6_plant_tomatoes => 172.5f,
        step_2_7_sell_golden_fruit => 185,
        step_2_8_sell_30_fruits => 200,
        _ => null,
    };

    private void OnTutorialStepCompleted(EAnalyticsTutorialStep step)
    {
        if (FixedTotalOf(step) is { } total)
        {
            MakeExperienceEquival(total);
        }

        switch (step)
        {
            // Must follow the total set above: 100 earns its reward only while LastMainStep is
            // still None, and likewise 200 only while it is Step1_17_Finished.
            case step_1_7_collect_carrots: SetUpNewLastMainStep(ExperienceMainStep.Step1_17_Finished); break;
            case step_2_8_sell_30_fruits: SetUpNewLastMainStep(ExperienceMainStep.Step2_28_Finished); break;
            case >= step_3_1_unlock_corral and <= step_3_4_sell_3_eggs: GrowWithTime(); break;
        }

        // OnItemSoldAddExp looks up the next milestone from this step, so it is stored even for
        // steps that set no total.
        Data.SetNewLastTutorialStep(step);
    }

    private void OnMainQuestStepCompleted(EAnalyticsMainQuestStep step)
    {
        switch (step)
        {
            case step_1_buy_license:
                MakeExperienceEquival(300);
                SetUpNewLastMainStep(ExperienceMainStep.Step3_51_Finished);
                break;
            case step_2_buy_cow:
                GrowWithTime();
                break;
            case step_3_expand_garden:
                MakeExperienceEquival(400);
                SetUpNewLastMainStep(ExperienceMainStep.Step4_53Finished);
                break;
        }

        Data.SetNewLastMainQuestStep(step);
    }

    private void OnFreeplayStepCompleted()
    {
        GrowInFreePlay();
        Data.FreePlayStepCompleted();
    }

    /// <summary>
    /// Does nothing before Step2_28_Finished. After the last quest, 498.9 becomes 499 rather than
    /// 499.1, because the cap is one point below the level's end.
    /// </summary>
    private void GrowInFreePlay()
    {
        if (Data.LastMainStep >= ExperienceMainStep.Step4_53Finished)
        {
            MakeExperienceEquival(CapTo99OfCurrentLevel(Data.ExperienceAmount + PerSaleAfterQuests));
        }
        else if (Data.LastMainStep >= ExperienceMainStep.Step2_28_Finished)
        {
            GrowWithTime();
        }
    }

    /// <summary>Fills the level as far as play time has come towards the quest that completes it.</summary>
    private void GrowWithTime()
    {
        // The fallback pair yields a total of 99, which MakeExperienceEquival ignores once the
        // player has more.
        var (levelStart, horizon) = Data.LastMainStep switch
        {
            ExperienceMainStep.Step2_28_Finished => (200, Global.QuestsParameters.UnlockSecondsQuest1),
            ExperienceMainStep.Step3_51_Finished => (300, Global.QuestsParameters.UnlockSecondsQuest3),
            _ => (0, 0),
        };
        // The cast keeps the division fractional. With a horizon of 900 seconds and 450 played,
        // the share is 0.5 and the total 250. From 900 seconds on the share is 1, but the total
        // stays at 299, leaving the last point to the quest.
        var share = PlayTime < horizon ? 1 - (float)(horizon - PlayTime) / horizon : 1;
        MakeExperienceEquival(levelStart + MathF.Min(share * ExperiencePerLevel, ExperiencePerLevel - 1));
    }
}
