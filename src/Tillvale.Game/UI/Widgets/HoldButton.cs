namespace Tillvale.UI;

/// <summary>Says when a finger comes down on its object, and every way in which the hold can end.</summary>
public sealed class HoldButton : Component, IPressListener
{
    public event Action? OnHoldStart;

    public event Action? OnHoldEnd;

    public void OnPointerDown(PointerEvent pointer) => OnHoldStart?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => OnHoldEnd?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => OnHoldEnd?.Invoke();

    protected override void OnDisabled() => OnHoldEnd?.Invoke();

    protected override void OnDestroyed() => OnHoldEnd?.Invoke();
}
