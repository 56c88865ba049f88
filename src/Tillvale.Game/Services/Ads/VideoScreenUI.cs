namespace Tillvale.Ads;

/// <summary>Covers the game with an advertisement, counts down on real time, and leaves by itself.</summary>
public sealed class VideoScreenUI : PopupUI
{
    private const float Seconds = 5;

    private float _elapsed;
    private int _shownSeconds;

    public required Label CountdownText { get; init; }

    public required Slider ProgressSlider { get; init; }

    public bool WasWatched => _elapsed >= Seconds;

    protected override void OnFrame()
    {
        if (IsHiding)
        {
            return;
        }

        _elapsed += Clock.RealDelta;
        ProgressSlider.Value = _elapsed / Seconds;
        if (WasWatched)
        {
            Hide();
        }
        else if ((int)MathF.Ceiling(Seconds - _elapsed) is var left && left != _shownSeconds)
        {
            _shownSeconds = left;
            CountdownText.Text = $"{left}";
        }
    }
}
