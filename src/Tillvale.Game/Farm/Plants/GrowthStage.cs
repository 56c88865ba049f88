namespace Tillvale.Gameplay;

/// <summary>One stage in the growth of a plant or an animal.</summary>
/// <param name="PercentTo">Where the stage ends, in percent of the whole growth.</param>
/// <param name="Model">The child shown during the stage. Without one, the owner itself is scaled.</param>
public readonly record struct GrowthStage(float PercentTo, SceneObject? Model, Vector3 ScaleFrom, Vector3 ScaleTo)
{
    /// <summary>Where the stage ends, from 0 to 1.</summary>
    public float Border => Blend.Saturate(PercentTo / 100);
}
