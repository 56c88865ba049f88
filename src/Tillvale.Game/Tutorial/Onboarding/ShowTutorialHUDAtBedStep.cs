namespace Tillvale.Tutorials;

/// <summary>Hangs the tutorial card over the nearest bed, where it stays until a later step takes it down.</summary>
public sealed class ShowTutorialHUDAtBedStep() : RunActionStep(HangCard)
{
    internal static void HangCard()
    {
        if (TutorialQuery.GetNearestBedHudTarget() is { } target)
        {
            var layer = Global.UIController.HUDLayer.Transform;
            Global.TutorialsParameters.TutorialHUDPrefab.Instantiate(layer).Bind(target);
        }
    }
}
