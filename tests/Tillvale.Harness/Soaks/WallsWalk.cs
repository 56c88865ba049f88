namespace Tillvale.Harness;

/// <summary>
/// Walks up to things as a person does: into every solid from sixteen directions, pushing on into it and jumping
/// against it, onto it when it is low enough; and along each side of it, pressed against it and into whatever it meets
/// at its ends. Every frame on the way is judged, and each solid that some walk could start beside must have been judged
/// with the eye near it. Walks start only on ground that can be walked to from where the player stands.
/// </summary>
public sealed class WallsWalk(GameRun game, CameraCheck check)
{
    private const int Directions = 16;

    // From the body's side to the solid, where a walk up to it starts.
    private const float RunUp = 1.1f;
    private const float BodyRadius = 0.4f;

    // Long enough to cover the run-up and push on against the face.
    private const float Push = 0.8f;

    // Solids wider than this are the farm's unseen outer walls, which the grid of the camera walk covers.
    private const float Widest = 15;

    // The grid on which the walk looks for ground that can be reached from where the player stands.
    private const float Cell = 0.5f;

    // How long the farmer stands beside an animal after walking into it, for it to walk into him.
    private const float StandingBy = 3;

    // The headings, from an animal's own facing, from which the farmer walks into it: at its head, flanks and tail.
    private static readonly float[] AroundAnimal = [0, 90, 180, 270];

    private readonly HashSet<BoxCollider> _startedBeside = [];
    private readonly Dictionary<AnimalMover, int> _besideAnimals = [];
    private HashSet<(int X, int Z)>? _reachable;

