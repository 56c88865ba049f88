namespace Tillvale.UI.Screens;

/// <summary>Covers the start-up and every change of scene.</summary>
public sealed class LoadingScreenUI : ScreenUI
{
    public override bool BringToFront => true;
}
