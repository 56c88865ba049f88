namespace Tillvale.Harness;

/// <summary>
/// Stands the loader where something solid stands beside it, raises and lowers its bucket there, and drags the follow
/// camera round it with one finger, in even steps at a low, a middle and a high height, as a player looking the loader
/// over would. Every frame is judged by the camera check, and by four rules of the loader's own: the camera shows all
/// of it, its own parts keep clear of the lens, no part but its body covers much of the picture, and no lump of ore,
/// piece of soil or find lies inside a tyre or the rear arm.
/// </summary>
public sealed class LoaderOrbit
{
    /// <summary>Nearer than this, a part of the loader fills much of the view, as the raised bucket seen from below.</summary>
    public const float LensGap = 3;

    /// <summary>
    /// A walk round a stop brings each of its landmarks between the lens and the loader in at least this many frames,
    /// a third of those that a drag of one step and its settling take, or it has missed what the stop is for.
    /// </summary>
    public const int FewestNear = 10;

    /// <summary>
    /// More of the picture than this, one part of the loader other than its body, as the raised bucket seen from before
    /// it, stands in front of the rest of the machine.
    /// </summary>
    public const float MostOfPicture = 0.1f;

    // The ground as drawn lies a little off its solid, and where a camera skims a bank or the machine leans on one, a
    // few points of its foot may slip behind it.
    private const float MostHidden = 0.1f;

    // Pressed up to the machine by a wall or the hopper, the camera may leave as much as this of it, as the bucket
    // under the lens, past the picture's edge.
    private const float MostOut = 0.25f;

    // A drag of a step takes this long, and the camera is left this long to catch up with it.
    private const float DragSeconds = 0.25f;
    private const float Settling = 0.5f;

    // Long enough for the arm to go all the way up or down, and for a teleported loader to come to rest.
    private const float ArmSeconds = 3;
    private const float Landing = 1.5f;

    // Deeper than this, a lump or a piece shows through a tyre or the rear arm; and as deep as the second, it shows
    // its whole self there.
    private const float Overlap = 0.05f;
    private const float Through = 0.4f;

    // A lump this near to a tyre or the rear arm is one that the rule is judged on.
    private const float ByTheLoader = 1;

    private static readonly string[] RearArmParts = ["Post", "Boom", "Dipper", "Scoop", "Leg"];

    private readonly GameRun _game;
    private readonly CameraCheck _check;
    private readonly LoaderDriver _driver;
    private readonly CameraController _follow = CameraController.Instance!;
    private readonly OrbitResult _result = new();
    private readonly MeshRenderer[] _own;
    private readonly (string Name, MeshRenderer Part, bool IsTyre)[] _holders;
    private MeshRenderer[] _drawn = [];
    private MeshRenderer[] _pieces = [];
    private Landmark.Standing[] _landmarks = [];
    private OrbitStop _stop = OrbitStop.AtTheHopper;
    private bool _isRaised;
    private bool _isJudging;

    public LoaderOrbit(GameRun game, CameraCheck check)
    {
        (_game, _check, _driver) = (game, check, new LoaderDriver(game));
        var loader = _driver.Vehicle.Owner;
        _own = [.. loader.FindAllInChildren<MeshRenderer>()
            .Where(part => part.Material == Material.Glass || part.Material.Tint.A >= 1)];
        _holders =
        [
            .. _driver.Vehicle.Wheels.Select(wheel => ("a tyre", wheel.Model.Owner.Find<MeshRenderer>()!, true)),
            .. _own.Where(part => RearArmParts.Contains(part.Owner.Name)).Select(part => ("the rear arm", part, false)),
        ];
    }

    /// <summary>The heights, as the follow camera's pitch: as low as a drag takes it, half way up, and high over the cab.</summary>
    public static IReadOnlyList<float> Heights { get; } = [-50, -20, 30];

    /// <summary>The degrees that the camera is dragged round by at a time.</summary>
    public float Step { get; init; } = 15;

    public IReadOnlyList<float> Pitches { get; init; } = Heights;

    /// <summary>Draws the frame just played, where there is a window to draw in, for a picture of the worst.</summary>
    public Func<byte[]>? Shoot { get; init; }

    /// <summary>Circles the loader at every stop in turn, with its bucket lowered and then raised.</summary>
    public OrbitResult Circle(IEnumerable<OrbitStop> stops) => Judging(() =>
    {
        foreach (var stop in stops)
        {
            Stand(stop);
            foreach (var isRaised in (bool[])[false, true])
            {
                Move(isRaised);
                foreach (var pitch in Pitches)
                {
                    DragTo(pitch);
                    for (var turned = 0f; turned < 360; turned += Step)
                    {
                        Drag(new Vector2(Step / _follow.Sensitivity, 0));
                    }
                }
            }
        }
    });

