/*
 * Builds a new mesh on each call for a hand with either a seed packet or a young animal. Both
 * methods set up one tilted scope and place the hand and its load within it, so the two stay
 * together when the pose changes. Finger and Sleeve are shared by both poses, and Packet draws the
 * packet with the crop's own picture.
 */
namespace Tillvale.Content.Models;

/// <summary>The farmer's right hand with something in it, around the origin, for an eye that looks along z.</summary>
internal static class HandModels
{
    private const float FingerRadius = 0.0185f;

    /// <summary>A packet in a crop's colour with its picture in relief, held between thumb and fist.</summary>
    public static Mesh SeedPacket(CropModel crop) => MeshBuilder.Build(mesh =>
    {
        var grip = mesh.Turned(4, 22, 5);
        Packet(grip.At(0, 0.065f, 0), crop);

        var fist = grip.At(0.052f, -0.045f, 0.014f).Turned(0, 0, 20);
        fist.Lump(0.047f, 0.048f, 0.036f, Palette.Skin, sides: 12, bands: 8);
        Finger(fist, new(0.016f, 0.004f, -0.024f), new(0.004f, 0.048f, -0.034f), FingerRadius * 1.1f);
        // The knuckles are about 0.031 apart, less than a finger's width of 0.037, so neighbouring
        // fingers overlap and leave no gap.
        Finger(fist.Row(3, new(0, 0.028f, 0.014f)), new(-0.01f, 0.004f, 0.008f), new(-0.056f, 0.016f, 0.002f));
        Sleeve(fist.Facing(new(0.25f, -1, -0.35f)));
    });

    /// <summary>A young animal standing on the open palm, looking back at the farmer.</summary>
    public static Mesh Holding(AnimalModel animal) => MeshBuilder.Build(mesh =>
    {
        var palm = mesh.At(0.02f, -0.035f, 0).Turned(-4, -20);
        // The head's bounds are measured from the neck, so the sum is the animal's full height.
        // Dividing by it makes each animal 0.165 tall in the hand, whatever its own size; the
        // height must not be zero.
        var height = animal.Neck.Y + animal.Head.Bounds.Max.Y;
        animal.Draw(palm.At(0, 0.022f, 0.008f).Turned(0, 255).Scaled(0.165f / height));

        palm.Lump(0.062f, 0.026f, 0.058f, Palette.Skin, sides: 12, bands: 8);
        Finger(palm.Row(4, new(0.031f, 0, 0)), new(0, 0, 0.035f), new(0, 0.02f, 0.08f));
        Finger(palm, new(0.04f, 0, -0.02f), new(0.078f, 0.026f, 0), FingerRadius * 1.1f);
        Sleeve(palm.At(0, -0.006f, -0.012f).Facing(new(0, -0.8f, -1)));
    });

    private static void Packet(MeshBuilder mesh, CropModel crop)
    {
        mesh.Box(0.125f, 0.165f, 0.014f, crop.Color, bevel: 0.005f);
        mesh.At(0, 0.078f, 0).Box(0.127f, 0.018f, 0.016f, Palette.Cream, bevel: 0.002f);
        var crimp = mesh.At(0, 0.087f, 0).Row(8, new(0.0155f, 0, 0));
        crimp.Prism([(-0.0077f, 0), (0.0077f, 0), (0, 0.007f)], 0.006f, Palette.Cream);

        // Half the packet's depth of 0.014, which puts the label on the face towards −z, where
        // DrawPicture makes its relief look.
        var label = mesh.At(0, 0.008f, -0.007f);
        label.Turned(-90, 0).Cylinder(0.052f, 0.002f, Palette.Cream, sides: 20);
        crop.DrawPicture(label, size: 0.084f);

        var seeds = mesh.At(-0.016f, -0.063f, -0.007f).Row(3, new(0.02f, 0, 0));
        seeds.Turned(0, 0, -25).Scaled(0.6f, 1, 0.3f).Ball(0.009f, Palette.Cream, sides: 6, bands: 4);
    }

    private static void Finger(MeshBuilder mesh, Vector3 root, Vector3 tip, float radius = FingerRadius)
    {
        // Counted in finger radii, because the whole profile is scaled by the radius below. A
        // finger from (0, 0, 0.035) to (0, 0.02, 0.08) is 0.049 long, or about 2.7 radii. The
        // rounded end goes 0.87 radii past the tip. Root and tip must differ, or there is no
        // direction to face.
        var length = Vector3.Distance(root, tip) / radius;
        mesh.At(root).Facing(tip - root).Turned(90, 0).Scaled(radius).Lathe(
            [(0, -1), (0.8f, -0.6f), (1, 0), (1, length), (0.87f, length + 0.5f), (0.5f, length + 0.87f)],
            Palette.Skin, sides: 10);
    }

    // Long enough to leave the view whatever the window's shape.
    private static void Sleeve(MeshBuilder mesh)
    {
        var arm = mesh.Turned(90, 0).At(0, 0.036f, 0);
        arm.Cylinder(0.05f, 0.032f, Palette.Cream, sides: 12, bevel: 0.01f);
        arm.At(0, 0.02f, 0).Cone(0.044f, 0.3f, Palette.Denim, sides: 12, topRadius: 0.07f);
    }
}
