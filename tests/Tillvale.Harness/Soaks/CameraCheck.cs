using System.Runtime.InteropServices;

namespace Tillvale.Harness;

/// <summary>
/// Judges frames by what a player should never see: the inside of something solid, because the slice of space between
/// the eye and its nearest drawn depth cuts into a collider, into the ground or into anything drawn, still or moving;
/// or a card of the world laid over a control; and by whatever further rules it is given. It keeps the worst frame of
/// each kind, and counts the frames judged near each solid, so that a walk which misses the place it is for shows it.
/// The farm walks and the quarry drive all judge by it.
/// </summary>
public sealed class CameraCheck
{
    private const float CellSize = 2;

    // What moves, as the loader's parts or a dug chunk of ground, is gathered again this often, in seconds.
    private const float SurveyInterval = 1;

    // The eye is near a solid within this many metres of it: anything that the feet stand on or push against is.
    private const float Nearby = 2;

    private readonly Collider[] _touched = new Collider[16];
    private Dictionary<(int X, int Y, int Z), List<Triangle>>? _scenery;
    private readonly Dictionary<(int X, int Z, string Rule), Fault> _byPlace = [];
    private readonly Dictionary<string, Fault> _worstOf = [];
    private readonly Dictionary<Collider, Nearness> _near = [];
    private Scene? _sceneryScene;
    private List<MeshRenderer> _moving = [];
    private double _nextSurvey = double.NegativeInfinity;
    private Scene? _movingScene;

    /// <summary>The worst fault in each cell of the ground, worst first.</summary>
    public IEnumerable<Fault> ByPlace => _byPlace.Values.OrderByDescending(fault => fault.Amount);

    /// <summary>How many frames were judged.</summary>
    public int Frames { get; private set; }

    /// <summary>How many of them broke a rule.</summary>
    public int Faults { get; private set; }

    /// <summary>The deepest cut into something solid, in metres, and the frame it was found in.</summary>
    public Fault? WorstCut { get; private set; }

    /// <summary>The most of a control that a card covered, in square pixels, and the frame it was found in.</summary>
    public Fault? WorstCover { get; private set; }

    /// <summary>The worst fault of every rule that was broken, worst first within its unit.</summary>
    public IEnumerable<Fault> Worst => _worstOf.Values.OrderBy(fault => fault.Unit).ThenByDescending(fault => fault.Amount);

    /// <summary>Rules beyond the cut and the cover, each of which finds the fault of a frame, if it has one.</summary>
    public List<Func<Camera, Fault?>> Rules { get; } = [];

    /// <summary>What the player is doing, written down with each fault.</summary>
    public string Doing { get; set; } = "";

    /// <summary>The worst fault of each kind, one a line, or a line that says that none was found.</summary>
    public string Report(int places = 10) => _worstOf.Count == 0
        ? $"{Frames:N0} frames, none broke a rule"
        : $"{Faults:N0} of {Frames:N0} frames broke a rule{Environment.NewLine}"
            + string.Join(Environment.NewLine, Worst)
            + $"{Environment.NewLine}The worst places:{Environment.NewLine}"
            + string.Join(Environment.NewLine, ByPlace.Take(places));

    /// <summary>How many frames were judged with the eye near a solid, and how far up the steepest of them looked.</summary>
    public Nearness Near(Collider solid) => _near.GetValueOrDefault(solid);

    /// <summary>Judges the frame that the camera shows now, and says whether it broke a rule.</summary>
    public bool Judge(Camera camera)
    {
        Frames++;
        Tally(camera);
        var cut = CutInto(camera);
        var cover = CoveredControls();
        Fault?[] found = [cut, cover, .. Rules.Select(rule => rule(camera))];
        foreach (var fault in found.OfType<Fault>())
        {
            if (fault.Amount > (_worstOf.GetValueOrDefault(fault.Rule)?.Amount ?? float.NegativeInfinity))
            {
                _worstOf[fault.Rule] = fault;
            }

            var place = CellOf(fault.Eye);
            if (fault.Amount > (_byPlace.GetValueOrDefault((place.X, place.Z, fault.Rule))?.Amount ?? 0))
            {
                _byPlace[(place.X, place.Z, fault.Rule)] = fault;
            }
        }

        if (cut is { } c && c.Amount > (WorstCut?.Amount ?? 0))
        {
            WorstCut = c;
        }

        if (cover is { } v && v.Amount > (WorstCover?.Amount ?? 0))
        {
            WorstCover = v;
        }

        var isBroken = found.Any(fault => fault is not null);
        Faults += isBroken ? 1 : 0;
        return isBroken;
    }

