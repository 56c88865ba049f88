namespace Tillvale.Tutorials;

/// <summary>The tutorials. The values are saved.</summary>
public enum ETutorialType
{
    Onboarding = 0,
    CoreLoop = 1,
    ExtendedCoreLoop = 2,
    Mutations = 3,
    Animals = 4,
}
