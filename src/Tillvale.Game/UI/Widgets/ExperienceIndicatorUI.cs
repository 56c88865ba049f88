namespace Tillvale.UI;

/// <summary>
/// The player's level, and a bar that glides to the experience earned within it. Once the bar is full, it says what the
/// next level waits for: when it fills, whenever the farm comes up with it full, and when it is pressed.
/// </summary>
public sealed class ExperienceIndicatorUI : Component
{
    // Less than a pixel of the bar. Gliding by a share of what is left would otherwise never quite arrive.
    private const float Tolerance = 0.01f;

    private float _targetValue;
    private bool _isFull;

    public required Label LvlText { get; init; }

    /// <summary>Runs from 0 to 100.</summary>
    public required Slider Slider { get; init; }

    /// <summary>Shown while the bar rises.</summary>
    public required SceneObject GrowingEffect { get; init; }

    public required ButtonUI Button { get; init; }

    public float IncreaseSpeed { get; init; } = 2;

    public float DecreaseSpeed { get; init; } = 8;

    protected override void OnCreated()
    {
        Global.ExperienceManager.OnExperienceChanged += Refresh;
        Button.Clicked += TellWhatTheLevelWaitsFor;
    }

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
        var wasFull = _isFull;
        _isFull = Global.ExperienceManager.WhatTheLevelWaitsFor() is not null;
        if (_isFull && !wasFull)
        {
            TellWhatTheLevelWaitsFor();
        }
    }

    private void TellWhatTheLevelWaitsFor()
    {
        if (_isFull)
        {
            MessagesHolder.ShowMessage(MessagesHolder.MessageType.LevelWaits, useBack: true);
        }
    }
}
