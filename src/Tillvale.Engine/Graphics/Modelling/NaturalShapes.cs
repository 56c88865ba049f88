namespace Tillvale.Engine.Graphics;

/// <summary>Shapes that grow or weather: leaves, lumps and ground.</summary>
public static class NaturalShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A two-sided leaf that leaves the origin along z and droops by some degrees on its way.</summary>
        /// <param name="fold">How far its edges rise above the midrib, as a fraction of its half-width.</param>
        public MeshBuilder Leaf(
            float length, float width, Color color, float droop = 30, int segments = 3, float fold = 0.35f)
        {
            var sheet = mesh.TwoSided();
            var (rib, right, left) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
            for (var i = 1; i <= segments; i++)
            {
                var along = (float)i / segments;
                var bend = Rotations.Euler(droop * (i - 0.5f) / segments, 0);
                var reach = width / 2 * MathF.Sqrt(float.SinPi(MathF.Pow(along, 0.9f)));
                var nextRib = rib + bend.Rotate(Vector3.Forward) * length / segments;
                var nextRight = nextRib + bend.Rotate(new Vector3(1, fold, 0)) * reach;
                var nextLeft = nextRight with { X = -nextRight.X };
                sheet.Polygon([rib, nextRib, nextRight, right], color);
                sheet.Polygon([rib, left, nextLeft, nextRib], color.Shaded(0.92f));
                (rib, right, left) = (nextRib, nextRight, nextLeft);
            }

            return mesh;
        }

        /// <summary>A faceted lump around the origin, of 20 triangles times the square of its detail.</summary>
        /// <param name="roughness">How far its corners stray in or out, as a fraction of the radius.</param>
        public MeshBuilder Blob(float radius, Color color, int detail = 2, float roughness = 0.1f, int seed = 0)
        {
            var lump = mesh.Warped(point =>
                Vector3.Normalize(point) * radius * (1 + roughness * Scatter.At(point, seed, grain: 0.0137f)));
            for (var i = 0; i < 10; i++)
            {
                var (a, b, c) = (Zigzag(i), Zigzag(i + 1), Zigzag(i + 2));
                var isUpper = i % 2 == 0;
                Subdivide(lump, a, isUpper ? b : c, isUpper ? c : b, detail, color);
                Subdivide(lump, isUpper ? a : c, isUpper ? c : a, isUpper ? Vector3.Up : -Vector3.Up, detail, color);
            }

            return mesh;
        }

        /// <summary>Ground centred on the origin, in square cells, with a height for each x and z.</summary>
        public MeshBuilder Patch(float width, float depth, float cell, Func<float, float, float> height, Color color)
        {
            var (columns, rows) = ((int)MathF.Ceiling(width / cell), (int)MathF.Ceiling(depth / cell));
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var (a, b) = (Corner(column, row), Corner(column, row + 1));
                    var (c, d) = (Corner(column + 1, row + 1), Corner(column + 1, row));

                    // Alternate diagonals keep the ground from showing a grain.
                    (a, b, c, d) = (row + column) % 2 == 0 ? (a, b, c, d) : (b, c, d, a);
                    mesh.Polygon([a, b, c], color).Polygon([a, c, d], color);
                }
            }

            return mesh;

            Vector3 Corner(int column, int row)
            {
                var (x, z) = (width * column / columns - width / 2, depth * row / rows - depth / 2);
                return new Vector3(x, height(x, z), z);
            }
        }
    }

    // The ten corners around an icosahedron's waist, high and low by turns.
    private static Vector3 Zigzag(int index) =>
        Rotations.Euler(index % 2 == 0 ? -26.565f : 26.565f, index % 10 * 36).Rotate(Vector3.Forward);

    private static void Subdivide(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, int steps, Color color)
    {
        for (var i = 0; i < steps; i++)
        {
            for (var j = 0; i + j < steps; j++)
            {
                mesh.Polygon([Point(i, j), Point(i + 1, j), Point(i, j + 1)], color);
                if (i + j + 1 < steps)
                {
                    mesh.Polygon([Point(i + 1, j), Point(i + 1, j + 1), Point(i, j + 1)], color);
                }
            }
        }

        Vector3 Point(int i, int j) => a * (steps - i - j) + b * i + c * j;
    }
}
