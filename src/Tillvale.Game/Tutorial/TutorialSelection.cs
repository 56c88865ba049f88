namespace Tillvale.Tutorials;

/// <summary>Whether all the tutorials run in their turn, or a single one for a developer to try.</summary>
public enum TutorialSelection
{
    All = 0,
    Onboarding = 1,
    CoreLoop = 2,
    ExtendedCoreLoop = 3,
    Mutations = 4,
    Animals = 5,
}
