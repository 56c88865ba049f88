namespace Tillvale.Tutorials;

/// <summary>Hosts the routines of the tutorials and the quests, which outlive every change of scene.</summary>
public sealed class TutorialCoroutineRunner : Component
{
    private static readonly RunLocal<TutorialCoroutineRunner?> Current = new();

    public static TutorialCoroutineRunner Instance => Current.Value.IsAlive() ? Current.Value : Current.Value = Spawn();

    public Routine Run(IEnumerable<Wait> routine) => StartRoutine(routine);

    private static TutorialCoroutineRunner Spawn()
    {
        var runner = new TutorialCoroutineRunner();
        World.SpawnLasting(new SceneObject(nameof(TutorialCoroutineRunner)).With(runner));
        return runner;
    }
}