    /// <summary>
    /// Stands the loader at a stop with its bucket as told, and drags the camera to a height, then round by some degrees
    /// in steps.
    /// </summary>
    public OrbitResult Look(OrbitStop stop, bool isRaised, float pitch, float round) => Judging(() =>
    {
        Stand(stop);
        Move(isRaised);
        DragTo(pitch);
        for (var turned = 0f; turned < MathF.Abs(round); turned += Step)
        {
            Drag(new Vector2(MathF.CopySign(MathF.Min(Step, MathF.Abs(round) - turned), round) / _follow.Sensitivity, 0));
        }
    });

    private OrbitResult Judging(Action walk)
    {
        _game.Stepped += Judge;
        try
        {
            walk();
        }
        finally
        {
            _game.Stepped -= Judge;
        }

        return _result;
    }

    private void Stand(OrbitStop stop)
    {
        (_stop, _isJudging) = (stop, false);
        _driver.Vehicle.Body.Teleport(
            QuarryGround.Under(stop.Position) + Vector3.Up * 0.5f, Rotations.Euler(0, stop.Heading));
        _game.Play(Landing);
        _landmarks = [.. stop.Landmarks.Select(landmark => landmark.Find())];
        _result.Landmarks.UnionWith(stop.Landmarks.Select(landmark => landmark.Name));
        if (_landmarks.FirstOrDefault(landmark => landmark.Boxes.Count == 0) is { } lost)
        {
            throw new InvalidOperationException($"Nothing stands where {lost.Name} should, {stop.Name}");
        }

        _pieces =
        [
            .. World.FindAll<InCaveDecoreObjectScript>().Select(piece => piece.Owner.Find<MeshRenderer>()!),
            .. World.FindAll<PermanentObjBaseScript>().Select(find => find.Owner.Find<MeshRenderer>()!),
        ];
        _isJudging = true;
    }

    private void Move(bool isRaised)
    {
        _isRaised = isRaised;
        _driver.Hold(default, isRaised ? Vector2.UnitY : -Vector2.UnitY, ArmSeconds);
        _drawn = LoaderInSight.Drawn(_driver.Vehicle.Transform);
    }

    private void DragTo(float pitch) => Drag(new Vector2(0, (_follow.Pitch - pitch) / _follow.Sensitivity));

    // A drag across the middle of the screen, where no control lies, which turns only the follow camera.
    private void Drag(Vector2 pixels)
    {
        var (middle, before) = (Display.Size / 2, (_follow.Yaw, _follow.Pitch));
        _game.Player.Drag(middle - pixels / 2, middle + pixels / 2, DragSeconds, rest: Settling);
        if (pixels.X != 0 && _follow.Yaw == before.Yaw)
        {
            throw new InvalidOperationException($"A drag of {pixels} across the middle of the screen did not turn the camera");
        }
    }

    private void Judge()
    {
        if (!_isJudging || Camera.Main is not { } camera || !camera.Transform.IsWithin(_follow.Transform))
        {
            return;
        }

        _result.Frames++;
        var (loader, eye) = (_driver.Vehicle.Transform, camera.Transform.Position);
        var doing = $"{_stop.Name}, the bucket {(_isRaised ? "raised" : "lowered")}, the camera {Bearing(loader, eye):0}° "
            + $"round from the front and {_follow.Pitch:0}° high";
        _check.Doing = doing;
        _check.Judge(camera);
        foreach (var landmark in _landmarks.Where(landmark => landmark.IsBetween(eye, loader.PointToWorld(Vector3.Up * 1.8f))))
        {
            Count(landmark.Name);
        }

        var (hidden, outside, hider) = LoaderInSight.Look(camera, loader, _drawn);
        if (hidden > MostHidden)
        {
            Note(camera, "the loader hidden", hidden, $"{hidden:P0} of it hidden, first by {hider}", doing);
        }

        if (outside > MostOut)
        {
            Note(camera, "the loader out of the picture", outside, $"{outside:P0} of it past the picture's edge", doing);
        }

        var (gap, nearest) = Nearest(eye);
        if (gap < 2 * LensGap)
        {
            Count("the loader close to the lens");
        }

        if (gap < LensGap)
        {
            Note(camera, "the loader at the lens", 1 - gap / LensGap, $"its {nearest} {gap:0.00} m from the lens", doing);
        }

        if (Broadest(camera) is ( > MostOfPicture / 2 and var share, var broadest))
        {
            Count("a part of the loader large in the picture");
            if (share > MostOfPicture)
            {
                Note(camera, "a part of the loader filling the view", (share - MostOfPicture) / (1 - MostOfPicture),
                    $"its {broadest} over {share:P0} of the picture", doing);
            }
        }

        if (Buried() is ( > Overlap and var depth, var what))
        {
            Note(camera, "a piece inside the loader", MathF.Min(depth / Through, 1), what, doing);
        }
    }

