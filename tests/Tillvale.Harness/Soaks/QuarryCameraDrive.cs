namespace Tillvale.Harness;

/// <summary>
/// Drives the loader through loads of the quarry's ores while turning through all of its cameras, dragging the
/// follow camera about and glancing every way from the cab, and checks every frame that the near plane of the camera
/// in use is clear of every collider, of the ground and of every drawn solid.
/// </summary>
public sealed class QuarryCameraDrive
{
    // A camera is held for this long before the next is chosen, and a glance for a part of it.
    private const float TurnSeconds = 2.5f;
    private const float GlanceSeconds = 1.2f;

    // The most of the driver's view ahead that the loader's own parts may fill, and the most of any of the driver's
    // views that they may fill from close by, as a roof or a seat seen from inside would; and how often that is
    // measured.
    private const float MostAhead = 0.5f;
    private const float MostClose = 0.35f;
    private const float CloseBy = 0.8f;
    private const float LookInterval = 0.5f;

    // Across and down the view, the rays by which its share of the loader's own parts is measured.
    private const int RaysAcross = 16;
    private const int RaysDown = 9;

    private static readonly Vector3 Clearing = new(0, 0, -4);

    private static readonly Key[] Glances = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    // Points through the loader, in its own space, from its foot to its roof and from the bucket to the back: an
    // outside camera should see all of them.
    private static readonly Vector3[] Body =
        [.. from x in (float[])[-1, -0.5f, 0, 0.5f, 1] from y in (float[])[0.8f, 1.8f, 3]
            from z in (float[])[-3.2f, -1.6f, 0, 1.8f, 3.6f] select new Vector3(x, y, z)];

    private readonly GameRun _game;
    private readonly Random _random;
    private readonly LoaderDriver _driver;
    private readonly VoxelTerrain _terrain = World.Find<VoxelTerrain>()!;
    private readonly Collider[] _touched = new Collider[16];
    private readonly List<CameraFault> _faults = [];
    private List<MeshRenderer> _solids = [];
    private double _nextTurn;
    private double _nextSurvey;
    private double _nextLook;
    private MeshRenderer[] _ownParts = [];
    private Key? _glance;
    private Key? _released;

    public QuarryCameraDrive(GameRun game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        _driver = new LoaderDriver(game) { Step = Step };
    }

    /// <summary>Every frame that broke the rule, in the order met.</summary>
    public IReadOnlyList<CameraFault> Faults => _faults;

    public int Frames { get; private set; }

    /// <summary>The fault that cut the most: deepest into the ground, or through the most of a solid.</summary>
    public CameraFault? Worst => _faults.MaxBy(fault => fault.Hits);

    /// <summary>
    /// Digs and delivers loads of ores taken at random, and between them backs away from the hopper on a curve, which
    /// swings the trailing camera round to the front, and drives to the open ground in the middle, from where every
    /// deposit lies clear of the hopper.
    /// </summary>
    /// <returns>The loads delivered: fewer when the driver got stuck, which ends the drive.</returns>
    public int Run(int loads)
    {
        var ores = QuarryGround.Deposits.Select(deposit => deposit.Ore).ToArray();
        for (var i = 0; i < loads; i++)
        {
            try
            {
                _driver.Load(ores[_random.Next(ores.Length)]);
                _driver.DriveToScreen();
                _driver.Pour();
                _driver.Hold(new Vector2(_random.NextSingle() * 2 - 1, -1), default, 1 + 2 * _random.NextSingle());
                _driver.DriveTo(Clearing);
            }
            catch (TimeoutException stuck)
            {
                // The driver's way about the hopper is not what is tried here; a new game goes on with the drive.
                Stuck.Add(stuck.Message);
                return i;
            }
        }

        return loads;
    }

    /// <summary>Where the driver got stuck.</summary>
    public List<string> Stuck { get; } = [];

    private void Step()
    {
        Turn();
        _game.Step();
        Frames++;
        Check();
    }

    // Chooses the next camera with the camera key, or holds a glance key, and drags the follow camera about.
    private void Turn()
    {
        if (_released is { } pressed)
        {
            InputFeed.KeyUp(pressed);
            _released = null;
        }

        if (_glance is { } held && Clock.Time > _nextTurn - TurnSeconds + GlanceSeconds)
        {
            InputFeed.KeyUp(held);
            _glance = null;
        }

        if (Clock.Time >= _nextTurn)
        {
            _nextTurn = Clock.Time + TurnSeconds;
            var pick = _random.Next(Glances.Length + 2);
            var key = pick < Glances.Length ? Glances[pick] : Key.C;
            InputFeed.KeyDown(key);
            if (pick < Glances.Length)
            {
                _glance = key;
            }
            else
            {
                _released = key;
            }
        }

        InputFeed.Look(new Vector2(_random.NextSingle() * 30 - 10, _random.NextSingle() * 16 - 8));
    }

