namespace Tillvale.Engine.Graphics;

/// <summary>Shapes made of rings: whatever is turned on a lathe or swept along a path.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A skin over rings of equally many points, each running clockwise as seen from the next.</summary>
        public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, Color color, bool capped = true)
        {
            for (var ring = 1; ring < rings.Length; ring++)
            {
                var (lower, upper) = (rings[ring - 1], rings[ring]);
                for (var i = 0; i < lower.Length; i++)
                {
                    var next = (i + 1) % lower.Length;
                    mesh.Polygon([lower[i], lower[next], upper[next], upper[i]], color);
                }
            }

            if (capped)
            {
                mesh.InsideOut().Polygon(rings[0], color);
                mesh.Polygon(rings[^1], color);
            }

            return mesh;
        }

        /// <summary>A profile, listed from the bottom up the outside, spun about y. A flat side faces z.</summary>
        public MeshBuilder Lathe(
            ReadOnlySpan<(float Radius, float Height)> profile, Color color, int sides = 8, bool capped = true)
        {
            var rings = new Vector3[profile.Length][];
            for (var i = 0; i < rings.Length; i++)
            {
                rings[i] = Ring(Vector3.Up * profile[i].Height, Vector3.Up, Vector3.Forward, profile[i].Radius, sides);
            }

            return mesh.Loft(rings, color, capped);
        }

        /// <summary>A cylinder standing on the origin, with its rims cut back by a bevel.</summary>
        public MeshBuilder Cylinder(float radius, float height, Color color, int sides = 8, float bevel = 0) =>
            mesh.Lathe(
                [(radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height)],
                color, sides);

        /// <summary>A cone standing on the origin, cut off where it has a top radius.</summary>
        public MeshBuilder Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
            mesh.Lathe([(radius, 0), (topRadius, height)], color, sides);

        /// <summary>A flat disc that faces up.</summary>
        public MeshBuilder Disc(float radius, Color color, int sides = 8) =>
            mesh.Polygon(Ring(Vector3.Zero, Vector3.Up, Vector3.Forward, radius, sides), color);

        /// <summary>A globe around the origin, in bands from pole to pole.</summary>
        public MeshBuilder Ball(float radius, Color color, int sides = 8, int bands = 5) =>
            mesh.Lathe([(0, -radius), .. Arc(radius, 180f / bands, bands)[1..^1], (0, radius)], color, sides);

        /// <summary>A ring lying flat around the origin; the thickness is the radius of its cross-section.</summary>
        public MeshBuilder Torus(float radius, float thickness, Color color, int sides = 12, int bands = 5)
        {
            var profile = Arc(thickness, 360f / bands, bands).Select(point => (radius + point.Radius, point.Height));
            return mesh.Lathe([.. profile], color, sides, capped: false);
        }

        /// <summary>A tube along a path, tapering evenly if it has an end radius.</summary>
        public MeshBuilder Tube(
            ReadOnlySpan<Vector3> path, float radius, Color color, int sides = 6, float? endRadius = null)
        {
            var stations = new (Vector3, float)[path.Length];
            for (var i = 0; i < path.Length; i++)
            {
                stations[i] = (path[i], float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f)));
            }

            return mesh.Sweep(stations, color, sides);
        }

        /// <summary>A tube along a path with a radius of its own at every point.</summary>
        public MeshBuilder Sweep(
            ReadOnlySpan<(Vector3 Point, float Radius)> path, Color color, int sides = 6, bool capped = true)
        {
            var rings = new Vector3[path.Length][];
            var across = Rotations.Facing(path[1].Point - path[0].Point).Rotate(Vector3.Up);
            for (var i = 0; i < path.Length; i++)
            {
                var (point, radius) = path[i];
                var arriving = (point - path[Math.Max(i - 1, 0)].Point).Normalized();
                var leaving = (path[Math.Min(i + 1, path.Length - 1)].Point - point).Normalized();
                var along = (arriving + leaving).Normalized();

                // Carrying one direction from ring to ring keeps the tube from twisting.
                across = (across - along * Vector3.Dot(across, along)).Normalized();
                rings[i] = Ring(point, along, across, radius, sides);
            }

            return mesh.Loft(rings, color, capped);
        }
    }

    private static Vector3[] Ring(Vector3 center, Vector3 axis, Vector3 across, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => center + Rotations.About(axis, 360 * (i + 0.5f) / sides).Rotate(across) * radius),
    ];

    private static (float Radius, float Height)[] Arc(float radius, float stepDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(i * stepDegrees / 180))
            .Select(turn => (turn.SinPi * radius, -turn.CosPi * radius)),
    ];
}
