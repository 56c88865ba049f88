namespace Tillvale.Tutorials;

/// <summary>The core loop may begin after the onboarding.</summary>
public sealed class CoreLoopStartConditions(ETutorialType type) : TutorialStartConditionsBase(type)
{
    protected override bool IsDue => ETutorialType.Onboarding.IsCompleted() && !ETutorialType.CoreLoop.IsCompleted();
}