    private void Tally(Camera camera)
    {
        var eye = camera.Transform.Position;
        var up = -camera.Transform.Rotation.ToEuler().X;
        up = up < -180 ? up + 360 : up;
        var count = Probe.Sphere(eye, Nearby, LayerMask.All, _touched);
        foreach (var collider in _touched.AsSpan(0, count))
        {
            if (!collider.IsTrigger && collider is not CharacterBody)
            {
                var known = _near.GetValueOrDefault(collider);
                _near[collider] = new Nearness(known.Frames + 1, known.Frames == 0 ? up : MathF.Max(known.MostUp, up));
            }
        }
    }

    /// <summary>The frames judged with the eye near a solid, and the most degrees that any of them looked up.</summary>
    public readonly record struct Nearness(int Frames, float MostUp);

    /// <summary>The drawn faces of what never moves, whose boxes come within some metres of a point.</summary>
    public IEnumerable<Triangle> FacesNear(Vector3 point, float reach)
    {
        var scenery = SceneryOf();
        var (low, high) = (CellOf(point - new Vector3(reach)), CellOf(point + new Vector3(reach)));
        var seen = new HashSet<Triangle>(ReferenceEqualityComparer.Instance);
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    foreach (var triangle in scenery.GetValueOrDefault((x, y, z)) ?? [])
                    {
                        if (seen.Add(triangle))
                        {
                            yield return triangle;
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// How far a solid reaches into the corner of the near slice: the slice's far corner lies this many metres further
    /// from the eye than the nearest point of the solid that crosses the slice.
    /// </summary>
    public Fault? CutInto(Camera camera)
    {
        var slice = Slice.Of(camera);
        Fault? worst = null;
        var count = Probe.Box(slice.Center, slice.HalfSize, slice.Rotation, LayerMask.All, _touched);
        foreach (var collider in _touched.AsSpan(0, count))
        {
            if (!collider.IsTrigger && collider is not CharacterBody)
            {
                var depth = slice.Reach - Vector3.Distance(slice.Eye, collider.ClosestPoint(slice.Eye));
                Keep(ref worst, new Fault("near slice in a collider", depth, Describe(collider.Transform), slice, Doing));
            }
        }

        var scenery = SceneryOf();
        var (low, high) = (CellOf(slice.Eye - new Vector3(slice.Reach)), CellOf(slice.Eye + new Vector3(slice.Reach)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    foreach (var triangle in scenery.GetValueOrDefault((x, y, z)) ?? [])
                    {
                        if (slice.Meets(triangle))
                        {
                            var depth = slice.Reach - Vector3.Distance(slice.Eye, triangle.Closest(slice.Eye));
                            var what = $"a face from {Show(triangle.Min)} to {Show(triangle.Max)}";
                            Keep(ref worst, new Fault("near slice in the scenery", depth, what, slice, Doing));
                        }
                    }
                }
            }
        }

        foreach (var part in MovingNear(camera, slice))
        {
            var toWorld = part.Transform.ToWorld;
            var vertices = part.Mesh.Vertices;
            var indices = part.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var triangle = new Triangle(
                    Vector3.Transform(vertices[indices[i]].Position, toWorld),
                    Vector3.Transform(vertices[indices[i + 1]].Position, toWorld),
                    Vector3.Transform(vertices[indices[i + 2]].Position, toWorld),
                    part.Owner.Name);
                if (slice.Meets(triangle))
                {
                    var depth = slice.Reach - Vector3.Distance(slice.Eye, triangle.Closest(slice.Eye));
                    Keep(ref worst, new Fault("near slice in a moving part", depth, Describe(part.Transform), slice, Doing));
                }
            }
        }

        // The dug ground is a field rather than a mesh that stays put: a corner of the near plane below it is buried.
        if (World.Find<VoxelTerrain>() is { } ground)
        {
            foreach (var corner in slice.Samples)
            {
                Keep(ref worst, ground.Distance(corner) is < 0 and var below
                    ? new Fault("near slice in the ground", -below, "the ground", slice, Doing)
                    : null);
            }
        }

        return worst;
    }

    // The drawn parts of moving solids, as the loader, a cone, an animal or the dug ground, whose boxes meet the slice's,
    // the camera's own aside. A crop that is walked through is drawn but not solid.
    private IEnumerable<MeshRenderer> MovingNear(Camera camera, Slice slice)
    {
        // A drive goes on in a new game when the driver gets stuck, and its clock starts again.
        if (Clock.Time >= _nextSurvey || _movingScene != World.Scenes[^1])
        {
            (_nextSurvey, _movingScene) = (Clock.Time + SurveyInterval, World.Scenes[^1]);
            _moving = World.FindAll<MeshRenderer>().Where(part => !part.IsStatic && IsOfSolid(part.Transform)).ToList();
        }

        var box = slice.Bounds;
        return _moving.Where(part => part.Enabled && part.IsActiveInScene && !part.Transform.IsWithin(camera.Transform)
            && Meets(part.Bounds, box));
    }

    private static bool IsOfSolid(Transform? part)
    {
        for (; part is not null; part = part.Parent)
        {
            foreach (var component in part.Owner.Components)
            {
                if (component is Collider { IsTrigger: false } and not CharacterBody or AnimalMover)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether two boxes along the axes overlap.</summary>
    public static bool Meets(Bounds a, Bounds b) =>
        Vector3.Max(a.Min, b.Min) is var low && Vector3.Min(a.Max, b.Max) is var high
        && low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;

    /// <summary>The square pixels of controls under the most covering card of the world, if any covers one.</summary>
    public Fault? CoveredControls()
    {
        Fault? worst = null;
        foreach (var card in Global.UIController.HUDLayer.FindAllInChildren<VisibleHUD>())
        {
            foreach (var piece in card.Transform.Children)
            {
                if (piece.Owner.IsActiveInScene && piece.Owner.Find<UIRect>() is { } body
                    && Crowding.OverControls(card.Rect, body.ScreenArea) is var covered and > 0
                    && Camera.Main is { } camera)
                {
                    var under = World.FindAll<Picture>().Where(picture => picture is { CatchesPointer: true }
                        && picture.IsActiveInScene && !picture.Transform.IsWithin(card.Transform)
                        && picture.Rect.ScreenArea.Overlaps(body.ScreenArea));
                    var what = $"{card.GetType().Name} over {string.Join(", ", under.Select(picture => Describe(picture.Transform)))}";
                    Keep(ref worst, new Fault("card over a control", covered, what, Slice.Of(camera), Doing, "square pixels"));
                }
            }
        }

        return worst;
    }

    private static void Keep(ref Fault? worst, Fault? fault)
    {
        if (fault is not null && fault.Amount > (worst?.Amount ?? float.NegativeInfinity))
        {
            worst = fault;
        }
    }

    private static string Describe(Transform transform)
    {
        var names = new List<string>();
        for (var at = transform; at is not null && names.Count < 3; at = at.Parent)
        {
            names.Insert(0, at.Owner.Name);
        }

        return $"{string.Join('/', names)} at {Show(transform.Position)}";
    }

    /// <summary>A point, to two places.</summary>
    public static string Show(Vector3 point) => $"({point.X:0.00}, {point.Y:0.00}, {point.Z:0.00})";

    private static (int X, int Y, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize), (int)MathF.Floor(point.Z / CellSize));

    /// <summary>The triangles of what never moves in the camera's scene, filed by the cells that their boxes touch.</summary>
    private Dictionary<(int X, int Y, int Z), List<Triangle>> SceneryOf()
    {
        var scene = World.Scenes[^1];
        if (_scenery is not null && _sceneryScene == scene)
        {
            return _scenery;
        }

        (_scenery, _sceneryScene) = ([], scene);
        foreach (var renderer in scene.Root.FindAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsStatic)
            {
                continue;
            }

            var vertices = renderer.Mesh.Vertices;
            var indices = renderer.Mesh.Indices;
            var toWorld = renderer.Transform.ToWorld;
            var of = Describe(renderer.Transform);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var triangle = new Triangle(
                    Vector3.Transform(vertices[indices[i]].Position, toWorld),
                    Vector3.Transform(vertices[indices[i + 1]].Position, toWorld),
                    Vector3.Transform(vertices[indices[i + 2]].Position, toWorld),
                    of,
                    vertices[indices[i]].Color);
                var (low, high) = (CellOf(triangle.Min), CellOf(triangle.Max));
                for (var x = low.X; x <= high.X; x++)
                {
                    for (var y = low.Y; y <= high.Y; y++)
                    {
                        for (var z = low.Z; z <= high.Z; z++)
                        {
                            (CollectionsMarshal.GetValueRefOrAddDefault(_scenery, (x, y, z), out _) ??= []).Add(triangle);
                        }
                    }
                }
            }
        }

        return _scenery;
    }

    /// <summary>Whether a ray meets a drawn mesh within some metres.</summary>
    public static bool IsHitBy(Ray ray, MeshRenderer renderer, float reach)
    {
        Matrix4x4.Invert(renderer.Transform.ToWorld, out var toLocal);
        var (from, to) = (Vector3.Transform(ray.Origin, toLocal), Vector3.Transform(ray.At(reach), toLocal));
        var (low, high) = (Vector3.Min(from, to), Vector3.Max(from, to));
        var vertices = renderer.Mesh.Vertices;
        var indices = renderer.Mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position);
            if (Vector3.Max(a, Vector3.Max(b, c)) is var top && Vector3.Min(a, Vector3.Min(b, c)) is var bottom
                && top.X >= low.X && top.Y >= low.Y && top.Z >= low.Z
                && bottom.X <= high.X && bottom.Y <= high.Y && bottom.Z <= high.Z && Crosses(from, to, a, b, c))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the segment passes through the triangle.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        var length = Vector3.Distance(from, to);
        return length > 0 && new Ray(from, (to - from) / length).Crosses(a, b, c) <= length;
    }

