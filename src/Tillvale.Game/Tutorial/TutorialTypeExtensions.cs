/*
 * Reads and records completion through the save, and builds a new start rule or flow on each call,
 * with null for a type that has no case of its own.
 */
namespace Tillvale.Tutorials;

/// <summary>From a tutorial's type to its saved state, its start rule and its steps.</summary>
public static class TutorialTypeExtensions
{
    public static bool IsCompleted(this ETutorialType type) => Global.SavesManager.TutorialsData.IsCompleted(type);

    /// <summary>
    /// Adds the type and saves only the first time; a repeated call changes nothing.
    /// </summary>
    public static void SetCompleted(this ETutorialType type) =>
        Global.SavesManager.TutorialsData.CompleteTutorial(type);

    /// <summary>
    /// The base constructor subscribes the rule to the event bus, so the caller must dispose of it.
    /// </summary>
    public static TutorialStartConditionsBase? GetStartConditions(this ETutorialType type) => type switch
    {
        ETutorialType.Onboarding => new OnboardingStartConditions(type),
        ETutorialType.CoreLoop => new CoreLoopStartConditions(type),
        ETutorialType.ExtendedCoreLoop => new ExtendedCoreLoopStartConditions(type),
        ETutorialType.Mutations => new MutationsStartConditions(type),
        ETutorialType.Animals => new AnimalsStartConditions(type),
        _ => null,
    };

    public static TutorialFlowBase? GetImplementation(this ETutorialType type) => type switch
    {
        ETutorialType.Onboarding => new OnboardingTutorial(),
        ETutorialType.CoreLoop => new CoreLoopTutorial(),
        ETutorialType.ExtendedCoreLoop => new ExtendedCoreLoopTutorial(),
        ETutorialType.Mutations => new MutationsTutorial(),
        ETutorialType.Animals => new AnimalsTutorial(),
        _ => null,
    };
}
