namespace Tillvale.Tutorials;

/// <summary>The onboarding is for anyone who has not reached the core loop.</summary>
public sealed class OnboardingStartConditions(ETutorialType type) : TutorialStartConditionsBase(type)
{
    protected override bool IsDue => !ETutorialType.CoreLoop.IsCompleted();
}
