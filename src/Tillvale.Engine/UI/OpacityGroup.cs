namespace Tillvale.Engine.UI;

/// <summary>Fades its object and everything below it, and decides whether they notice the pointer.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false the pointer is still stopped, but no control hears of it.</summary>
    public bool Interactable { get; set; } = true;
}
