namespace Tillvale.Gameplay;

/// <summary>The card that a tutorial hangs over a bed. It keeps its place while the bed is out of view.</summary>
public sealed class TutorialHUD : VisibleHUD
{
    protected override void OnLateFrame()
    {
        // The card outlasts the farm, and takes to the bed of the one that is loaded next.
        if (Target is not null && !Target.IsAlive() && TutorialQuery.GetNearestBedHudTarget() is { } bed)
        {
            Bind(bed);
        }

        if (Camera.Main is { } camera)
        {
            UpdateLayout(camera, Global.UIController.HUDLayer);
        }
    }
}
