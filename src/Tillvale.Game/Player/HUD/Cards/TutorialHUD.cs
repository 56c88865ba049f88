namespace Tillvale.Gameplay;

/// <summary>The card that a tutorial hangs over a bed. It keeps its place while the bed is out of view.</summary>
public sealed class TutorialHUD : VisibleHUD
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            UpdateLayout(camera, Global.UIController.HUDLayer);
        }
    }
}
