namespace Tillvale.Content.Models;

/// <summary>The parts that buildings and wooden things have in common. Whatever has a front shows it to −z.</summary>
internal static class Carpentry
{
    public static readonly Color PaleWood = Color.Hex(0xD9A766);
    public static readonly Color DarkWood = Color.Hex(0x84552F);
    public static readonly Color Iron = Color.Hex(0x46505A);

    extension(MeshBuilder mesh)
    {
        /// <summary>A one-sided rectangle centred on the origin.</summary>
        public MeshBuilder Panel(float width, float height, Color color)
        {
            var (x, y) = (width / 2, height / 2);
            return mesh.Polygon([new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)], color);
        }

        /// <summary>A square post with a blunt point.</summary>
        public MeshBuilder Post(float width, float height, Color color) => mesh.Lathe(
            [(width * 0.7f, -0.1f), (width * 0.7f, height - width * 0.3f), (0, height)],
            color, sides: 4, capped: false);

        /// <summary>Upright boards standing side by side, each as high as a function of its x allows.</summary>
        public MeshBuilder Boards(float width, Func<float, float> height, Color color, float board = 0.4f)
        {
            var count = 2 * (int)MathF.Ceiling(width / board / 2);
            for (var i = 0; i < count; i++)
            {
                var (left, right) = (width * i / count - width / 2, width * (i + 1) / count - width / 2);
                mesh.Polygon(
                    [new(left, 0, 0), new(left, height(left), 0), new(right, height(right), 0), new(right, 0, 0)],
                    color.Shaded((i % 2 == 0 ? 1.03f : 0.95f) + 0.03f * Scatter.Of(i)));
            }

            return mesh;
        }

        /// <summary>Four boarded walls whose front and back rise into gables.</summary>
        public MeshBuilder BoardedWalls(float width, float depth, Func<float, float> gable, Color color)
        {
            mesh.Around(2).At(0, 0, -depth / 2).Boards(width, gable, color);
            mesh.Around(2).Turned(0, 90).At(0, 0, -width / 2).Boards(depth, _ => gable(width / 2), color);
            return mesh;
        }

        /// <summary>Two tiled slopes, from a line along z down to either side, edged with boards.</summary>
        public MeshBuilder Roof(Vector2 top, Vector2 eave, float depth, Color color, Color trim, float tile = 0.6f)
        {
            var length = Vector2.Distance(top, eave);
            var slope = mesh.Mirrored().At(top.X, top.Y, 0).Facing(new Vector3(eave - top, 0));
            slope.At(0, 0, length / 2).Box(depth, tile / 6, length, trim.Shaded(0.85f));
            slope.Mirrored().At(depth / 2, 0.02f, length / 2 - 0.03f).Box(tile / 4, tile / 2.2f, length + 0.14f, trim);
            var (rows, columns) = ((int)MathF.Ceiling(length / tile), (int)MathF.Ceiling(depth / tile / 1.3f));
            for (var i = 0; i < rows * columns; i++)
            {
                var (across, down, lip) = (depth / columns, length / rows, tile / 7);
                var shingle = slope.At(i % columns * across - depth / 2, tile / 11, i / columns * down);
                var shade = color.Shaded(1 + 0.08f * Scatter.Of(i));
                shingle.Polygon([new(0, 0, 0), new(0, lip, down), new(across, lip, down), new(across, 0, 0)], shade);
                shingle.Polygon(
                    [new(0, lip, down), new(0, 0, down), new(across, 0, down), new(across, lip, down)],
                    shade.Shaded(0.75f));
            }

            return mesh;
        }

        /// <summary>A roof of two slopes under a ridge beam.</summary>
        public MeshBuilder GableRoof(float ridge, Vector2 eave, float depth, Color color, Color trim, float tile = 0.6f)
        {
            mesh.At(0, ridge + tile / 8, 0).Turned(0, 0, 45)
                .Box(tile / 2.2f, tile / 2.2f, depth + tile / 2, color.Shaded(0.85f));
            return mesh.Roof(new Vector2(0, ridge), eave, depth, color, trim, tile);
        }

        /// <summary>Four battens around a rectangle centred on the origin.</summary>
        public MeshBuilder Frame(float width, float height, float batten, Color color)
        {
            mesh.Mirrored().At(width / 2, 0, 0).Box(batten, height - batten, batten, color);
            mesh.Row(2, Vector3.Up * height).Box(width + batten, batten, batten, color);
            return mesh;
        }

        /// <summary>A window of four panes, centred on the origin.</summary>
        public MeshBuilder Window(float width, float height, Color frame)
        {
            mesh.At(0, 0, -0.02f).Fading(Palette.Horizon, -height / 2, height)
                .Panel(width, height, Color.Hex(0x4F93C4));
            mesh.At(0, 0, -0.04f).Panel(0.06f, height, frame).Panel(width, 0.06f, frame);
            return mesh.Frame(width, height, 0.13f, frame);
        }

        /// <summary>A boarded door in a frame, standing on the origin.</summary>
        public MeshBuilder Door(float width, float height, Color color, Color frame)
        {
            mesh.At(0, 0, -0.03f).Boards(width, _ => height, color, board: 0.22f);
            mesh.At(0, height / 2, 0).Frame(width, height, 0.16f, frame);
            mesh.At(width * 0.3f, height * 0.46f, -0.08f).Ball(0.06f, Palette.Gold, sides: 5, bands: 3);
            return mesh;
        }

        /// <summary>Two battens that cross in a rectangle centred on the origin.</summary>
        public MeshBuilder Brace(float width, float height, float batten, Color color)
        {
            var (x, y) = (width / 2, height / 2);
            mesh.Beam(new(-x, -y, 0), new(x, y, 0), batten * 0.7f, batten, color);
            return mesh.Beam(new(-x, y, 0), new(x, -y, 0), batten * 0.5f, batten, color);
        }

        /// <summary>A spoked wheel on an axle along x.</summary>
        public MeshBuilder Wheel(float radius, Color color)
        {
            var flat = mesh.Turned(0, 0, 90).Scaled(radius);
            flat.Torus(0.9f, 0.12f, color, sides: 10, bands: 4);
            flat.Around(3).Box(1.75f, 0.08f, 0.1f, PaleWood);
            flat.At(0, -0.14f, 0).Cylinder(0.18f, 0.28f, Iron, sides: 6);
            return mesh;
        }
    }
}
