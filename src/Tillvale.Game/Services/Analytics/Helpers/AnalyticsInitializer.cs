namespace Brasko.Analytics.Helpers;

/// <summary>Makes the object that reports activations for the whole run.</summary>
public static class AnalyticsInitializer
{
    public static void Init() => World.SpawnLasting(new SceneObject("[Analytics]").With(new AppActivationReporter()));
}
