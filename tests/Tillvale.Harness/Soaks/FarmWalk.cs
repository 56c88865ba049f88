namespace Tillvale.Harness;

/// <summary>
/// Walks the farm as a curious player would: from points of a grid over all the ground that can be reached on foot, in
/// each of eight directions, into whatever stands there, and jumps against it; and in two more, looking as far up and
/// as far down as the neck turns. Every frame on the way is judged.
/// </summary>
public sealed class FarmWalk(GameRun game, CameraCheck check)
{
    private const float CellSize = 0.5f;
    // Below anything overhead, such as a crown or an awning, and above the ground's rise over one cell.
    private const float Knee = 0.5f;

    /// <summary>The seconds that the eye, which trails the body by a spring, is left to reach it before a walk is judged.</summary>
    internal const float Settling = 0.4f;

    /// <summary>The height of the eye over the feet.</summary>
    internal const float EyeHeight = 1.7f;
    private const float Stride = 0.6f;

    // Just short of the steepest that the player can look up or down.
    private const float SteepLook = 1;

    private static readonly LayerMask Obstacles = LayerMask.All.Without(Layers.Hud);

    /// <summary>The places, on a grid of some metres shifted by the seed, on all ground that a walk from the start reaches.</summary>
    public static List<Vector3> Grid(Vector3 start, float spacing, int seed)
    {
        var touched = new Collider[16];
        var step = Math.Max((int)MathF.Round(spacing / CellSize), 1);
        var shift = (X: seed * 7 % step, Z: seed * 13 % step);
        (int X, int Z) first = ((int)MathF.Round(start.X / CellSize), (int)MathF.Round(start.Z / CellSize));
        var seen = new HashSet<(int X, int Z)> { first };
        var frontier = new Queue<(int X, int Z)>([first]);
        List<Vector3> places = [];
        while (frontier.TryDequeue(out var cell))
        {
            if (((cell.X - shift.X) % step + step) % step == 0 && ((cell.Z - shift.Z) % step + step) % step == 0)
            {
                places.Add(Middle(cell));
            }

            foreach (var next in (ReadOnlySpan<(int, int)>)[(cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1)])
            {
                if (seen.Add(next) && Wayfinder.HasRoom(Middle(next), touched))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return places;
    }

    /// <summary>
    /// Stands at every place in turn, and walks and jumps from it in the eight directions, looking ahead; and in two
    /// opposite ones that turn from place to place, looking up and down.
    /// </summary>
    public void Walk(IReadOnlyList<Vector3> places, Action<int>? progress = null)
    {
        var judging = false;
        var steepest = game.Player.Farmer.LookXLimit - SteepLook;
        game.Stepped += Judge;
        try
        {
            for (var index = 0; index < places.Count; index++)
            {
                var looks = Enumerable.Range(0, 8).Select(direction => (Yaw: direction * 45f, Pitch: 0f))
                    .Append((Yaw: index * 135 % 360, Pitch: steepest))
                    .Append((Yaw: (index * 135 + 180) % 360, Pitch: -steepest));
                foreach (var (yaw, pitch) in looks)
                {
                    judging = false;
                    check.Doing = $"walking from {places[index]} at {yaw} degrees, looking {pitch:0} degrees up";
                    Stand(game, places[index]);
                    game.Play(Settling);
                    var (rise, ahead) = MathF.SinCos(float.DegreesToRadians(pitch));
                    game.Player.LookAt(game.Player.Farmer.PlayerCamera.Transform.Position
                        + (Place.Direction(yaw) * ahead + Vector3.Up * rise) * 10);
                    judging = true;
                    InputFeed.KeyDown(Key.W);
                    game.Play(Stride);
                    game.Player.Jump();
                    InputFeed.KeyUp(Key.W);
                }

                progress?.Invoke(index);
            }
        }
        finally
        {
            InputFeed.KeyUp(Key.W);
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

    private static Vector3 Middle((int X, int Z) cell) => new Vector3(cell.X, 0, cell.Z) * CellSize;

    /// <summary>Puts the body on the ground at a place.</summary>
    internal static void Stand(GameRun game, Vector3 place)
    {
        var body = game.Player.Farmer.Transform;
        var ground = Probe.Sight(new Ray(place + Vector3.Up * Knee, -Vector3.Up), Knee * 2, Obstacles, out var hit)
            ? hit.Point.Y
            : 0;
        body.Position = place with { Y = ground + 0.05f };
    }
}
