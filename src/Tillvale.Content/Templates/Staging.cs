namespace Tillvale.Content;

/// <summary>How the templates write a stage of growth.</summary>
internal static class Staging
{
    /// <summary>A stage whose model waits out of sight, and grows evenly from one scale to another.</summary>
    public static GrowthStage Stage(float percentTo, SceneObject model, float from, float to = 1) =>
        new(percentTo, model.Inactive(), new Vector3(from), new Vector3(to));
}
