namespace Tillvale.Delvepit;

/// <summary>The heap in the bucket, which swells and sinks smoothly as units come and go.</summary>
public sealed class BucketHeap : Component
{
    private const float FillsPerSecond = 1.5f;

    private float _shownFill;

    public required MeshRenderer Renderer { get; init; }

    /// <summary>The heap's scale as the first of the soil comes in.</summary>
    public required Vector3 FirstScale { get; init; }

    public required Vector3 FullScale { get; init; }

    /// <summary>From 0 for a full bucket to 100 for an empty one.</summary>
    public float Emptiness { get; set; } = 100;

    public Material Material
    {
        get => Renderer.Material;
        set => Renderer.Material = value;
    }

    protected override void OnFrame()
    {
        _shownFill = Blend.Towards(_shownFill, 1 - Emptiness / 100, FillsPerSecond * Clock.Delta);
        Renderer.Enabled = _shownFill > 0;
        Renderer.Transform.LocalScale = Vector3.Lerp(FirstScale, FullScale, _shownFill);
    }
}
