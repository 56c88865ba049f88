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

    /// <summary>How near to something solid a part of the machine is taken to be against it.</summary>
    public const float Pressed = 1.5f;

    // How far the camera steps in at a time, looking for the nearest place with a clear view.
    private const float Step = 0.4f;

    /// <summary>Whether something stands in the way, and where the camera then goes: just on this side of it.</summary>
    public bool IsBlocked(Vector3 camera, LayerMask mask, float buffer, out Vector3 nearer)
    {
        nearer = camera;
        if (IsClear(camera, mask, buffer))
        {
            return false;
        }

        // Stepping in from the camera, the first place that sees all of the machine lies just before what hid it.
        var gaze = camera - Subject.Position;
        var length = gaze.Length();
        for (var distance = length - Step; distance >= Closest; distance -= Step)
        {
            var place = Subject.Position + gaze * (distance / length);
            if (IsClear(place, mask, buffer))
            {
                nearer = place;
                return true;
            }
        }

        return false;
    }

    private bool IsClear(Vector3 camera, LayerMask mask, float buffer) =>
        SeenShare(camera, mask, buffer) == 1 && !Probe.AnyInSphere(camera, buffer, mask);

    // How much of the way from the machine to the camera is clear along every line from it. A part of the machine
    // against something solid, as the bucket at the hopper, may be hidden by it from anywhere, and is left out.
    private float SeenShare(Vector3 camera, LayerMask mask, float buffer)
    {
        var share = 1f;
        foreach (var point in Reach.Select(Subject.PointToWorld).Where(point => !Probe.AnyInSphere(point, Pressed, mask)))
        {
            var (line, length) = (camera - point, Vector3.Distance(camera, point));
            if (Probe.Ray(new Ray(point, line / length), length, mask, out var hit))
            {
                share = MathF.Min(share, (hit.Distance - buffer) / length);
            }
        }

        return share;
    }
}