    /// <summary>The solids of the farm that a person can walk up to, nearest to a point first.</summary>
    public static List<BoxCollider> Solids(Vector3 near, float within = float.PositiveInfinity) =>
    [
        .. World.Scenes[^1].Root.FindAllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Owner.Layer != Layers.Hud && box.FindInParents<AnimalMover>() is null
                && SideOf(box).Half is var half
                && MathF.Max(half.X, half.Y) * 2 < Widest && Vector3.Distance(box.Bounds.Center.Flat(), near.Flat()) <= within)
            .OrderBy(box => Vector3.Distance(box.Bounds.Center.Flat(), near.Flat())),
    ];

    /// <summary>The solids beside which some walk started, and by which no judged frame came.</summary>
    public IEnumerable<BoxCollider> Missed => _startedBeside.Where(solid => check.Near(solid).Frames == 0);

    /// <summary>How many of the solids were walked up to at least once.</summary>
    public int Reached => _startedBeside.Count;

    /// <summary>The animals that some walk started beside, and how many judged frames had the eye near each.</summary>
    public IReadOnlyDictionary<AnimalMover, int> BesideAnimals => _besideAnimals;

    /// <summary>
    /// Walks into each animal from its head, flanks and tail, pushing on into it and jumping against it, and then stands
    /// still beside it, in the way of one that walks on.
    /// </summary>
    public void WalkIntoAnimals(IEnumerable<AnimalMover> animals)
    {
        AnimalMover? beside = null;
        game.Stepped += Judge;
        try
        {
            foreach (var animal in animals)
            {
                foreach (var heading in AroundAnimal)
                {
                    var (ground, facing) = (animal.Ground, animal.Transform.Rotation.ToEuler().Y);
                    var middle = new Vector3(ground.Center.X, 0, ground.Center.Y);
                    var (rotation, half) = (Rotations.Euler(0, facing), new Vector3(ground.Half.X, 0, ground.Half.Y));
                    var way = Place.Direction(facing + heading);
                    var start = middle + way * (Reach(rotation, half, way) + BodyRadius + RunUp);
                    beside = null;
                    if (TryStand(start, $"walking into an animal at {Show(middle)} from {heading} degrees off its facing"))
                    {
                        _besideAnimals.TryAdd(animal, 0);
                        var now = animal.Ground.Center;
                        game.Player.LookAt(new Vector3(now.X, FarmWalk.EyeHeight / 2, now.Y));
                        beside = animal;
                        PushAndJump();
                        game.Play(StandingBy);
                    }
                }
            }
        }
        finally
        {
            InputFeed.KeyUp(Key.W);
            game.Stepped -= Judge;
        }

        void Judge()
        {
            if (beside is not null && Camera.Main is { } camera)
            {
                check.Judge(camera);
                var ground = beside.Ground.Center;
                var near = AnimalMover.DistanceXZ(camera.Transform.Position, new Vector3(ground.X, 0, ground.Y)) <= RunUp + BodyRadius;
                _besideAnimals[beside] += near ? 1 : 0;
            }
        }
    }

    /// <summary>Walks into each solid from every direction, then along each of its sides.</summary>
    public void Walk(IReadOnlyList<BoxCollider> solids, Action<int>? progress = null)
    {
        var judging = false;
        game.Stepped += Judge;
        try
        {
            for (var index = 0; index < solids.Count; index++)
            {
                var solid = solids[index];
                var (middle, rotation, half) = Box(solid);
                for (var direction = 0; direction < Directions; direction++)
                {
                    var heading = direction * 360f / Directions;
                    var way = Place.Direction(heading);
                    var start = middle + way * (Reach(rotation, half, way) + BodyRadius + RunUp);
                    if (TryStand(solid, start, $"walking into {Describe(solid)} from {heading} degrees", ref judging))
                    {
                        game.Player.LookAt(middle + Vector3.Up * FarmWalk.EyeHeight);
                        judging = true;
                        PushAndJump();
                    }
                }

                foreach (var (face, along) in Sides(rotation, half))
                {
                    var start = middle + face.Normal * (face.Depth + BodyRadius + 0.2f) - along.Direction * (along.Depth + 1);
                    if (TryStand(solid, start, $"sliding along {Describe(solid)} facing {Show(along.Direction)}", ref judging))
                    {
                        game.Player.LookAt(game.Player.Position + along.Direction * 10 + Vector3.Up * FarmWalk.EyeHeight);
                        judging = true;
                        var toward = Vector3.Dot(-face.Normal, Right(along.Direction)) > 0 ? Key.D : Key.A;
                        var seconds = (2 * along.Depth + 2) / game.Player.Farmer.Speed;
                        InputFeed.KeyDown(Key.W);
                        InputFeed.KeyDown(toward);
                        game.Play(seconds / 2);
                        game.Player.Jump();
                        game.Play(seconds / 2);
                        InputFeed.KeyUp(toward);
                        InputFeed.KeyUp(Key.W);
                    }
                }

                progress?.Invoke(index);
            }
        }
        finally
        {
            foreach (var key in (Key[])[Key.W, Key.A, Key.D])
            {
                InputFeed.KeyUp(key);
            }

            game.Stepped -= Judge;
        }

        void Judge()
        {
            if (judging && Camera.Main is { } camera)
            {
                check.Judge(camera);
            }
        }
    }

    // Walks on into what is ahead, jumps against it, and pushes on a little more.
    private void PushAndJump()
    {
        InputFeed.KeyDown(Key.W);
        game.Play(Push);
        game.Player.Jump();
        game.Play(Push / 2);
        InputFeed.KeyUp(Key.W);
    }

    /// <summary>Where a solid stands, and half its width and depth, seen from above.</summary>
    private static (Vector3 Middle, Quaternion Rotation, Vector2 Half) SideOf(BoxCollider solid)
    {
        var (middle, rotation, half) = Box(solid);
        return (middle, rotation, new Vector2(half.X, half.Z));
    }

    private static (Vector3 Middle, Quaternion Rotation, Vector3 Half) Box(BoxCollider solid) => (
        solid.Transform.PointToWorld(solid.Center).Flat(),
        Rotations.Euler(0, solid.Transform.Rotation.ToEuler().Y),
        solid.Size * Vector3.Abs(solid.Transform.Scale) / 2);

    // From the middle of a box to its outline, along a level direction.
    private static float Reach(Quaternion rotation, Vector3 half, Vector3 way)
    {
        var (right, ahead) = (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Forward));
        return MathF.Min(
            half.X / MathF.Max(MathF.Abs(Vector3.Dot(way, right)), 1e-4f),
            half.Z / MathF.Max(MathF.Abs(Vector3.Dot(way, ahead)), 1e-4f));
    }

    // Each side's outward normal and its half-depth, with the direction along it and the half-length.
    private static IEnumerable<((Vector3 Normal, float Depth) Face, (Vector3 Direction, float Depth) Along)> Sides(
        Quaternion rotation, Vector3 half)
    {
        var (right, ahead) = (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Forward));
        yield return ((right, half.X), (ahead, half.Z));
        yield return ((-right, half.X), (-ahead, half.Z));
        yield return ((ahead, half.Z), (-right, half.X));
        yield return ((-ahead, half.Z), (right, half.X));
    }

    private static Vector3 Right(Vector3 facing) => new(facing.Z, 0, -facing.X);

    private static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Round(point.X / Cell), (int)MathF.Round(point.Z / Cell));

    private bool TryStand(BoxCollider solid, Vector3 start, string doing, ref bool judging)
    {
        judging = false;
        if (!TryStand(start, doing))
        {
            return false;
        }

        _startedBeside.Add(solid);
        return true;
    }

    // A walk starts only where a person could have walked to, and never inside a pen that is shut.
    private bool TryStand(Vector3 start, string doing)
    {
        _reachable ??= [.. FarmWalk.Grid(game.Player.Position, Cell, seed: 0).Select(CellOf)];
        if (!_reachable.Contains(CellOf(start)) || !Wayfinder.HasRoom(start, new Collider[16]))
        {
            return false;
        }

        check.Doing = doing;
        FarmWalk.Stand(game, start);
        game.Play(FarmWalk.Settling);
        return true;
    }

    private static string Describe(BoxCollider solid) =>
        $"the solid {Show(solid.Size * Vector3.Abs(solid.Transform.Scale))} at {Show(solid.Transform.PointToWorld(solid.Center))}";

    private static string Show(Vector3 point) => CameraCheck.Show(point);
}
