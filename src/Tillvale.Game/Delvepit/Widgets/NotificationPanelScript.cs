namespace Tillvale.Delvepit;

/// <summary>A note that slides down from where it is placed, stays for a while, and slides back.</summary>
public sealed class NotificationPanelScript : Component
{
    private const float SlideDistance = 165;

    private Vector2 _hiddenPosition;
    private float _initialDisplayTime;
    private Tween? _currentTween;

    public float SlideDuration { get; init; } = 0.5f;

    /// <summary>The seconds of real time for which the latest note stays.</summary>
    public float DisplayTime { get; set; } = 2;

    public required Label NotificationText { get; init; }

    public required SceneObject MessagePanel { get; init; }

    /// <summary>Shows a note in place of any other. A time of 0 stands for the one the panel was made with.</summary>
    public void SetUpNewNotificationPanel(string? notification, float newDisplayTime)
    {
        DisplayTime = newDisplayTime == 0 ? _initialDisplayTime : newDisplayTime;
        NotificationText.Text = notification ?? "";
        MessagePanel.SetActive(true);
        this.Rect.Position = _hiddenPosition;
        SlideTo(_hiddenPosition - Vector2.UnitY * SlideDistance, Ease.OutQuad).OnComplete(Linger);
    }

    protected override void OnCreated() => (_hiddenPosition, _initialDisplayTime) = (this.Rect.Position, DisplayTime);

    // The pause is the current tween too, so that a new note is never sent away by the time of the one before.
    private void Linger() => _currentTween = Tween.Over(this, DisplayTime, _ => { }).OnRealTime().OnComplete(Hide);

    private void Hide() => SlideTo(_hiddenPosition, Ease.InQuad).OnComplete(() => MessagePanel.SetActive(false));

    private Tween SlideTo(Vector2 position, Ease ease)
    {
        var from = this.Rect.Position;
        _currentTween?.Stop();
        return _currentTween = Tween
            .Over(this, SlideDuration, progress => this.Rect.Position = Vector2.Lerp(from, position, progress))
            .Eased(ease);
    }
}
