namespace Tillvale.Engine.Graphics;

/// <summary>Shapes with straight edges: boxes, beams and cut-outs.</summary>
public static class StraightShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box centred on the origin, with every edge cut back by a bevel.</summary>
        public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0)
        {
            var (x, y, z) = (width / 2 - bevel, height / 2 - bevel, depth / 2 - bevel);
            return mesh.Loft([Ring(-y - bevel, 0), Ring(-y, bevel), Ring(y, bevel), Ring(y + bevel, 0)], color);

            Vector3[] Ring(float level, float rim) =>
            [
                new(x, level, z + rim), new(x + rim, level, z), new(x + rim, level, -z), new(x, level, -z - rim),
                new(-x, level, -z - rim), new(-x - rim, level, -z), new(-x - rim, level, z), new(-x, level, z + rim),
            ];
        }

        /// <summary>A box standing on the origin.</summary>
        public MeshBuilder Block(float width, float height, float depth, Color color, float bevel = 0)
        {
            mesh.At(0, height / 2, 0).Box(width, height, depth, color, bevel);
            return mesh;
        }

        /// <summary>A box from one point to another; its width lies level.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Color color, float bevel = 0)
        {
            mesh.At((from + to) / 2).Facing(to - from).Box(width, height, Vector3.Distance(from, to), color, bevel);
            return mesh;
        }

        /// <summary>An outline in x and y, convex or not, given a depth centred on z = 0.</summary>
        public MeshBuilder Prism(ReadOnlySpan<(float X, float Y)> outline, float depth, Color color) =>
            mesh.Extrusion([[.. outline.ToArray().Select(point => new Vector2(point.X, point.Y))]], depth, color);

        /// <summary>Like a prism, but of several outlines: one that lies inside another is a hole.</summary>
        public MeshBuilder Extrusion(IReadOnlyList<Vector2[]> outlines, float depth, Color color)
        {
            var figure = new Figure(outlines);
            var ends = mesh.MirroredFrontToBack();
            foreach (var piece in figure.ConvexPieces())
            {
                ends.Polygon([.. piece.Select(point => new Vector3(point, depth / 2))], color);
            }

            foreach (var (from, to) in figure.Edges)
            {
                mesh.Polygon(
                    [new(from, -depth / 2), new(to, -depth / 2), new(to, depth / 2), new(from, depth / 2)], color);
            }

            return mesh;
        }
    }
}
