namespace Tillvale.Gameplay;

/// <summary>Shows one growth stage at a time, at the scale that its progress has reached.</summary>
public sealed class StageDisplay
{
    private const float ShortestStage = 0.0001f;

    private readonly GrowthStage[] _stages;
    private readonly Transform _owner;

    public StageDisplay(GrowthStage[] stages, Transform owner)
    {
        (_stages, _owner) = (stages, owner);
        foreach (var stage in stages)
        {
            stage.Model?.SetActive(false);
        }
    }

    public int Index { get; private set; }

    /// <summary>The current stage's model, or the owner when the stage has none.</summary>
    public Transform Shown => _stages[Index].Model?.Transform ?? _owner;

    /// <summary>Switches to a stage, at its first scale. An index out of range takes the nearest stage.</summary>
    public void Show(int index)
    {
        _stages[Index].Model?.SetActive(false);
        Index = Math.Clamp(index, 0, _stages.Length - 1);
        Scale(0);
        _stages[Index].Model?.SetActive(true);
    }

    /// <summary>Switches to the last stage, at its full scale.</summary>
    public void ShowGrown(float size = 1)
    {
        Show(_stages.Length - 1);
        Scale(1, size);
    }

    /// <summary>
    /// Switches to the stage that the progress lies in, and returns how far through that stage it is.
    /// </summary>
    public float Follow(float progress)
    {
        var index = 0;
        while (index < _stages.Length - 1 && _stages[index].Border < progress)
        {
            index++;
        }

        if (index != Index)
        {
            Show(index);
        }

        return FractionOfStage(progress);
    }

    public float FractionOfStage(float progress)
    {
        var start = Index == 0 ? 0 : _stages[Index - 1].Border;
        return Blend.Saturate((progress - start) / MathF.Max(_stages[Index].Border - start, ShortestStage));
    }

    /// <summary>Scales the current stage to a fraction of the way to its last scale times the size.</summary>
    public void Scale(float fraction, float size = 1) =>
        Shown.LocalScale = Vector3.Lerp(_stages[Index].ScaleFrom, _stages[Index].ScaleTo * size, fraction);
}
