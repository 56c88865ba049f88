using Edge = (System.Numerics.Vector2 From, System.Numerics.Vector2 To);

namespace Tillvale.Engine.Graphics;

/// <summary>A flat area bounded by outlines that do not cross, whichever way round each of them runs.</summary>
internal sealed class Figure
{
    public Figure(IReadOnlyList<Vector2[]> outlines)
    {
        var loops = outlines.Select(EdgesOf).ToArray();
        foreach (var loop in loops)
        {
            var isHole = loops.Count(other => other != loop && Encloses(other, loop[0].From)) % 2 == 1;
            var runsLeft = loop.Sum(edge => Vector2.Cross(edge.From, edge.To)) > 0;
            Edges.AddRange(runsLeft != isHole ? loop : loop.Reverse().Select(edge => (edge.To, edge.From)));
        }
    }

    /// <summary>The boundary; the area lies to the left of every edge.</summary>
    public List<Edge> Edges { get; } = [];

    /// <summary>The area as convex, anticlockwise polygons: itself if it is one, or else level strips.</summary>
    public IEnumerable<Vector2[]> ConvexPieces() =>
        Edges.All(edge => Edges.All(other => Vector2.Cross(edge.To - edge.From, other.To - edge.From) >= 0))
            ? [[.. Edges.Select(edge => edge.From)]]
            : Strips();

    private static Edge[] EdgesOf(Vector2[] outline) =>
        [.. outline.Select((point, i) => (point, outline[(i + 1) % outline.Length]))];

    private static bool Encloses(Edge[] loop, Vector2 point) =>
        loop.Count(edge => Passes(edge, point.Y) && PointAt(edge, point.Y).X < point.X) % 2 == 1;

    private static bool Passes(Edge edge, float y) => edge.From.Y <= y != edge.To.Y <= y;

    private static Vector2 PointAt(Edge edge, float y) =>
        new(float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y)), y);

    // A strip lies between two edges, and grows upwards for as long as they are neighbours.
    private IEnumerable<Vector2[]> Strips()
    {
        var levels = Edges.Select(edge => edge.From.Y).Distinct().Order().ToArray();
        var bottoms = new Dictionary<(Edge Left, Edge Right), float>();
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i];
            var middle = (level + levels[Math.Min(i + 1, levels.Length - 1)]) / 2;
            var strips = Edges.Where(edge => Passes(edge, level)).OrderBy(edge => PointAt(edge, middle).X)
                .Chunk(2).Select(pair => (pair[0], pair[1])).ToArray();
            foreach (var (left, right) in bottoms.Keys.Except(strips).ToArray())
            {
                bottoms.Remove((left, right), out var bottom);
                yield return
                    [PointAt(left, bottom), PointAt(right, bottom), PointAt(right, level), PointAt(left, level)];
            }

            foreach (var strip in strips)
            {
                bottoms.TryAdd(strip, level);
            }
        }
    }
}
