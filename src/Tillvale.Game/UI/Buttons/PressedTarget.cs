namespace Tillvale.UI;

/// <summary>
/// What a control showed when a press on one of its buttons began. A control that has moved on to something else by
/// the release must not act on that: the player pressed for what they saw.
/// </summary>
internal sealed class PressedTarget<T>(Func<T?> shown)
    where T : class
{
    private T? _atPress;

    public void Watch(ButtonUI button) => button.Pressed += () => _atPress = shown();

    /// <summary>What the press began on, if the control still shows it; none after another click of the same press.</summary>
    public T? Take()
    {
        var atPress = _atPress;
        _atPress = null;
        return atPress is not null && atPress == shown() ? atPress : null;
    }
}
