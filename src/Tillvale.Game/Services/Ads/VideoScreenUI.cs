namespace Tillvale.Ads;

/// <summary>
/// Covers the game with an advertisement, counts down on real time, and leaves by itself. Only time in which the video
/// could be seen counts, so that it has always played its whole length before it pays.
/// </summary>
public sealed class VideoScreenUI : PopupUI
{
    private const float Seconds = 5;

    // A frame longer than this, as when the machine stalls, showed the player no more of the video than this.
    private const float LongestFrame = 0.25f;

    private float _elapsed;
    private int _shownSeconds;

    public required Label CountdownText { get; init; }

    public required Slider ProgressSlider { get; init; }

    public bool WasWatched => _elapsed >= Seconds;

    protected override void OnFrame()
    {
        if (IsHiding || InGameTimeManager.Instance is { IsCounting: false })
        {
            return;
        }

        _elapsed += MathF.Min(Clock.RealDelta, LongestFrame);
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
