namespace Tillvale.Gameplay;

/// <summary>Looks around the camera for the nearest thing in front of it that can carry the in-world panel.</summary>
/// <param name="Radius">Of the sphere that a thing's collider must touch.</param>
/// <param name="Reach">The farthest that its target may be.</param>
/// <param name="AllRoundWithin">A target no farther than this counts even when it is not in front.</param>
internal readonly record struct HUDSearch(
    Camera Camera, float Radius, float Reach, LayerMask Mask, float AllRoundWithin = float.NegativeInfinity)
{
    private static readonly RunLocal<Collider[]> Nearby = new(() => new Collider[64]);

    public bool Reaches(HUDCollider? hud) =>
        hud is { IsRunning: true } && Vector3.Distance(hud.Target.Position, Camera.Transform.Position) <= Reach;

    public HUDCollider? NearestHarvestable(HUDCollider? except = null) =>
        Nearest(static hud => hud.IsHarvestable, except?.Target);

    /// <summary>The nearest shop, market or ore stand.</summary>
    public HUDCollider? NearestStand() =>
        Nearest(static hud => hud.Type is HUDType.Shop or HUDType.Market or HUDType.Ore, excluded: null);

    private HUDCollider? Nearest(Func<HUDCollider, bool> qualifies, Transform? excluded)
    {
        var (eye, forward) = (Camera.Transform.Position, Camera.Transform.Forward);
        var (nearest, least) = (default(HUDCollider), float.MaxValue);
        foreach (var collider in Nearby.Value.AsSpan(0, Probe.Sphere(eye, Radius, Mask, Nearby.Value)))
        {
            if (collider.FindInParents<HUDCollider>() is not { } hud || hud.Target == excluded || !Reaches(hud))
            {
                continue;
            }

            var offset = hud.Target.Position - eye;
            var distance = offset.Length();
            var isNoticed = distance <= AllRoundWithin || Vector3.Dot(forward, offset.Normalized()) > 0;
            if (distance < least && isNoticed && qualifies(hud))
            {
                (nearest, least) = (hud, distance);
            }
        }

        return nearest;
    }
}
