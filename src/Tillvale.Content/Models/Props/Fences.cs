using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>Fences that run along x, and their gates.</summary>
internal static class Fences
{
    private const float TopRail = 0.85f;

    /// <summary>A post-and-rail fence centred on the origin. It leaves its right-hand post to the next.</summary>
    public static Prop Rails(float length, Color color) => new(
        mesh =>
        {
            var bays = (int)MathF.Ceiling(length / 2.4f);
            for (var i = 0; i < bays; i++)
            {
                var bay = mesh.At(length * i / bays - length / 2, 0, 0);
                bay.Turned(3 * Scatter.Of(i, 1), 0, 3 * Scatter.Of(i, 2)).Post(0.2f, 1.15f, color.Shaded(0.88f));
                foreach (var height in (float[])[0.42f, TopRail])
                {
                    var tilt = 0.035f * Scatter.Of(i, (int)(height * 10));
                    bay.Beam(new(0, height + tilt, 0), new(length / bays, height - tilt, 0), 0.07f, 0.16f, color);
                }
            }
        },
        Barrier(length));

    /// <summary>A low garden fence of white pickets, centred on the origin.</summary>
    public static Prop Pickets(float length) => new(
        mesh =>
        {
            mesh.Row(2, Vector3.Up * 0.35f).At(0, 0.42f, 0.045f).Box(length, 0.08f, 0.05f, Palette.Cream.Shaded(0.92f));
            mesh.Row((int)(length / 0.28f) + 1, Vector3.Right * 0.28f).Scaled(1, 1, 0.35f)
                .Post(0.15f, 0.88f, Palette.Cream);
        },
        Prop.Solid(length, 0.85f, 0.15f));

    /// <summary>A braced gate that hangs on a hinge at the origin and reaches along x.</summary>
    public static Prop Gate(float width, Color color) => new(mesh =>
    {
        var leaf = mesh.At(width / 2, 0.6f, 0);
        leaf.Frame(width - 0.3f, 0.72f, 0.12f, color).Brace(width - 0.4f, 0.66f, 0.11f, color.Shaded(0.92f));
        mesh.At(0.15f, 0.6f, 0).Row(2, Vector3.Up * 0.55f).Box(0.36f, 0.07f, 0.15f, Iron);
    });

    /// <summary>Only the top rail is solid: it stops a walker, and lets a tap through to the ground.</summary>
    public static Bounds Barrier(float length) =>
        Bounds.Around(Vector3.Up * TopRail, new Vector3(length, 0.16f, 0.16f));
}