    /// <summary>A broken rule, how badly, what broke it and where the eye was.</summary>
    public sealed record Fault(
        string Rule, float Amount, string What, Vector3 Eye, Vector3 Facing, string Doing, string Unit = "metres")
    {
        public Fault(string rule, float amount, string what, Slice slice, string doing, string unit = "metres")
            : this(rule, amount, what, slice.Eye, slice.Facing, doing, unit)
        {
        }

        public override string ToString() =>
            $"worst {Rule}: {Amount:0.###} ({Unit}) by {What}, eye at {Show(Eye)} facing {Show(Facing)}, {Doing}";
    }

    /// <summary>A triangle of the scenery, in the world.</summary>
    public sealed record Triangle(Vector3 A, Vector3 B, Vector3 C, string Of, Color Color = default)
    {
        /// <summary>The way the face looks, which its winding decides.</summary>
        public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized();

        public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));

        public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

        /// <summary>The point of the triangle nearest to a point.</summary>
        public Vector3 Closest(Vector3 p)
        {
            var (ab, ac, ap) = (B - A, C - A, p - A);
            var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
            if (d1 <= 0 && d2 <= 0)
            {
                return A;
            }

            var bp = p - B;
            var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
            if (d3 >= 0 && d4 <= d3)
            {
                return B;
            }

            var vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
            {
                return A + ab * (d1 / (d1 - d3));
            }

            var cp = p - C;
            var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            if (d6 >= 0 && d5 <= d6)
            {
                return C;
            }

            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
            {
                return A + ac * (d2 / (d2 - d6));
            }

            var va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            {
                return B + (C - B) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
            }

            var denominator = 1 / (va + vb + vc);
            return A + ab * (vb * denominator) + ac * (vc * denominator);
        }
    }

    /// <summary>
    /// The box from the eye to its near plane, as wide and high as that plane: whatever crosses it is cut open on the
    /// screen, or hides the view from inside.
    /// </summary>
    public readonly record struct Slice(Vector3 Eye, Quaternion Rotation, Vector3 HalfSize)
    {
        public Vector3 Facing => Rotation.Rotate(Vector3.Forward);

        public Vector3 Center => Eye + Facing * HalfSize.Z;

        /// <summary>From the eye to a far corner of the near plane.</summary>
        public float Reach => (HalfSize with { Z = HalfSize.Z * 2 }).Length();

        /// <summary>The corners of the near plane, and its middle.</summary>
        public Vector3[] Samples
        {
            get
            {
                var (eye, rotation, half) = (Eye, Rotation, HalfSize);
                return
                [
                    .. from x in (float[])[-1, 1] from y in (float[])[-1, 1]
                       select eye + rotation.Rotate(new Vector3(half.X * x, half.Y * y, half.Z * 2)),
                    eye + Facing * half.Z * 2,
                ];
            }
        }

        /// <summary>The box along the axes that holds the slice.</summary>
        public Bounds Bounds => Samples.Aggregate(new Bounds(Eye, Eye), (box, corner) => box.Including(corner));

        public static Slice Of(Camera camera)
        {
            var half = new Vector3(camera.Lens * camera.NearClip, camera.NearClip / 2);
            return new Slice(camera.Transform.Position, camera.Transform.Rotation, half);
        }

        /// <summary>
        /// Whether a triangle crosses the pyramid from the eye to the near plane, which is what the picture leaves out,
        /// by the separating axes of the two: what only grazes the box round it, as a wall beside the eye, is not cut.
        /// </summary>
        public bool Meets(Triangle triangle)
        {
            var toLocal = Quaternion.Conjugate(Rotation);
            var center = Center;
            Vector3[] corners =
            [
                toLocal.Rotate(triangle.A - center), toLocal.Rotate(triangle.B - center),
                toLocal.Rotate(triangle.C - center),
            ];
            var half = HalfSize;
            Vector3[] pyramid =
            [
                new(0, 0, -half.Z), new(-half.X, -half.Y, half.Z), new(half.X, -half.Y, half.Z),
                new(half.X, half.Y, half.Z), new(-half.X, half.Y, half.Z),
            ];
            Vector3[] edges = [corners[1] - corners[0], corners[2] - corners[1], corners[0] - corners[2]];
            Vector3[] sides =
            [
                Vector3.UnitX, Vector3.UnitY, pyramid[1] - pyramid[0], pyramid[2] - pyramid[0],
                pyramid[3] - pyramid[0], pyramid[4] - pyramid[0],
            ];
            if (IsApart(Vector3.Cross(edges[0], edges[1]), corners, pyramid) || IsApart(Vector3.UnitZ, corners, pyramid))
            {
                return false;
            }

            for (var i = 0; i < 4; i++)
            {
                if (IsApart(Vector3.Cross(sides[2 + i], sides[2 + (i + 1) % 4]), corners, pyramid))
                {
                    return false;
                }
            }

            foreach (var side in sides)
            {
                foreach (var edge in edges)
                {
                    if (IsApart(Vector3.Cross(side, edge), corners, pyramid))
                    {
                        return false;
                    }
                }
            }

            return true;
        }

        private static bool IsApart(Vector3 axis, Vector3[] triangle, Vector3[] pyramid)
        {
            if (axis.LengthSquared() < 1e-12f)
            {
                return false;
            }

            var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var point in pyramid)
            {
                (low, high) = (MathF.Min(low, Vector3.Dot(point, axis)), MathF.Max(high, Vector3.Dot(point, axis)));
            }

            var (a, b, c) = (Vector3.Dot(triangle[0], axis), Vector3.Dot(triangle[1], axis), Vector3.Dot(triangle[2], axis));
            return MathF.Min(a, MathF.Min(b, c)) > high || MathF.Max(a, MathF.Max(b, c)) < low;
        }
    }
}
