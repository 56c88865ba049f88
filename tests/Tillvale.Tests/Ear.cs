namespace Tillvale.Tests;

/// <summary>Writes down the presses that reach a piece of the interface, in the order they came.</summary>
internal sealed class Ear : Component, IPressListener
{
    private readonly List<string> _events = [];

    public string Heard => string.Join(' ', _events);

    public void OnPointerDown(PointerEvent pointer) => _events.Add("down");

    public void OnPointerExit(PointerEvent pointer) => _events.Add("exit");

    public void OnPointerUp(PointerEvent pointer) => _events.Add("up");

    public void OnPointerClick(PointerEvent pointer) => _events.Add("click");
}
