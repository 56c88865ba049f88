namespace Tillvale.UI;

/// <summary>
/// The strip in which a notice fades in, stays and fades out. It keeps clear of whatever else is on the screen, and its
/// time stands still while it is told to wait, so that a notice is never spent where nobody can read it.
/// </summary>
public sealed class MessagePanelUI : Component
{
    // The places that the strip may take, one under the other from where it was built, before it settles for the least bad.
    private const int Spots = 8;
    private const float SpotGap = 12;

    private Routine? _currentRoutine;
    private Vector2 _home;
    private int _spot;

    /// <summary>The strip's background.</summary>
    public required Picture Panel { get; init; }

    public required Label MessageText { get; init; }

    public float FadeDuration { get; init; } = 0.5f;

    public float DisplayDuration { get; init; } = 2;

    /// <summary>Whether the notice is kept out of sight, with its time held, until something else has gone.</summary>
    public bool IsWaiting { get; set; }

    private OpacityGroup CanvasGroup => field ??= Require<OpacityGroup>();

    public void Show(bool isShown)
    {
        Owner.SetActive(isShown);
        CanvasGroup.Alpha = isShown ? 1 : 0;
    }

    public void ShowMessage(string message, bool useBg)
    {
        MessageText.Text = message;
        _currentRoutine?.Stop();
        Owner.SetActive(true);
        Panel.Enabled = useBg;
        CanvasGroup.Alpha = 0;
        MoveTo(0);
        _currentRoutine = StartRoutine(Appear());
    }

    protected override void OnCreated()
    {
        _home = this.Rect.Position;
        Show(false);
    }

    protected override void OnLateFrame()
    {
        if (IsWaiting || Hidden(_spot) == 0)
        {
            return;
        }

        var (best, least) = (_spot, float.PositiveInfinity);
        for (var spot = 0; spot < Spots && least > 0; spot++)
        {
            if (Hidden(spot) is var hidden && hidden < least)
            {
                (best, least) = (spot, hidden);
            }
        }

        MoveTo(best);
    }

    private void MoveTo(int spot)
    {
        _spot = spot;
        this.Rect.Position = _home - new Vector2(0, spot * (this.Rect.ActualSize.Y + SpotGap));
    }

    /// <summary>The square pixels that other pieces, or the screen's edges, would lose under the strip at a spot.</summary>
    private float Hidden(int spot)
    {
        var strip = this.Rect;
        var shift = new Vector2(0, (spot - _spot) * (strip.ActualSize.Y + SpotGap) * strip.Transform.Scale.Y);
        var area = strip.ScreenArea;
        return Crowding.Around(strip, new Area(area.Min - shift, area.Max - shift));
    }

    private IEnumerable<Wait> Appear()
    {
        var length = FadeDuration + DisplayDuration + FadeDuration;
        for (var shown = 0f; shown < length;)
        {
            yield return Wait.NextFrame;
            shown += IsWaiting ? 0 : Clock.Delta;
            CanvasGroup.Alpha = IsWaiting ? 0 : Opacity(shown);
        }

        Owner.SetActive(false);
    }

    /// <summary>How opaque the strip is a time after its notice began to show: fading in, staying, fading out.</summary>
    private float Opacity(float shown) =>
        Blend.Saturate(MathF.Min(shown, FadeDuration + DisplayDuration + FadeDuration - shown) / FadeDuration);
}
