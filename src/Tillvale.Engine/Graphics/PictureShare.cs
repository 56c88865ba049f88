namespace Tillvale.Engine.Graphics;

/// <summary>
/// How much of a camera's picture some drawn meshes cover, counted at an even grid of points over it. What lies
/// behind the lens covers nothing, and a face that runs from behind it to in front covers only its part in front.
/// </summary>
public static class PictureShare
{
    /// <summary>The share, from 0 to 1, of the points across the picture that any of the meshes is drawn over.</summary>
    /// <param name="columns">How many points to count across the picture; rows follow its shape.</param>
    public static float Of(Camera camera, IEnumerable<MeshRenderer> parts, int columns = 160)
    {
        var size = Display.Size;
        var grid = new Grid(columns, Math.Max(1, (int)MathF.Round(columns * size.Y / size.X)), camera.Lens);
        var toView = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        Span<Vector3> corners = stackalloc Vector3[3];
        Span<Vector3> clipped = stackalloc Vector3[4];
        foreach (var part in parts)
        {
            var toEye = part.Transform.ToWorld * toView;
            var vertices = part.Mesh.Vertices;
            var indices = part.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    corners[corner] = Vector3.Transform(vertices[indices[i + corner]].Position, toEye);
                }

                grid.Fill(clipped[..InFront(corners, camera.NearClip, clipped)]);
            }
        }

        return grid.Share;
    }

    // The part of a triangle at least the near distance ahead of the lens: none of it, itself, or a smaller triangle
    // or a four-sided piece of it.
    private static int InFront(ReadOnlySpan<Vector3> triangle, float near, Span<Vector3> piece)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Z >= near)
            {
                piece[count++] = from;
            }

            if ((from.Z >= near) != (to.Z >= near))
            {
                piece[count++] = Vector3.Lerp(from, to, (near - from.Z) / (to.Z - from.Z));
            }
        }

        return count;
    }

    private sealed class Grid(int columns, int rows, Vector2 lens)
    {
        private readonly bool[] _covered = new bool[columns * rows];
        private int _count;

        public float Share => _count / (float)_covered.Length;

        // Marks the points inside a flat piece in front of the lens, whose corners go round it one way or the other.
        public void Fill(ReadOnlySpan<Vector3> piece)
        {
            if (piece.Length < 3)
            {
                return;
            }

            Span<Vector2> seen = stackalloc Vector2[piece.Length];
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = 0; i < piece.Length; i++)
            {
                // The grid's own units, in which point (c, r) stands at column c and row r.
                var onLens = piece[i].AsVector2() / piece[i].Z / lens;
                seen[i] = (onLens + Vector2.One) / 2 * new Vector2(columns, rows) - new Vector2(0.5f);
                (low, high) = (Vector2.Min(low, seen[i]), Vector2.Max(high, seen[i]));
            }

            var (first, last) = (Vector2.Max(Vector2.Zero, Round(low, MathF.Ceiling)),
                Vector2.Min(new Vector2(columns - 1, rows - 1), Round(high, MathF.Floor)));
            for (var row = (int)first.Y; row <= last.Y; row++)
            {
                for (var column = (int)first.X; column <= last.X; column++)
                {
                    var index = row * columns + column;
                    if (!_covered[index] && Holds(seen, new Vector2(column, row)))
                    {
                        (_covered[index], _count) = (true, _count + 1);
                    }
                }
            }
        }

        private static Vector2 Round(Vector2 value, Func<float, float> round) => new(round(value.X), round(value.Y));

        private static bool Holds(ReadOnlySpan<Vector2> corners, Vector2 point)
        {
            var (left, right) = (false, false);
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                var side = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                (left, right) = (left || side > 0, right || side < 0);
            }

            return !(left && right);
        }
    }
}
