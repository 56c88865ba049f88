namespace Tillvale.Tutorials;

/// <summary>Leads the player to a place until a screen is up.</summary>
public sealed class GuideToWorldPointUntilScreenShownStep<T>(Func<Transform?> fromGetter, Func<Transform?> toGetter)
    : GuideStep(fromGetter, toGetter)
    where T : ScreenUI
{
    protected override bool HasArrived(Transform from, Transform to) => TutorialQuery.GetShownScreen<T>() is not null;
}
