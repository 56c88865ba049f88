namespace Tillvale.Tutorials;

/// <summary>Leads the player to within a radius of a place. A place that has vanished counts as reached.</summary>
public class GuideToWorldPointStep(Func<Transform?> fromGetter, Func<Transform?> toGetter, float radius)
    : GuideStep(fromGetter, toGetter)
{
    protected sealed override bool HasArrived(Transform from, Transform to) =>
        !from.IsAlive() || !to.IsAlive() || Vector3.Distance(from.Position, to.Position) <= radius;
}
