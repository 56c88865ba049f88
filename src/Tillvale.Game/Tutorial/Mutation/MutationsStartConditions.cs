namespace Tillvale.Tutorials;

/// <summary>
/// The mutations may begin after the extended core loop. After the onboarding they are started by force.
/// </summary>
public sealed class MutationsStartConditions(ETutorialType type) : TutorialStartConditionsBase(type)
{
    protected override bool IsDue =>
        ETutorialType.ExtendedCoreLoop.IsCompleted() && !ETutorialType.Mutations.IsCompleted();
}
