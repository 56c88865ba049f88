namespace Tillvale.UI;

/// <summary>Makes a window that is no screen, such as a panel that comes and goes in place, one that Escape closes.</summary>
public sealed class ClosedByButton : Component, IClosable
{
    public required ButtonUI CloseButton { get; init; }

    public bool CanClose => IsActiveInScene;

    public void Close() => CloseButton.TryClick();
}
