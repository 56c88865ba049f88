namespace Tillvale.Content.Models;

/// <summary>The farmer's right hand with something in it, around the origin, for an eye that looks along z.</summary>
public static class HandModels
{
    /// <summary>A packet in a crop's colour with its picture in relief, pinched at one corner.</summary>
    public static Mesh SeedPacket(CropModel crop) => MeshBuilder.Build(mesh =>
    {
        var grip = mesh.Turned(14, 20, 6);
        Packet(grip.At(0, 0.05f, 0), crop);

        var hand = grip.At(0.062f, -0.052f, 0.006f);
        hand.Turned(0, 0, 35).Lump(0.036f, 0.042f, 0.026f, Palette.Skin);
        Finger(hand, new(0.002f, 0, -0.016f), new(-0.008f, 0.028f, -0.024f), new(-0.026f, 0.044f, -0.016f), 0.0135f);
        var fingers = hand.Row(3, new(-0.012f, -0.017f, 0));
        Finger(fingers, new(0, 0.012f, 0.012f), new(-0.02f, 0.036f, 0.026f), new(-0.05f, 0.04f, 0.016f), 0.012f);
        Arm(hand.Facing(new(0.55f, -0.7f, -0.45f)));
    });

    /// <summary>A young animal standing on the open palm, looking back at the farmer.</summary>
    public static Mesh Holding(AnimalModel animal) => MeshBuilder.Build(mesh =>
    {
        var palm = mesh.At(0.01f, -0.03f, 0).Turned(-6, -35);
        var height = animal.Neck.Y + animal.Head.Bounds.Max.Y;
        animal.Draw(palm.At(0, 0.014f, 0.012f).Turned(0, 270).Scaled(0.145f / height));

        palm.Lump(0.054f, 0.017f, 0.056f, Palette.Skin);
        Finger(palm.Row(4, new(0.024f, 0, 0)), new(0, 0, 0.035f), new(0, 0.002f, 0.075f), new(0, 0.02f, 0.1f), 0.0125f);
        Finger(palm, new(0.03f, -0.002f, -0.025f), new(0.066f, 0.006f, 0), new(0.076f, 0.022f, 0.026f), 0.014f);
        Arm(palm.At(0, -0.008f, -0.025f).Facing(new(0, -0.45f, -1)));
    });

    private static void Packet(MeshBuilder mesh, CropModel crop)
    {
        mesh.Box(0.125f, 0.165f, 0.014f, crop.Color, bevel: 0.005f);
        mesh.At(0, 0.078f, 0).Box(0.127f, 0.018f, 0.016f, Palette.Cream, bevel: 0.002f);
        var crimp = mesh.At(0, 0.087f, 0).Row(8, new(0.0155f, 0, 0));
        crimp.Prism([(-0.0077f, 0), (0.0077f, 0), (0, 0.007f)], 0.006f, Palette.Cream);

        var label = mesh.At(0, 0.008f, -0.007f);
        label.Turned(-90, 0).Cylinder(0.052f, 0.002f, Palette.Cream, sides: 20);
        var picture = MeshBuilder.Build(turned => turned.Turned(0, 0, -18).Turned(-20, 0).Append(crop.Produce));
        var size = 0.084f / MathF.Max(picture.Bounds.Size.X, picture.Bounds.Size.Y);
        label.At(0, 0, -0.006f).Scaled(size, size, size * 0.3f).At(-picture.Bounds.Center).Append(picture);

        var seeds = mesh.At(-0.016f, -0.063f, -0.007f).Row(3, new(0.02f, 0, 0));
        seeds.Turned(0, 0, -25).Scaled(0.6f, 1, 0.3f).Ball(0.009f, Palette.Cream, sides: 6, bands: 4);
    }

    private static void Finger(MeshBuilder mesh, Vector3 root, Vector3 knuckle, Vector3 tip, float radius)
    {
        mesh.Tube([root, knuckle, tip], radius * 1.1f, Palette.Skin, sides: 7, endRadius: radius * 0.92f);
        mesh.At(tip).Facing(tip - knuckle).Turned(90, 0).Ball(radius * 0.92f, Palette.Skin, sides: 7, bands: 4);
    }

    // Long enough to leave the view whatever the window's shape.
    private static void Arm(MeshBuilder mesh)
    {
        var arm = mesh.Turned(90, 0);
        arm.Cone(0.025f, 0.08f, Palette.Skin, topRadius: 0.03f);
        arm.At(0, 0.062f, 0).Cylinder(0.041f, 0.032f, Palette.Cream, bevel: 0.006f);
        arm.At(0, 0.09f, 0).Cone(0.037f, 0.36f, Palette.Denim, topRadius: 0.056f);
    }
}
