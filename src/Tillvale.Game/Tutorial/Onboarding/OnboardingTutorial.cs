/*
 * Lists the steps of the first farm round in order, some paired with an analytics step. Steps
 * depend on earlier ones: ShowTutorialHUDAtBedStep hangs a card that HideTutorialHUDStep later
 * destroys. The four shop steps are wrapped by UnlessSeedsBought, whose condition is that bought
 * seeds are held and the shop is not shown. Begin prepares the inventory and turns off mutations
 * and the energy boost.
 */
using static Tillvale.EAnalyticsTutorialStep;
using static Tillvale.Tutorials.TutorialQuery;

namespace Tillvale.Tutorials;

/// <summary>The first round of the farm: plant, harvest, sell, buy seeds, and once more without help.</summary>
public sealed class OnboardingTutorial : TutorialFlowBase
{
    private const float ArrivalRadius = 3;
    private const int PlantingStep = 5;

    public override ETutorialType TutorialType => ETutorialType.Onboarding;

    /// <summary>
    /// Resume relies on positions here: counted from 0, the wait for all seeds to be planted is
    /// entry 5, equal to PlantingStep.
    /// </summary>
    protected override (ITutorialStep, EAnalyticsTutorialStep?)[] Script =>
    [
        (new RunActionStep(Begin), step_1_1_look_around),
        (new WaitForNextFrameTutorialStep(), step_1_2_try_to_move),
        (WalkTo(GetNearestBedCenter, ArrivalRadius), step_1_3_go_to_garden),
        (new FocusOnSeedInBarStep(), step_1_4_choose_a_seed),
        (new ShowTutorialHUDAtBedStep(), null),
        (new WaitForAllSeedsPlantedStep(), step_1_5_plant_a_seed),
        (new HideTutorialHUDStep(), null),
        (new WaitForAnyReadyPlantStep(), step_1_6_wait_for_growth),
        (new FocusOnGrowingHUDHarvestButtonStep(), step_1_7_collect_carrots),
        (WalkTo(GetMarketTransform, ArrivalRadius), null),
        (new OpenMarketRestrictedStep(), step_1_8_sell_carrots),
        (UnlessSeedsBought(WalkTo(GetShopTransform, ArrivalRadius)), null),
        (UnlessSeedsBought(new WaitForScreenShownTutorialStep<ShopScreenUI>()), null),
        (UnlessSeedsBought(new FocusOnShopStartSeedAndBuyStep()), null),
        (UnlessSeedsBought(new WaitForScreenHiddenTutorialStep<ShopScreenUI>()), step_1_9_buy_more_seeds),
        (WalkTo(GetNearestBedCenter, ArrivalRadius), null),
        (new WaitForPlantSpawnedStep(), null),
        (new HideTutorialHUDStep(), null),
        (new WaitForSoldProductsStep(Parameters.OnboardingCarrotProduct.ID, requiredCount: 4), null),
        (new WaitForNextFrameTutorialStep(), step_1_10_sell_more_carrots),
    ];

    protected override void Resume(int stepIndex)
    {
        // The card is hung by entry 4 and taken down by entry 6, so a start at 5 has to hang it
        // here.
        if (stepIndex == PlantingStep)
        {
            ShowTutorialHUDAtBedStep.HangCard();
        }
    }

    // A player who has found the shop and bought seeds before being sent there has done the trip, once the shop is
    // closed again.
    private static UnlessDoneStep UnlessSeedsBought(ITutorialStep step) =>
        new(static () => HoldsBoughtSeeds() && GetShownScreen<ShopScreenUI>() is null, step);

    private void Begin()
    {
        // A fresh run asks for the start items whatever is held; a resumed one does so only if
        // SeedsData is empty, so that a player with stacks left is not given them twice.
        if (!IsResumed || Global.SavesManager.InventoryData.SeedsData.Count == 0)
        {
            Global.Inventory?.ApplyStartItemsFromBank();
        }

        TutorialsManager.Instance.SetMutationAllowed(false);
        TutorialsManager.Instance.SetEnergyBoostAllowed(false);
    }
}
