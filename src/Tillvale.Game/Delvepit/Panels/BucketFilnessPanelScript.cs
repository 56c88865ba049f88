namespace Tillvale.Delvepit;

/// <summary>A bar and a percentage that glide after how full the bucket is.</summary>
public sealed class BucketFilnessPanelScript : SceneSingleton<BucketFilnessPanelScript>
{
    private float _targetFill;
    private float _currentFill;
    private int? _shownPercent;

    public required Picture FilnessBar { get; init; }

    public required Label FilnessText { get; init; }

    /// <summary>The share of the remaining gap that a second would close.</summary>
    public float SmoothSpeed { get; init; } = 5;

    protected override void OnCreated() => ShowFill();

    protected override void OnPhysicsStep()
    {
        if (DirtFilnessManagerScript.Instance is { } bucket)
        {
            _targetFill = Blend.Fraction(0, bucket.MaxCapacity, bucket.CurFillness);
        }

        _currentFill = float.Lerp(_currentFill, _targetFill, Blend.Saturate(Clock.PhysicsStep * SmoothSpeed));
        ShowFill();
    }

    private void ShowFill()
    {
        FilnessBar.Filled = _currentFill;
        var percent = (int)MathF.Round(_currentFill * 100);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            FilnessText.Text = $"{percent}%";
        }
    }
}
