/*
 * Scripts one round in a fixed order: walk to the shop, open and close its screen, walk to the
 * nearest bed, plant and wait for a ripe plant, then walk to the market and gain at least 1 soft
 * currency.
 */
using static Tillvale.Tutorials.TutorialQuery;

namespace Tillvale.Tutorials;

/// <summary>A wordless round of shop, bed and market. It is outside the chain, and runs only when selected.</summary>
public sealed class ExtendedCoreLoopTutorial : TutorialFlowBase
{
    private const float ArrivalRadius = 2.5f;

    public override ETutorialType TutorialType => ETutorialType.ExtendedCoreLoop;

    /// <summary>
    /// Each step is paired with null, so none reports a milestone.
    /// </summary>
    protected override (ITutorialStep, EAnalyticsTutorialStep?)[] Script =>
    [
        (WalkTo(GetShopTransform, ArrivalRadius), null),
        (new WaitForScreenShownTutorialStep<ShopScreenUI>(), null),
        (new WaitForNextFrameTutorialStep(), null),
        (new WaitForScreenHiddenTutorialStep<ShopScreenUI>(), null),
        (WalkTo(GetNearestBedCenter, ArrivalRadius), null),
        (new WaitForPlantSpawnedStep(), null),
        (new WaitForAnyReadyPlantStep(), null),
        (WalkTo(GetMarketTransform, ArrivalRadius), null),
        (new WaitForInventorySoftIncreaseStep(minGain: 1), null),
    ];
}
