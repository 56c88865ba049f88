using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>Boards with words on them, which are read from −z.</summary>
internal static class Signs
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Painted words, centred on the origin.</summary>
        public MeshBuilder Words(string text, float height, Color color) =>
            mesh.At(0, 0, -0.012f).Lettering(text, InterfaceArt.Bold, height, depth: 0, color);

        /// <summary>A painted board in a rim, centred on the origin.</summary>
        public MeshBuilder NameBoard(string text, float width, float height, Color paint, Color ink, Color rim)
        {
            mesh.Prism(Plaque(width + height / 4, height * 1.25f), 0.12f, rim);
            mesh.At(0, 0, -0.06f).Prism(Plaque(width, height), 0.04f, paint);
            mesh.At(0, 0, -0.08f).Words(text, height * 0.54f, ink);
            return mesh;
        }
    }

    /// <summary>A board on two posts.</summary>
    // Solid up to the top of its posts, so that a walk up to the board stops before the eye meets it.
    public static Prop Board(string text, float width, Color paint, Color ink) => new(
        mesh =>
        {
            mesh.Mirrored().At(width * 0.36f, 0, 0.12f).Post(0.13f, 1.65f, DarkWood);
            mesh.At(0, 1.15f, 0).Turned(0, 0, 2).NameBoard(text, width, 0.52f, paint, ink, Palette.Wood);
        },
        Prop.Solid(width + 0.1f, 1.75f, 0.4f, z: 0.06f));

    /// <summary>A post with a pointing arm for each destination, to the left or to the right.</summary>
    public static Prop Fingerpost(params (string Name, bool IsRight, float Yaw, Color Paint)[] arms) => new(
        mesh =>
        {
            mesh.Post(0.16f, 2.45f, DarkWood);
            foreach (var (i, (name, isRight, yaw, paint)) in arms.Index())
            {
                var side = isRight ? 1 : -1;
                var arm = mesh.At(0, 2.05f - 0.42f * i, 0).Turned(0, yaw, 3 * Scatter.Of(i))
                    .At(0.15f * side, 0, -0.13f);
                arm.Scaled(side, 1, 1)
                    .Prism(
                        [(-0.6f, -0.17f), (-0.6f, 0.17f), (0.55f, 0.17f), (0.76f, 0), (0.55f, -0.17f)], 0.06f, paint);
                arm.At(0, 0, -0.03f).Words(name, 0.19f, Palette.Cream);
            }
        },
        Prop.Solid(0.2f, 2.4f, 0.2f),
        Arms);

    // The arms point at eye height, so that the names can be read: the player stops where they end.
    private static readonly Bounds Arms = new(new Vector3(-0.95f, 1.3f, -0.32f), new Vector3(0.95f, 2.3f, 0.12f));

    private static (float X, float Y)[] Plaque(float width, float height)
    {
        var (x, y, cut) = (width / 2, height / 2, height / 5);
        return
        [
            (cut - x, -y), (-x, cut - y), (-x, y - cut), (cut - x, y),
            (x - cut, y), (x, y - cut), (x, cut - y), (x - cut, -y),
        ];
    }
}
