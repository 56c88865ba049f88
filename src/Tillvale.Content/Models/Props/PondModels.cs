/*
 * Models a pond whose water and bank follow one outline, along with a jetty, lily pads and ducks.
 * `Shore` gives the outline at a heading, `Ring` samples it at a scale and height, and `Water` and
 * `Bank` loft surfaces between such rings. A change to `Shore` therefore moves water and bank
 * together, and a caller asking for the edge gets the same curve.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The pond and what floats on it.</summary>
internal static class PondModels
{
    public const float WaterLevel = 0.06f;

    private const int Sides = 24;

    /// <summary>
    /// The rim at 1.03 runs under the bank, which is about 0.08 high there, so no edge shows. The
    /// fade works by height, and the rise of 0.004 exists to carry it: pale at the rim, deep blue
    /// from 0.55 inwards.
    /// </summary>
    public static Prop Water { get; } = new(mesh => mesh
        .Fading(Color.Hex(0x2F9BD0), WaterLevel, WaterLevel + 0.004f)
        .Loft(
            [Ring(1.03f, WaterLevel), Ring(0.55f, WaterLevel + 0.004f), Ring(0, WaterLevel + 0.004f)],
            Color.Hex(0x7EDDE6), capped: false))
    {
        Material = Material.Water,
        CastsShadow = false,
    };

    public static Prop Bank { get; } = new(mesh =>
    {
        // Both lofts use the ring at 1.11 and 0.17, the bank's crest; change it in both or a gap
        // opens.
        mesh.Mottled(0.03f).Loft([Ring(1.25f, -0.02f), Ring(1.11f, 0.17f)], Palette.Grass, capped: false);
        mesh.Mottled(0.04f).Loft([Ring(1.11f, 0.17f), Ring(0.98f, 0.03f)], Palette.Path, capped: false);
    })
    {
        CastsShadow = false,
    };

    /// <summary>It reaches from the origin along z.</summary>
    public static Prop Jetty { get; } = new(
        mesh =>
        {
            // Planks 0.31 deep at steps of 0.35 leave gaps of 0.04. The twelfth ends at about
            // 4.18, within the solid's 4.2.
            for (var i = 0; i < 12; i++)
            {
                mesh.At(0.04f * Scatter.Of(i), 0.23f, 0.17f + 0.35f * i)
                    .Box(1.7f, 0.07f, 0.31f, PaleWood.Shaded(1 + 0.07f * Scatter.Of(i, 1)));
            }

            mesh.Mirrored().At(0.6f, 0, 2.1f).Block(0.12f, 0.2f, 4.1f, DarkWood);
            mesh.Mirrored().At(0.88f, 0, 3).Row(2, Vector3.Forward * 2.1f)
                .Cylinder(0.11f, 0.8f, DarkWood, sides: 6, bevel: 0.03f);
        },
        Prop.Solid(1.7f, 0.26f, 4.2f, z: 2.1f));

    public static Prop LilyPads { get; } = new(mesh =>
    {
        // Seven wedges of about 46 degrees cover 322, which leaves the pad's notch of 38.
        mesh.Repeated(3, (pad, i) => pad.Turned(0, 125 * i).At(0, WaterLevel + 0.03f, 0.45f).Scaled(1 - 0.2f * i))
            .Repeated(7, (wedge, i) => wedge.Turned(0, 46 * i))
            .Polygon([default, new(0, 0, 0.36f), new(0.26f, 0, 0.25f)], Palette.Leaf);
        var lily = mesh.At(0, WaterLevel + 0.05f, 0.45f).Ball(0.05f, Palette.Gold, sides: 4, bands: 2);
        lily.Whorl(6, rise: 35).Leaf(0.2f, 0.12f, Color.Hex(0xFFB8D2), droop: -20, segments: 2);
    });

    /// <summary>It swims along z.</summary>
    public static Prop Duck(Color feathers) => new(mesh =>
    {
        mesh.At(0, 0.1f, 0).Lump(0.17f, 0.14f, 0.25f, feathers, 6, 4).At(0, 0.02f, -0.15f).Turned(-55, 0)
            .Cone(0.11f, 0.24f, feathers, sides: 5);
        var face = mesh.At(0, 0.33f, 0.17f).Ball(0.12f, feathers, sides: 6, bands: 4);
        face.At(0, -0.025f, 0.13f).Box(0.1f, 0.04f, 0.12f, Color.Hex(0xFF9F28));
        face.Mirrored().At(0.085f, 0.03f, 0.055f).Turned(0, 58).Eye(0.022f);
    });

    /// <summary>The water's edge at a heading from the middle of the pond.</summary>
    public static Vector3 Shore(float heading)
    {
        var (sine, cosine) = float.SinCosPi(heading / 180);
        // The bulge has three lobes and five lobes per turn. Both are whole numbers, so the
        // outline closes at 360. At heading 0 it is 1.04, which gives z = 4.6 × 1.04, about 4.78.
        var bulge = 1 + 0.09f * float.SinPi(heading / 60) + 0.04f * float.CosPi(heading / 36);
        return new Vector3(6.4f * sine, 0, 4.6f * cosine) * bulge;
    }

    /// <summary>
    /// Rings share their headings, 15 degrees apart, so lofted rings join point to point. A scale
    /// of 0 draws the ring together at the centre.
    /// </summary>
    private static Vector3[] Ring(float scale, float height) =>
        [.. Enumerable.Range(0, Sides).Select(i => Shore(360f * i / Sides) * scale + Vector3.Up * height)];
}
