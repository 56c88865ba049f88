/*
 * Names the milestones that tutorial scripts pair with their steps. AnalyticsDataCollector drops
 * the leading "step_" and uses the rest both as the event's value and in its saved marker, so a
 * renamed member would be sent again.
 */
namespace Tillvale;

/// <summary>The milestones of the tutorials. The names are sent to analytics and the values are saved.</summary>
public enum EAnalyticsTutorialStep
{
    step_1_1_look_around = 0,
    step_1_2_try_to_move = 1,
    step_1_3_go_to_garden = 2,
    step_1_4_choose_a_seed = 3,
    step_1_5_plant_a_seed = 4,
    step_1_6_wait_for_growth = 5,
    step_1_7_collect_carrots = 6,
    step_1_8_sell_carrots = 7,
    step_1_9_buy_more_seeds = 8,
    step_1_10_sell_more_carrots = 9,
    step_2_1_buy_strawberry_seeds = 10,
    step_2_2_plant_strawberry_seeds = 11,
    step_2_3_grow_strawberry_for_energy = 12,
    step_2_4_sell_10_strawberries = 13,
    step_2_5_collect_400 = 14,
    step_2_6_plant_tomatoes = 15,
    step_2_7_sell_golden_fruit = 16,
    step_2_8_sell_30_fruits = 17,
    step_3_1_unlock_corral = 18,
    step_3_2_buy_chick = 19,
    step_3_3_grow_chick_for_energy = 20,
    step_3_4_sell_3_eggs = 21,
}
