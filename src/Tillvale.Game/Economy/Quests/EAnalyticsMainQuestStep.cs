namespace Tillvale;

/// <summary>The milestones of the main quests. The names are sent to analytics and the values are saved.</summary>
public enum EAnalyticsMainQuestStep
{
    step_1_buy_license = 0,
    step_2_buy_cow = 1,
    step_3_expand_garden = 2,
    step_4_sell_milk = 3,
}
