namespace Tillvale.Engine.UI;

/// <summary>
/// Turns the presses on its object into events, so that handlers can be attached while the game runs.
/// </summary>
public sealed class PointerRelay : Component, IPressListener
{
    public event Action? Down;

    public event Action? Exit;

    public event Action? Up;

    void IPressListener.OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    void IPressListener.OnPointerExit(PointerEvent pointer) => Exit?.Invoke();

    void IPressListener.OnPointerUp(PointerEvent pointer) => Up?.Invoke();
}
