namespace Tillvale.Harness;

/// <summary>Finds a way across the farm on foot, round whatever is solid at waist height.</summary>
internal sealed class Wayfinder
{
    private const float CellSize = 0.5f;
    private const float Clearance = 0.5f;
    private const float Waist = 0.85f;
    private const float Head = 1.4f;

    private static readonly LayerMask Obstacles = LayerMask.All.Without(Layers.Hud);

    private static readonly (int X, int Z)[] Steps =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Dictionary<(int X, int Z), bool> _isFree = [];
    private readonly Collider[] _touched = new Collider[32];

    /// <summary>
    /// The points to pass, up to the first within some metres of the goal; null when there is no way.
    /// </summary>
    public static List<Vector3>? Find(Vector3 from, Vector3 goal, float within) =>
        new Wayfinder().Search(from, goal.Flat(), MathF.Max(within, CellSize));

    private static Vector3 Middle((int X, int Z) cell) => new Vector3(cell.X, 0, cell.Z) * CellSize;

    private List<Vector3>? Search(Vector3 from, Vector3 goal, float within)
    {
        (int X, int Z) start = ((int)MathF.Round(from.X / CellSize), (int)MathF.Round(from.Z / CellSize));
        var reached = new Dictionary<(int X, int Z), (float Length, (int X, int Z) From)> { [start] = (0, start) };
        var frontier = new PriorityQueue<(int X, int Z), float>([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (Vector3.Distance(Middle(cell), goal) <= within)
            {
                List<Vector3> way = [];
                for (; cell != start; cell = reached[cell].From)
                {
                    way.Insert(0, Middle(cell));
                }

                return way;
            }

            foreach (var (x, z) in Steps)
            {
                var next = (cell.X + x, cell.Z + z);
                var length = reached[cell].Length + Middle((x, z)).Length();
                if (IsFree(next) && (!reached.TryGetValue(next, out var known) || length < known.Length - 0.01f))
                {
                    reached[next] = (length, cell);
                    frontier.Enqueue(next, length + Vector3.Distance(Middle(next), goal));
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a body fits at a point of the ground, inside the fence and clear of everything solid from its waist
    /// to its head: boughs and eaves come down to head height.
    /// </summary>
    public static bool HasRoom(Vector3 point, Collider[] touched) =>
        FarmLayout.BeyondBoundary(point) < 0 && IsClear(point + Vector3.Up * Waist, touched)
            && IsClear(point + Vector3.Up * Head, touched);

    private static bool IsClear(Vector3 center, Collider[] touched)
    {
        var count = Probe.Sphere(center, Clearance, Obstacles, touched);
        return touched.Take(count).All(collider => collider.IsTrigger || collider is CharacterBody);
    }

    private bool IsFree((int X, int Z) cell)
    {
        if (!_isFree.TryGetValue(cell, out var isFree))
        {
            _isFree[cell] = isFree = HasRoom(Middle(cell), _touched);
        }

        return isFree;
    }
}
