namespace Tillvale.UI;

/// <summary>
/// What a control showed when a press on one of its buttons began. A control that has moved on to something else by
/// the release must not act on that: the player pressed for what they saw. One that has just moved on, or moved to
/// where another was, holds its buttons back from a press for a moment, the time a person takes to see that.
/// </summary>
/// <param name="place">Whose place on its screen counts too, as a row's in a list or a slot's in a bar.</param>
internal sealed class PressedTarget<T>(Func<T?> shown, UIRect? place = null)
    where T : class
{
    // Layouts that round differently from one frame to the next have not moved anything.
    private const float Slack = 1;

    private readonly List<ButtonUI> _buttons = [];
    private T? _atPress;
    private T? _seen;
    private Vector2 _seenAt;

    public void Watch(ButtonUI button)
    {
        _buttons.Add(button);
        button.Pressed += () => _atPress = shown();
    }

    /// <summary>Looks again at what the control shows, and where; called once a frame.</summary>
    public void Observe()
    {
        var (now, at) = (shown(), Place());
        if (!EqualityComparer<T>.Default.Equals(now, _seen) || Vector2.Distance(at, _seenAt) > Slack)
        {
            foreach (var button in _buttons)
            {
                button.NoteChange();
            }
        }

        (_seen, _seenAt) = (now, at);
    }

    /// <summary>Takes over what another, now gone, last saw, as if it had been watching all along.</summary>
    public void ContinueFrom(PressedTarget<T> before) => (_seen, _seenAt) = (before._seen, before._seenAt);

    /// <summary>What the press began on, if the control still shows it; none after another click of the same press.</summary>
    public T? Take()
    {
        var atPress = _atPress;
        _atPress = null;
        return atPress is not null && EqualityComparer<T>.Default.Equals(atPress, shown()) ? atPress : null;
    }

    private Vector2 Place()
    {
        if (place is null)
        {
            return Vector2.Zero;
        }

        // A piece built this frame has its place only once laid out.
        UIRoot.RefreshLayout();
        return place.ScreenArea.Min - (place.FindInParents<ScreenUI>()?.Rect.ScreenArea.Min ?? Vector2.Zero);
    }
}
