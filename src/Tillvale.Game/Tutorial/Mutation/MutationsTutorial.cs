/*
 * Runs a fixed list of steps and steers mutations through switches on the shared TutorialsManager.
 * Begin turns mutations off and the energy boost on. After the tomatoes are planted,
 * GildStrawberry turns mutations on and starts a coroutine that forces the next mutation of a
 * strawberry plant, which the golden sale then relies on. Resume starts the same forcing when the
 * script is entered at that sale with no golden strawberry at hand.
 */
using static Tillvale.EAnalyticsTutorialStep;

namespace Tillvale.Tutorials;

/// <summary>Teaches crops that bear again, the energy boost and golden fruit.</summary>
public sealed class MutationsTutorial : TutorialFlowBase
{
    /// <summary>The step that asks for a golden strawberry, and the first during which crops may mutate.</summary>
    internal const int GoldenSaleStep = 9;

    public override ETutorialType TutorialType => ETutorialType.Mutations;

    /// <summary>
    /// Resume knows the golden sale by its index. Counted from 0 it is entry 9, equal to
    /// GoldenSaleStep, so adding or removing an entry above it means changing that constant too.
    /// </summary>
    protected override (ITutorialStep, EAnalyticsTutorialStep?)[] Script =>
    [
        (new RunActionStep(Begin), null),
        (new SaveUpForStep(StrawberrySeed, new WaitForInventoryItemCountStep(StrawberrySeed, required: 1)),
            step_2_1_buy_strawberry_seeds),
        (new WaitForPlantSpawnedOfTypeStep(StrawberrySeed, required: 1), step_2_2_plant_strawberry_seeds),
        (new ShowMessageAndGuideToPlantStep(StrawberrySeed), null),
        (new FocusOnGrowingHUDEnergyButtonStep(), step_2_3_grow_strawberry_for_energy),
        (new WaitForSoldProductsAmountStep(Strawberry, requiredCount: 10), step_2_4_sell_10_strawberries),
        (new WaitForCurrencyAtLeastStep(ECurrencyType.Soft, min: 400), step_2_5_collect_400),
        (new SaveUpForStep(TomatoSeed, new WaitForPlantSpawnedOfTypeStep(TomatoSeed, required: 1)), null),
        (new RunActionStep(GildStrawberry), step_2_6_plant_tomatoes),
        (new WaitForSoldProductsWithMutationStep(Strawberry, MutationType.Golden, 1), step_2_7_sell_golden_fruit),
        (new ShowMessageStep("Sell total products 0/30"), null),
        (new WaitForSoldFruitsTotalStep(required: 30), step_2_8_sell_30_fruits),
    ];

    private static int StrawberrySeed => Parameters.StrawberrySeedConfig.ID;

    private static int Strawberry => Parameters.StrawberryProductConfig.ID;

    private static int TomatoSeed => Parameters.TomatoSeedConfig.ID;

    /// <summary>
    /// Empty while there is no restored farm, so the coroutine goes on waiting and
    /// HasGoldenStrawberry rests on the inventory alone.
    /// </summary>
    private static IReadOnlyList<Plant> Plants => TutorialQuery.GetRestoredFarm()?.Plants ?? [];

    protected override void Resume(int stepIndex)
    {
        // The entry that forces the mutation is 8, just before this one, so a start at 9 has to
        // force it here.
        if (stepIndex == GoldenSaleStep && !HasGoldenStrawberry())
        {
            GildStrawberry();
        }
    }

    private static void Begin()
    {
        TutorialsManager.Instance.SetEnergyBoostAllowed(true);
        TutorialsManager.Instance.SetMutationAllowed(false);
    }

    private static void GildStrawberry()
    {
        TutorialsManager.Instance.SetMutationAllowed(true);
        TutorialCoroutineRunner.Instance.Run(CoForceOnNextStrawberry());
    }

    private static IEnumerable<Wait> CoForceOnNextStrawberry()
    {
        // Nothing is forced until a live strawberry plant stands on the farm.
        yield return Wait.Until(static () => FirstStrawberryPlant() is not null);
        BearerOf(FirstStrawberryPlant()!).ForceNextMutation();
    }

    private static Plant? FirstStrawberryPlant()
    {
        var plants = Plants;
        for (var index = 0; index < plants.Count; index++)
        {
            if (IsStrawberry(plants[index]))
            {
                return plants[index];
            }
        }

        return null;
    }

    private static bool IsStrawberry(Plant plant) => plant.IsAlive() && plant.Seed?.ID == StrawberrySeed;

    /// <summary>
    /// Mutation and ripeness are read from the first stalk fruit, itself a Plant, if it is alive; a
    /// plant with no fruit, or whose first fruit is gone, answers for itself.
    /// </summary>
    private static Plant BearerOf(Plant plant) =>
        plant.StalkFruits is [var fruit, ..] && fruit.IsAlive() ? fruit : plant;

    /// <summary>
    /// Stacks are matched by the product's ID, plants by the seed's. A golden fruit still growing
    /// does not count, as IsReady is required.
    /// </summary>
    private static bool HasGoldenStrawberry() =>
        Global.SavesManager.InventoryData.SeedsData.Exists(
            stack => stack is { Count: > 0, MutationType: MutationType.Golden } && stack.ID == Strawberry)
        || Plants.Where(IsStrawberry).Select(BearerOf)
            .Any(bearer => bearer is { IsReady: true, MutationType: MutationType.Golden });

    /// <summary>Puts a text on the tutorial line, and goes straight on.</summary>
    public sealed class ShowMessageStep(string text) : RunActionStep(() =>
    {
        MessagesHolder.ShowTutorialText(text);
        Log.Info($"[TUTOR] ShowMessage '{text}' frame={Clock.Frame}");
    });
}
