namespace Tillvale.UI;

/// <summary>The player's level, and a bar that glides to the experience earned within it.</summary>
public sealed class ExperienceIndicatorUI : Component
{
    // Less than a pixel of the bar. Gliding by a share of what is left would otherwise never quite arrive.
    private const float Tolerance = 0.01f;

    private float _targetValue;

    public required Label LvlText { get; init; }

    /// <summary>Runs from 0 to 100.</summary>
    public required Slider Slider { get; init; }

    /// <summary>Shown while the bar rises.</summary>
    public required SceneObject GrowingEffect { get; init; }

    public float IncreaseSpeed { get; init; } = 2;

    public float DecreaseSpeed { get; init; } = 8;

    protected override void OnCreated() => Global.ExperienceManager.OnExperienceChanged += Refresh;

    protected override void OnEnabled()
    {
        Refresh();
        Slider.Value = _targetValue;
        GrowingEffect.SetActive(false);
    }

    protected override void OnFrame()
    {
        var gap = _targetValue - Slider.Value;
        GrowingEffect.SetActive(gap > Tolerance);
        Slider.Value = MathF.Abs(gap) <= Tolerance
            ? _targetValue
            : Slider.Value + gap * Blend.Saturate(Clock.Delta * (gap > 0 ? IncreaseSpeed : DecreaseSpeed));
    }

    protected override void OnDestroyed() => Global.ExperienceManager.OnExperienceChanged -= Refresh;

    private void Refresh()
    {
        LvlText.Text = $"{Global.ExperienceManager.CurrentLvl}";
        _targetValue = MathF.Max(Global.ExperienceManager.GetLeftExpToNextLVL(), 0);
    }
}
