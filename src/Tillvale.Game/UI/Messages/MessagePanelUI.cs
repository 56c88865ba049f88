namespace Tillvale.UI;

/// <summary>The strip in which a notice fades in, stays and fades out.</summary>
public sealed class MessagePanelUI : Component
{
    private Routine? _currentRoutine;

    /// <summary>The strip's background.</summary>
    public required Picture Panel { get; init; }

    public required Label MessageText { get; init; }

    public float FadeDuration { get; init; } = 0.5f;

    public float DisplayDuration { get; init; } = 2;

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
        _currentRoutine = StartRoutine(Appear());
    }

    protected override void OnCreated() => Show(false);

    private IEnumerable<Wait> Appear()
    {
        // Both are made now, so that a notice costs no garbage after the frame in which it appears.
        var (fadeIn, fadeOut) = (Fade(0, 1), Fade(1, 0));
        foreach (var wait in fadeIn)
        {
            yield return wait;
        }

        yield return Wait.Seconds(DisplayDuration);
        foreach (var wait in fadeOut)
        {
            yield return wait;
        }

        Owner.SetActive(false);
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < FadeDuration;)
        {
            elapsed += Clock.Delta;
            CanvasGroup.Alpha = float.Lerp(from, to, Blend.Saturate(elapsed / FadeDuration));
            yield return Wait.NextFrame;
        }

        CanvasGroup.Alpha = to;
    }
}
