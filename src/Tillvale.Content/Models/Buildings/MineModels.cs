/*
 * Draws the mine's mouth, a tub, a stand of ore and a heap of coal, each as a prop with its own
 * solids. The entrance is layered: blobs of rock leave a gap, the tunnel lines it, timbers frame
 * it, and rails run out of it. These parts share no scope, only matching coordinates, so moving
 * one means checking the others. Heap makes the ore for the tub, the stand and the coal alike, and
 * takes its size from the scope it is given.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The way into the mine, and what has been brought out of it.</summary>
internal static class MineModels
{
    private static readonly Color Gloom = Color.Hex(0x1C1618);
    private static readonly Color Coal = Color.Hex(0x3C3C46);
    private static readonly Color Metal = Color.Hex(0xA9C4D8);

    /// <summary>A timbered tunnel mouth in a face of rock, with rails running out of it.</summary>
    public static Prop Entrance { get; } = new(DrawEntrance, Prop.Solid(9, 8, 4, z: 1.7f));

    public static Prop Tub { get; } = new(DrawTub, Prop.Solid(1.2f, 1.2f, 1.7f));

    /// <summary>Bins of ore under an awning. Their front edge is at the origin.</summary>
    public static Prop OreStand { get; } = new(
        DrawOreStand, StallParts.Booth(3.7f, 5, back: 2.2f), StallParts.UnderAwning(3.9f, 2.35f, 2.2f - 2.6f, 2.2f));

    public static Prop CoalHeap { get; } = new(mesh => Heap(mesh.Scaled(2.2f), Coal), Prop.Solid(1.5f, 0.5f, 1.5f));

    private static void DrawEntrance(MeshBuilder mesh)
    {
        RockFace(mesh);
        Tunnel(mesh);
        Timbers(mesh);
        Rails(mesh);
    }

    private static void RockFace(MeshBuilder mesh)
    {
        var rock = mesh.Mottled(0.05f);
        rock.Mirrored().At(3.4f, 1.4f, 1.3f).Scaled(1.6f, 3, 1.7f).Blob(1, Rocks.Warm, roughness: 0.12f);
        // The underside of this crag is near 5.1 − 1.7 = 3.4, which is the tunnel's Height, so it
        // closes the gap above the ceiling.
        rock.At(0, 5.1f, 1.8f).Scaled(3.9f, 1.7f, 2).Blob(1, Rocks.Warm, roughness: 0.1f, seed: 3);
        // These follow the front of the blobs above and have to move with them.
        Vector3[] nuggets = [new(-3.3f, 2.3f, -0.25f), new(3.5f, 1.2f, -0.32f), new(2.1f, 5.3f, 0.22f)];
        foreach (var nugget in nuggets)
        {
            mesh.At(nugget).Row(2, new Vector3(0.3f, 0.18f, 0.04f)).Mottled(0.1f)
                .Blob(0.19f, Palette.Gold, detail: 1, roughness: 0.25f);
        }
    }

    // The tunnel runs back to the crag behind it, lined with rock and lit by a lantern, so that one who walks up to its
    // mouth looks in at rock that fades into the dark overhead rather than at a wall of black.
    private const float Depth = 1.7f;
    private const float HalfWidth = 1.6f;
    private const float Height = 3.4f;

    private static void Tunnel(MeshBuilder mesh)
    {
        // Wider and higher than the opening, so that its edges stay hidden behind the lining. The
        // fade is measured from the panel's middle at 2: it starts at 0.4 and is complete at 3.2.
        mesh.At(0, 2, Depth).Fading(Gloom, -1.6f, 1.2f).Panel(5, 4.2f, Rocks.Warm.Shaded(0.5f));
        // The lining is centred 0.1 further in than half the depth, so it runs from 0.1 to 1.8 and
        // overlaps the back panel at 1.7 without a gap.
        var lining = mesh.At(0, Height / 2, Depth / 2 + 0.1f);
        lining.Around(2).Turned(0, 90).At(0, 0, HalfWidth).Fading(Gloom, -1.2f, 1.2f)
            .Panel(Depth, Height, Rocks.Warm.Shaded(0.45f));
        lining.At(0, Height / 2, 0).Turned(-90, 0).Panel(2 * HalfWidth, Depth, Gloom.Shaded(1.6f));
        // Laid flat, the panel has its own y along the tunnel, so this fade darkens the floor
        // inwards and not upwards.
        mesh.Turned(90, 0).At(0, 0.7f, -0.04f).Fading(Gloom, -0.9f, 0.7f)
            .Panel(4, 1.8f, Palette.Path.Shaded(0.9f));
        YardProps.DrawLantern(mesh.At(-1.2f, 2.6f, Depth - 0.25f));
    }

    private static void Timbers(MeshBuilder mesh)
    {
        for (var i = 0; i < 2; i++)
        {
            // The second frame stands 1.1 further in, at half the brightness, and is drawn
            // narrower and lower. The lambda reads the loop's own i, so its colours belong to the
            // turn that is being drawn.
            var timbers = mesh.At(0, 0, 1.1f * i).Recoloured(color => color.Shaded(MathF.Pow(0.5f, i)));
            timbers.Mirrored().Beam(
                new(1.95f - 0.2f * i, -0.1f, 0), new(1.75f - 0.2f * i, 3.6f, 0), 0.42f, 0.42f, Palette.Wood,
                bevel: 0.05f);
            timbers.At(0, 3.6f - 0.2f * i, 0).Box(4.8f, 0.48f, 0.54f, Palette.Wood, bevel: 0.05f);
            timbers.Mirrored().Beam(new(1.8f, 2.5f, 0), new(0.9f, 3.45f, 0), 0.22f, 0.22f, DarkWood);
        }

        mesh.At(0, 4.4f, -0.35f).Turned(0, 0, -2).NameBoard("MINE", 2.6f, 0.86f, DarkWood, Palette.Gold, PaleWood);
        YardProps.DrawLantern(mesh.Mirrored().At(2.25f, 3.35f, -0.3f));
    }

    private static void Rails(MeshBuilder mesh)
    {
        mesh.At(0, 0, -1.9f).Row(9, Vector3.Forward * 0.7f).Block(1.5f, 0.08f, 0.26f, DarkWood);
        // The rails lie on top of the sleepers and run from z −5 to 1.4, ending short of the back
        // panel.
        mesh.Mirrored().At(0.45f, 0.08f, -1.8f).Block(0.08f, 0.08f, 6.4f, Palette.Roof);
    }

    private static void DrawTub(MeshBuilder mesh)
    {
        // Only the body and its ore are stretched. The wheels are drawn from mesh, which keeps
        // them round.
        var body = mesh.Scaled(1, 1, 1.4f);
        body.Lathe([(0.58f, 0.4f), (0.78f, 1.1f)], Color.Hex(0x6E8799), sides: 4);
        // With four sides the radius runs to a corner, so 0.84 puts the walls 0.59 from the axis:
        // 1.19 across and 1.66 long, close to the solid's 1.2 by 1.7.
        body.Lathe([(0.84f, 1.08f), (0.84f, 1.2f)], Iron, sides: 4);
        Heap(body.At(0, 1.15f, 0), Palette.Gold);
        // The bottom of a wheel is at 0.38 − 0.23 = 0.15, about level with the rail tops at 0.16
        // in Rails.
        mesh.AtCorners(0.4f, 0.38f, 0.4f).Turned(0, 0, -90).Cylinder(0.23f, 0.12f, Iron);
    }

    private static void DrawOreStand(MeshBuilder mesh)
    {
        // The canvas slopes forward, so the front posts are shorter: it is about 2.83 high at z
        // 0.1, just over their 2.75.
        mesh.Mirrored().At(1.75f, 0, 0.1f).Block(0.16f, 2.75f, 0.16f, DarkWood).At(0, 0, 2)
            .Block(0.16f, 3.25f, 0.16f, DarkWood);
        mesh.At(0, 0, 2.1f).TwoSided().Boards(3.5f, _ => 3.2f, PaleWood);
        // Mirrored about x 0.6, the one pickaxe becomes a crossed pair against the back boards.
        Pickaxe(mesh.At(0.6f, 1.85f, 2.02f).Mirrored().Turned(0, 0, 35));
        YardProps.DrawLantern(mesh.At(1.55f, 2.25f, 0.1f).Scaled(0.8f));
        // The lowest scallop is at 3.3 − 0.65 − 0.3 = 2.35, and the canvas spans z −0.4 to 2.2, as
        // the bounds of OreStand say.
        StallParts.Awning(mesh.At(0, 3.3f, 2.2f), 3.9f, 2.6f, 0.65f, Palette.Loader);
        mesh.At(0, 3.3f, 0.2f).NameBoard("ORE", 1.8f, 0.7f, Palette.Roof, Palette.Cream, PaleWood);
        foreach (var (i, ore) in ((Color[])[Coal, Palette.Gold, Metal]).Index())
        {
            var bin = mesh.At(1.1f * i - 1.1f, 0, 0.5f);
            bin.Scaled(1.15f, 0.85f, 1).Append(YardProps.Crate.Mesh);
            // Placed from the bin's scope and not the crate's, so the crate's uneven scale does
            // not flatten the lumps.
            Heap(bin.At(0, 0.76f, 0).Scaled(0.85f), ore);
        }
    }

    private static void Pickaxe(MeshBuilder mesh)
    {
        mesh.Box(0.08f, 1.3f, 0.06f, DarkWood);
        mesh.At(0, 0.5f, 0).Prism([(-0.45f, -0.12f), (-0.2f, 0.07f), (0.2f, 0.07f), (0.45f, -0.12f), (0, -0.06f)],
            0.1f, Palette.Steel);
    }

    private static void Heap(MeshBuilder mesh, Color ore)
    {
        for (var i = 0; i < 7; i++)
        {
            // Lump 0 sits on top in the middle. Lumps 1 to 6 ring it at 60° to 360°, and at 0.29
            // from the centre, with a radius of 0.21, neighbours overlap and leave no holes.
            mesh.Turned(0, 60 * i).At(0, i == 0 ? 0.22f : 0.07f, i == 0 ? 0 : 0.29f).Mottled(0.12f)
                .Blob(0.21f, ore, detail: 1, roughness: 0.22f, seed: i);
        }
    }
}
