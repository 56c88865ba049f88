namespace Tillvale.Tutorials;

/// <summary>Leads the player to the nearest ripe plant, once there is one.</summary>
public sealed class GuideToNearestReadyPlantStep()
    : GuideToWorldPointStep(TutorialQuery.GetPlayerTransform, TutorialQuery.GetNearestReadyPlantCenter, radius: 3.5f);
