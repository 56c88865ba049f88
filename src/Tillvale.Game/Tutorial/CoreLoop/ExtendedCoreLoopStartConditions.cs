namespace Tillvale.Tutorials;

/// <summary>The extended core loop may begin after the core loop.</summary>
public sealed class ExtendedCoreLoopStartConditions(ETutorialType type) : TutorialStartConditionsBase(type)
{
    protected override bool IsDue =>
        ETutorialType.CoreLoop.IsCompleted() && !ETutorialType.ExtendedCoreLoop.IsCompleted();
}
