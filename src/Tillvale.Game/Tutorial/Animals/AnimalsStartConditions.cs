namespace Tillvale.Tutorials;

/// <summary>The animals may begin after the mutations.</summary>
public sealed class AnimalsStartConditions(ETutorialType type) : TutorialStartConditionsBase(type)
{
    protected override bool IsDue => ETutorialType.Mutations.IsCompleted() && !ETutorialType.Animals.IsCompleted();
}
