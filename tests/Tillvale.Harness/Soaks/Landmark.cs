namespace Tillvale.Harness;

/// <summary>
/// Something that stands by a stop, where it is drawn: the solids whose middles lie in a box, which hold it as it is
/// drawn.
/// </summary>
public sealed record Landmark(string Name, Bounds Where)
{
    /// <summary>
    /// A line to the loader's middle that passes within this of a post or a board, as near as the loader's sides are
    /// to its middle, may show it over a part of the machine.
    /// </summary>
    public const float Beside = 1;

    /// <summary>The boxes that the landmark fills in the scene as it stands now, each as a middle, a turn and a half size.</summary>
    public Standing Find() => new(
        Name,
        [.. World.Scenes[^1].Root.FindAllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Enabled && Where.Contains(box.Transform.PointToWorld(box.Center)))
            .Select(box => (box.Transform.PointToWorld(box.Center), box.Transform.Rotation,
                box.Size * Vector3.Abs(box.Transform.Scale) / 2))]);

    /// <summary>A landmark found in the scene.</summary>
    public sealed record Standing(string Name, IReadOnlyList<(Vector3 Middle, Quaternion Turn, Vector3 Half)> Boxes)
    {
        /// <summary>Whether the line between two points passes through the landmark, or beside it.</summary>
        public bool IsBetween(Vector3 from, Vector3 to)
        {
            foreach (var (middle, turn, half) in Boxes)
            {
                var undo = Quaternion.Conjugate(turn);
                var (start, end) = (undo.Rotate(from - middle), undo.Rotate(to - middle));
                var length = Vector3.Distance(start, end);
                var grown = Bounds.Around(Vector3.Zero, 2 * (half + new Vector3(Beside)));
                if (new Ray(start, (end - start) / length).Enters(grown) is { } entry && entry <= length)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
