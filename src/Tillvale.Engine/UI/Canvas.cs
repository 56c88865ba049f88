namespace Tillvale.Engine.UI;

/// <summary>
/// Lifts its object and everything below it out of the order of the tree, and out of any clipping. It may be added to
/// and removed from a live control.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A higher order is drawn later and hit first. Whatever is on no canvas has order 0.</summary>
    public int Order { get; set; }
}
