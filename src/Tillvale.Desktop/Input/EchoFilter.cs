namespace Tillvale.Desktop.Input;

/// <summary>Some window managers have a very short click reported twice. No hand presses again that quickly.</summary>
public sealed class EchoFilter
{
    private static readonly TimeSpan ShortestGap = TimeSpan.FromMilliseconds(5);

    private TimeSpan? _releasedAt;

    public bool IsDown { get; private set; }

    /// <summary>Whether a report of one button is news: neither an echo, nor the release of one.</summary>
    public bool Accepts(bool isDown, TimeSpan time)
    {
        if (isDown == IsDown || (isDown && time - _releasedAt < ShortestGap))
        {
            return false;
        }

        IsDown = isDown;
        _releasedAt = isDown ? null : time;
        return true;
    }

    /// <summary>Counts the button as up, without its having been released.</summary>
    public void Reset() => IsDown = false;
}
