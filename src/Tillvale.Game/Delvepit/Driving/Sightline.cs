namespace Tillvale.Delvepit;

/// <summary>
/// What a follow camera keeps in view: the point it looks at, and points on the machine around it. A post, sign or
/// rock between the camera and any of those brings the camera nearer, along its line to the first point, so that the
/// machine stays where it was in the view; one too near the machine for that is looked over from higher up. So is the
/// machine's own arm, or its bucket raised, when the camera comes so near them that they would fill the view.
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
    public const float Pressed = 0.6f;

    /// <summary>
    /// How near to the ground it is taken to be against that: the machine's foot stands nearer than
    /// <see cref="Pressed"/> to it everywhere, and a mound or a bank in front of it would otherwise hide half of it.
    /// </summary>
    public const float PressedToGround = 0.5f;

    /// <summary>The camera keeps this far from the machine's own parts, or one of them fills the view.</summary>
    public const float Clearance = 3;

    /// <summary>
    /// A part that stands out from the machine's body, as its bucket raised before the cab, looks the larger the broader
    /// it is: the camera keeps as many times its breadth from it, where that is farther than the clearance, so that it
    /// never covers much of the picture and hides the rest of the machine behind it.
    /// </summary>
    public const float Breadths = 1.4f;

    // How far the camera steps in at a time, looking for the nearest place with a clear view.
    private const float Step = 0.4f;

    // What stands too near the machine to be passed by coming nearer, as a lamp over the bucket, is looked over: the
    // camera rises round the machine by this many degrees at a time, as far from it as before, up to as steep a look
    // down as the player may turn the follow camera to.
    private const float Lift = 5;
    private const float Highest = 60;

    private readonly Vector3[] _shown = new Vector3[Reach.Count];
    private int _shownCount;
    private Vector3 _best;
    private int _most;

    /// <summary>What the machine stands on.</summary>
    public LayerMask Ground { get; init; }

    /// <summary>The machine's drawn parts, which the camera keeps its clearance from.</summary>
    public IReadOnlyList<MeshRenderer> Parts { get; init; } = [];

    /// <summary>How far from what it looks at the camera may back away to look over the machine.</summary>
    public float Farthest { get; init; }

    /// <summary>The part of <see cref="Parts"/> that is the machine's body, which is what the view is of, however broad.</summary>
    public MeshRenderer? Body { get; init; }

    /// <summary>
    /// Whether something stands in the way, and where the camera then goes: just on this side of it, or over it.
    /// </summary>
    public bool IsBlocked(Vector3 camera, LayerMask mask, float buffer, out Vector3 nearer) =>
        IsBlocked(camera, camera, mask, buffer, out nearer);

    /// <summary>
    /// The same for a camera on its way to a place: the place in front of what is in the way, or over it, is looked
    /// for on the line to where it is going, so that a camera held there stands still while that place does, instead
    /// of hopping between the lines that its glide passes at each step.
    /// </summary>
    public bool IsBlocked(Vector3 camera, Vector3 going, LayerMask mask, float buffer, out Vector3 nearer)
    {
        nearer = camera;
        Gather(mask);
        (_best, _most) = (camera, -1);
        if (Tries(camera, mask, buffer))
        {
            return false;
        }

        // Stepping in from the camera, the first place that sees all of the machine lies just before what hid it. The
        // steps are whole steps out from the nearest place, so that a camera drawn a little further out from one
        // physics step to the next comes back to the same place, rather than hopping to and fro by up to a step.
        var length = Vector3.Distance(camera, Subject.Position);
        var gaze = Vector3.Normalize(going - Subject.Position) * length;
        for (var distance = Closest + MathF.Ceiling((length - Closest) / Step - 1) * Step; distance >= Closest; distance -= Step)
        {
            var place = Subject.Position + gaze * (distance / length);
            if (Tries(place, mask, buffer))
            {
                nearer = place;
                return true;
            }
        }

        // Rising round the machine from there, the first height that sees all of it looks over what hid it. Backed away
        // as far as the camera may be, it looks over the raised bucket too rather than down past its edge, and only where
        // no height there will do does it rise from where it was drawn in to.
        var across = gaze with { Y = 0 };
        if (across.LengthSquared() > 1e-6f)
        {
            var rise = float.RadiansToDegrees(MathF.Atan2(gaze.Y, across.Length()));
            across = Vector3.Normalize(across);
            foreach (var radius in (ReadOnlySpan<float>)[MathF.Max(Farthest, length), length])
            {
                for (var angle = (MathF.Floor(rise / Lift) + 1) * Lift; angle <= Highest; angle += Lift)
                {
                    var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(angle));
                    var place = Subject.Position + (across * cosine + Vector3.Up * sine) * radius;
                    if (Tries(place, mask, buffer))
                    {
                        nearer = place;
                        return true;
                    }
                }
            }
        }

        // Hemmed in by a wall behind and a sign in front, no place may see all of the machine: the one that sees the
        // most of it does.
        nearer = _best;
        return _best != camera;
    }

    // Whether a place sees all of the machine; one that sees more of it than any before is kept as the best.
    private bool Tries(Vector3 place, LayerMask mask, float buffer)
    {
        if (IsAtMachine(place) || Probe.AnyInSphere(place, buffer, mask))
        {
            return false;
        }

        var seen = Seen(place, mask);
        if (seen > _most)
        {
            (_best, _most) = (place, seen);
        }

        return seen == _shownCount;
    }

    private bool IsAtMachine(Vector3 camera)
    {
        // Indexed, as enumerating a list through its interface would allocate in every physics step.
        for (var i = 0; i < Parts.Count; i++)
        {
            var (part, at) = (Parts[i], Parts[i].Transform);
            var (drawn, scale) = (part.Mesh.Bounds, at.Scale.X);
            var breadth = scale * MathF.Max(drawn.Size.X, MathF.Max(drawn.Size.Y, drawn.Size.Z));
            var clearance = part == Body ? Clearance : MathF.Max(Clearance, Breadths * breadth);
            if (part.IsActiveInScene && drawn.DistanceTo(at.PointToLocal(camera)) * scale < clearance)
            {
                return true;
            }
        }

        return false;
    }

    // The points of the machine that a camera must see. One against something solid, as the bucket at the hopper, may
    // be hidden by it from anywhere, and is left out.
    private void Gather(LayerMask mask)
    {
        _shownCount = 0;
        foreach (var local in Reach)
        {
            var point = Subject.PointToWorld(local);
            if (!Probe.AnyInSphere(point, Pressed, mask.Without(Ground))
                && !Probe.AnyInSphere(point, PressedToGround, new LayerMask(mask.Bits & Ground.Bits)))
            {
                _shown[_shownCount++] = point;
            }
        }
    }

    // How many of the points of the machine a camera there sees.
    private int Seen(Vector3 camera, LayerMask mask)
    {
        var seen = 0;
        foreach (var point in _shown.AsSpan(0, _shownCount))
        {
            var (line, length) = (camera - point, Vector3.Distance(camera, point));
            seen += Probe.Ray(new Ray(point, line / length), length, mask, out _) ? 0 : 1;
        }

        return seen;
    }
}