    private void Check()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var plane = NearPlane.Of(camera);
        var hits = Collided(plane) + Buried(plane) + Cut(plane, out var solid);
        if (hits > 0)
        {
            Note(camera, $"near plane in {solid ?? (Buried(plane) > 0 ? "the ground" : "a collider")}", hits);
        }

        if (Clock.Time < _nextLook)
        {
            return;
        }

        _nextLook = Clock.Time + LookInterval;
        if (camera.Owner.Name != "Driver" && Hider(camera, _driver.Vehicle.Transform, _solids) is { } hider)
        {
            Note(camera, $"the loader hidden by {hider}", 1);
        }

        if (camera.Owner.Name == "Driver")
        {
            if (_driver.Vehicle.LookDirection == LookDirection.Forward && OwnShare(camera, 8) is > MostAhead and var share)
            {
                Note(camera, $"{share:P0} of the view filled by the loader's own parts", (int)(share * 100));
            }

            if (OwnShare(camera, CloseBy) is > MostClose and var close)
            {
                Note(camera, $"{close:P0} of the view filled by the loader's parts close by", (int)(close * 100));
            }
        }
    }

    private void Note(Camera camera, string what, int hits) => _faults.Add(new CameraFault(
        Clock.Time, Named(camera), camera.Transform.Position, _driver.Vehicle.Transform.Position, what, hits));

    private string Named(Camera camera) => camera.Owner.Name == "Driver"
        ? $"driver's camera looking {_driver.Vehicle.LookDirection.ToString().ToLowerInvariant()}"
        : camera.Transform.Parent?.Owner.Name is "Follow camera" ? "follow camera" : camera.Owner.Name.ToLowerInvariant();

    /// <summary>What is drawn between an outside camera and any of the parts of the loader it should see.</summary>
    public static string? Hider(Camera camera, Transform loader, IEnumerable<MeshRenderer>? shown = null)
    {
        var drawn = (shown ?? World.FindAll<MeshRenderer>())
            .Where(part => part.Enabled && part.IsActiveInScene && !IsUnder(part.Transform, loader))
            .ToArray();
        // A part in or against something solid, as the bucket at the hopper, may be hidden by it from any camera.
        foreach (var point in Body.Select(loader.PointToWorld).Where(point => !Probe.AnyInSphere(point, Sightline.Pressed, Solids)))
        {
            var from = camera.Transform.Position;
            var (reach, line) = (Vector3.Distance(from, point), new Ray(from, Vector3.Normalize(point - from)));
            var span = new Bounds(from, from).Including(point);
            if (drawn.FirstOrDefault(part => Meets(part.Bounds, span) && NearPlane.IsHitBy(line, part, reach))
                is { } blocker)
            {
                return blocker.Owner.Name;
            }
        }

        return null;
    }

    private static LayerMask Solids => Layers.Default | Layers.Terrain;

    private static bool IsUnder(Transform part, Transform root) =>
        part == root || (part.Parent is { } parent && IsUnder(parent, root));

    private int Collided(NearPlane plane)
    {
        var count = Probe.Box(plane.Center, plane.HalfSize, plane.Rotation, LayerMask.All, _touched);
        var solid = 0;
        foreach (var collider in _touched.AsSpan(0, count))
        {
            solid += collider.IsTrigger ? 0 : 1;
        }

        return solid;
    }

    private int Buried(NearPlane plane) => plane.Samples.Count(point => _terrain.Distance(point) < 0);

    private int Cut(NearPlane plane, out string? solid)
    {
        if (Clock.Time >= _nextSurvey)
        {
            _nextSurvey = Clock.Time + 1;
            _solids = World.FindAll<MeshRenderer>();
        }

        solid = null;
        var (bounds, total) = (plane.Bounds, 0);
        foreach (var renderer in _solids)
        {
            if (renderer.IsActiveInScene && renderer.Enabled && Meets(renderer.Bounds, bounds)
                && plane.Crossings(renderer) is > 0 and var crossings)
            {
                (solid, total) = (renderer.Owner.Name, total + crossings);
            }
        }

        return total;
    }

    // The share of a grid of rays through the view whose first solid is a part of the loader, glass and lamps aside.
    private float OwnShare(Camera camera, float reach)
    {
        if (_ownParts.Length == 0)
        {
            _ownParts = [.. _driver.Vehicle.Owner.FindAllInChildren<MeshRenderer>()
                .Where(part => part.Material != Material.Glass && part.Material.Tint.A >= 1)];
        }

        var (own, size) = (0, Display.Size);
        for (var x = 0; x < RaysAcross; x++)
        {
            for (var y = 0; y < RaysDown; y++)
            {
                var ray = camera.RayThrough(new Vector2((x + 0.5f) / RaysAcross, (y + 0.5f) / RaysDown) * size);
                own += _ownParts.Any(part => part.Enabled && part.IsActiveInScene && NearPlane.IsHitBy(ray, part, reach))
                    ? 1 : 0;
            }
        }

        return own / (float)(RaysAcross * RaysDown);
    }

    internal static bool Meets(Bounds a, Bounds b) =>
        Vector3.Max(a.Min, b.Min) is var low && Vector3.Min(a.Max, b.Max) is var high
        && low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;
}

