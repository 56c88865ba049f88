namespace Tillvale.UI;

/// <summary>A window that Escape closes, just as its close button does.</summary>
public interface IClosable
{
    /// <summary>Whether it is open and has a close button, so that Escape is meant for it and no window beneath.</summary>
    bool CanClose { get; }

    /// <summary>Presses its close button, if that could be pressed now.</summary>
    void Close();
}
