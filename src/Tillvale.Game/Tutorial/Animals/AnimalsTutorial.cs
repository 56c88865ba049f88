using static Tillvale.EAnalyticsTutorialStep;

namespace Tillvale.Tutorials;

/// <summary>Opens the first pen, and keeps a chicken in it until its eggs are sold.</summary>
public sealed class AnimalsTutorial : TutorialFlowBase
{
    public override ETutorialType TutorialType => ETutorialType.Animals;

    protected override (ITutorialStep, EAnalyticsTutorialStep?)[] Script =>
    [
        (new RunActionStep(Begin), null),
        (new SaveUpForStep(Licence, new WaitForStoreItemPurchasedStep(Licence, requiredAmount: 1)),
            step_3_1_unlock_corral),
        (new SaveUpForStep(Chicken, new WaitForStoreItemPurchasedStep(Chicken, requiredAmount: 1)), step_3_2_buy_chick),
        (new WaitForAnimalSpawnedOfTypeStep(Chicken, required: 1), null),
        (new WaitForEnergyBoostUsedStep(), step_3_3_grow_chick_for_energy),
        (new WaitForSoldProductsAmountStep(Parameters.EggProductConfig.ID, requiredCount: 3), step_3_4_sell_3_eggs),
    ];

    private static int Licence => Parameters.PenLicenseProductConfig.ID;

    private static int Chicken => Parameters.ChickenProductConfig.ID;

    private static void Begin()
    {
        // A restart may bring this step round again, and there is only ever one licence.
        if (Global.SavesManager.StoreSystemData.GetBoughtData(Licence) is { StockLeft: <= 0, BoughtNumber: <= 0 })
        {
            Global.StoreSystemManager.AddStock(Licence, 1);
        }

        TutorialsManager.Instance.SetEnergyBoostAllowed(true);
    }
}