/// <summary>The rectangle at a camera's near clip, where the picture begins.</summary>
internal readonly record struct NearPlane(Vector3 Center, Vector3 Right, Vector3 Up, Quaternion Rotation)
{
    public static NearPlane Of(Camera camera)
    {
        var view = camera.Transform;
        var high = camera.NearClip * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var wide = high * Display.Size.X / Display.Size.Y;
        var center = view.Position + view.Forward * camera.NearClip;
        return new NearPlane(center, view.Right * wide, view.Up * high, view.Rotation);
    }

    public Vector3 HalfSize => new(Right.Length(), Up.Length(), 0.001f);

    public Vector3[] Corners => [Center - Right - Up, Center + Right - Up, Center + Right + Up, Center - Right + Up];

    /// <summary>The corners and the middle.</summary>
    public IEnumerable<Vector3> Samples => [.. Corners, Center];

    public Bounds Bounds => Corners.Aggregate(new Bounds(Center, Center), (box, corner) => box.Including(corner));

    /// <summary>How many of the triangles of a drawn mesh the rectangle cuts through.</summary>
    public int Crossings(MeshRenderer renderer)
    {
        Matrix4x4.Invert(renderer.Transform.ToWorld, out var toLocal);
        var quad = Array.ConvertAll(Corners, corner => Vector3.Transform(corner, toLocal));
        var near = quad.Aggregate(new Bounds(quad[0], quad[0]), (box, corner) => box.Including(corner));
        var vertices = renderer.Mesh.Vertices;
        var indices = renderer.Mesh.Indices;
        var count = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position);
            var box = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (Vector3.Max(box.Min, near.Min) is var low && Vector3.Min(box.Max, near.Max) is var high
                && low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z && Cross(quad, a, b, c))
            {
                count++;
            }
        }

        return count;
    }

    // Two flat shapes cross when an edge of either passes through the other.
    private static bool Cross(Vector3[] quad, Vector3 a, Vector3 b, Vector3 c)
    {
        for (var i = 0; i < 4; i++)
        {
            if (Segment(quad[i], quad[(i + 1) % 4], a, b, c))
            {
                return true;
            }
        }

        return Edge(a, b) || Edge(b, c) || Edge(c, a);

        bool Edge(Vector3 from, Vector3 to) =>
            Segment(from, to, quad[0], quad[1], quad[2]) || Segment(from, to, quad[0], quad[2], quad[3]);
    }

    /// <summary>Whether a ray meets a drawn mesh within a few metres.</summary>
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
                && bottom.X <= high.X && bottom.Y <= high.Y && bottom.Z <= high.Z && Segment(from, to, a, b, c))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the segment passes through the triangle.</summary>
    private static bool Segment(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        var (along, ab, ac) = (to - from, b - a, c - a);
        var p = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
        {
            return false;
        }

        var s = from - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(along, q) / det;
        var t = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && t is >= 0 and <= 1;
    }
}

/// <summary>A frame whose camera had its near plane in something.</summary>
/// <param name="Hits">Colliders met, corners in the ground and triangles cut, together.</param>
public sealed record CameraFault(double Time, string Camera, Vector3 Position, Vector3 Loader, string What, int Hits)
{
    public override string ToString() =>
        $"at {Time:F1} s the {Camera} at {Position:F2}, the loader at {Loader:F1}: {What} ({Hits})";
}
