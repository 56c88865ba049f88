namespace Tillvale;

/// <summary>A scene object that is searched for on first use, active or not, and remembered while it lives.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static readonly RunLocal<T?> Found = new();

    public static T? Instance =>
        Found.Value.IsAlive() ? Found.Value : Found.Value = World.Find<T>(includeInactive: true);

    // Remembering it any longer would keep its whole scene in memory.
    protected override void OnDestroyed() => Found.Value = null;
}
