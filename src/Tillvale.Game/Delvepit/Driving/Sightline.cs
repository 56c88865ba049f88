namespace Tillvale.Delvepit;

/// <summary>
/// What a follow camera keeps in view: the point it looks at, and points on the machine around it. A post, sign or
/// rock between the camera and any of those brings the camera nearer, along its line to the first point, so that the
/// machine stays where it was in the view.
/// </summary>
/// <param name="Reach">Points on the machine, in the subject's own space.</param>
public sealed record Sightline(Transform Subject, IReadOnlyList<Vector3> Reach)
{
    /// <summary>
    /// A camera nearer than this to what it looks at would look into the machine, so whatever stands closer stays in
    /// the view.
    /// </summary>
    public const float Closest = 4;

    /// <summary>Whether something stands in the way, and where the camera then goes: just on this side of it.</summary>
    public bool IsBlocked(Vector3 camera, LayerMask mask, float buffer, out Vector3 nearer)
    {
        var share = 1f;
        foreach (var point in Reach.Select(Subject.PointToWorld))
        {
            var (line, length) = (camera - point, Vector3.Distance(camera, point));
            if (Probe.Ray(new Ray(point, line / length), length, mask, out var hit))
            {
                share = MathF.Min(share, (hit.Distance - buffer) / length);
            }
        }

        var gaze = camera - Subject.Position;
        var isBlocked = share < 1 && gaze.Length() * share >= Closest;
        nearer = isBlocked ? Subject.Position + gaze * share : camera;
        return isBlocked;
    }
}
