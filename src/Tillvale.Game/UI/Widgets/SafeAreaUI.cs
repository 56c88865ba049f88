namespace Tillvale.UI;

/// <summary>Keeps its rectangle's top and right edges clear of a notch.</summary>
public sealed class SafeAreaUI : Component
{
    protected override void OnStart() => this.Rect.AnchorMax = Display.SafeArea.Max / Display.Size;
}
