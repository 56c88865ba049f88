namespace Tillvale.Gameplay;

/// <summary>
/// The card that a tutorial hangs over a bed. It shows only while the bed is ahead and in sight, and its middle on the
/// screen; otherwise the line of arrows on the ground is what leads the player there. A card that says "here" would
/// only mislead if it were pinned over a rock, a wall or the screen's edge.
/// </summary>
public sealed class TutorialHUD : VisibleHUD
{
    protected override void OnLateFrame()
    {
        // The card outlasts the farm, and takes to the bed of the one that is loaded next.
        if (Target is not null && !Target.IsAlive() && TutorialQuery.GetNearestBedHudTarget() is { } bed)
        {
            Bind(bed);
        }

        var isShown = Camera.Main is { } camera && UpdateLayout(camera, Global.UIController.HUDLayer) && !IsPinned;
        foreach (var child in Transform.Children)
        {
            child.Owner.SetActive(isShown);
        }
    }
}