    private void Count(string what) => _result.Near[what] = _result.Near.GetValueOrDefault(what) + 1;

    private void Note(Camera camera, string rule, float severity, string what, string doing)
    {
        var fault = new OrbitFault(rule, severity, what, doing, camera.Transform.Position, _driver.Vehicle.Transform.Position);
        if (_result.Add(fault) && Shoot is { } shoot)
        {
            _result.Picture = shoot();
        }
    }

    // Round from the loader's front, to its right.
    private static float Bearing(Transform loader, Vector3 eye)
    {
        var away = Quaternion.Conjugate(loader.Rotation).Rotate(eye - loader.Position);
        return float.RadiansToDegrees(MathF.Atan2(away.X, away.Z));
    }

    /// <summary>How near the loader's own parts come to the lens, and the nearest of them.</summary>
    private (float Gap, string Part) Nearest(Vector3 eye)
    {
        var (gap, nearest) = (float.PositiveInfinity, "");
        foreach (var part in _own.Where(part => part.IsActiveInScene && part.Bounds.DistanceTo(eye) < gap))
        {
            var toWorld = part.Transform.ToWorld;
            var vertices = part.Mesh.Vertices;
            var indices = part.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var triangle = new CameraCheck.Triangle(
                    Vector3.Transform(vertices[indices[i]].Position, toWorld),
                    Vector3.Transform(vertices[indices[i + 1]].Position, toWorld),
                    Vector3.Transform(vertices[indices[i + 2]].Position, toWorld),
                    part.Owner.Name);
                if (Vector3.Distance(eye, triangle.Closest(eye)) is var distance && distance < gap)
                {
                    (gap, nearest) = (distance, part.Owner.Name.ToLowerInvariant());
                }
            }
        }

        return (gap, nearest);
    }

    /// <summary>How much of the picture the part of the loader that covers most of it covers, other than its body, and which.</summary>
    private (float Share, string Part) Broadest(Camera camera)
    {
        var (most, broadest) = (0f, "");
        foreach (var part in _own.Where(part => part.IsActiveInScene && part.Owner != _driver.Vehicle.Owner && camera.Sees(part.Bounds)))
        {
            if (PictureShare.Of(camera, [part]) is var share && share > most)
            {
                (most, broadest) = (share, part.Owner.Name.ToLowerInvariant());
            }
        }

        return (most, broadest);
    }

    /// <summary>How deep the deepest lump, piece or find lies inside a tyre or the rear arm, and which.</summary>
    private (float Depth, string What) Buried()
    {
        var (deepest, what, isNear) = (0f, "", false);
        var pieces = _pieces.Where(piece => piece.IsActiveInScene)
            .Concat(World.FindAll<DugOutSoilPieceScript>().Where(piece => piece.IsSoilPartActive)
                .Select(piece => piece.SoilPieceMeshRenderer));
        foreach (var piece in pieces)
        {
            var box = piece.Bounds;
            foreach (var (name, holder, isTyre) in _holders.Where(holder => holder.Part.Bounds.DistanceTo(box.Center) < 2 + box.Size.Length()))
            {
                isNear |= Gap(box, holder.Bounds) < ByTheLoader;
                Matrix4x4.Invert(holder.Transform.ToWorld, out var toHolder);
                var toLocal = piece.Transform.ToWorld * toHolder;
                var local = holder.Mesh.Bounds;
                foreach (var vertex in piece.Mesh.Vertices)
                {
                    var at = Vector3.Transform(vertex.Position, toLocal);
                    if ((isTyre ? local.DepthInDrum(at) : local.DepthOf(at)) is var depth && depth > deepest)
                    {
                        (deepest, what) = (depth, $"{piece.Owner.Name} {depth:0.00} m inside {name}");
                    }
                }
            }
        }

        if (isNear)
        {
            Count("litter by the tyres and the rear arm");
        }

        return (deepest, what);
    }

    private static float Gap(Bounds a, Bounds b) =>
        Vector3.Max(Vector3.Zero, Vector3.Max(a.Min - b.Max, b.Min - a.Max)).Length();
}
