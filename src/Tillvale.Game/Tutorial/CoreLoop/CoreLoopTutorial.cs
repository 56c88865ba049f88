namespace Tillvale.Tutorials;

/// <summary>The last tutorial, which lifts every restriction and then hands out sell tasks for ever.</summary>
public sealed class CoreLoopTutorial : TutorialFlowBase
{
    public override ETutorialType TutorialType => ETutorialType.CoreLoop;

    protected override (ITutorialStep, EAnalyticsTutorialStep?)[] Script =>
    [
        (new RunActionStep(Begin), null),
        (new CoreLoopSellQuestStep(), null),
    ];

    private static void Begin()
    {
        TutorialsManager.Instance.SetEnergyBoostAllowed(true);
        TutorialsManager.Instance.SetMutationAllowed(true);
    }
}
