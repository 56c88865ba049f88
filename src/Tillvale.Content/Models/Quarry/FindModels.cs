/*
 * Builds one mesh for each kind of find and keeps them in a dictionary that is filled when the
 * class is initialised. The drawing methods are handed to MeshBuilder.Build there, so Bone and
 * Clay must stay declared above ByType. An item type without an entry has no model, and looking it
 * up by index throws.
 */
namespace Tillvale.Content.Models;

/// <summary>What lies buried in the quarry, each modelled around its middle.</summary>
internal static class FindModels
{
    private static readonly Color Bone = Color.Hex(0xFBF3DD);
    private static readonly Color Clay = Color.Hex(0xC8663A);

    public static IReadOnlyDictionary<ItemType, Mesh> ByType { get; } = new Dictionary<ItemType, Mesh>
    {
        [ItemType.ChestTreasure] = MeshBuilder.Build(Chest),
        [ItemType.Vase] = MeshBuilder.Build(Vase),
        [ItemType.LargeRibcage] = MeshBuilder.Build(Ribcage),
        [ItemType.LegBone] = MeshBuilder.Build(LegBone),
        [ItemType.Grail] = MeshBuilder.Build(Grail),
    };

    private static void Chest(MeshBuilder mesh)
    {
        Shell(mesh, 1.2f, 0.4f, Palette.Bark);
        // The straps sit 0.4 to either side of the middle, and their half size of 0.43 against the
        // chest's 0.4 leaves them 0.03 proud.
        Shell(mesh.Row(2, Vector3.Right * 0.8f), 0.14f, 0.43f, Palette.Gold);
        mesh.At(0, 0.12f, -0.41f).Box(0.2f, 0.24f, 0.08f, Palette.Gold, bevel: 0.02f);

        // The outline is drawn at unit size and scaled by half, while the width is left unscaled
        // and, after the turn, runs along x.
        static void Shell(MeshBuilder mesh, float width, float half, Color color) => mesh.Turned(0, 90)
            .Scaled(half, half, 1)
            .Prism([(-1, -1), (1, -1), (1, 0.5f), (0.5f, 1.2f), (-0.5f, 1.2f), (-1, 0.5f)], width, color);
    }

    private static void Vase(MeshBuilder mesh)
    {
        mesh.Banded(Palette.Cream, 0.05f, 0.2f).Lathe(
            [(0.18f, -0.5f), (0.42f, 0), (0.4f, 0.22f), (0.16f, 0.48f), (0.25f, 0.7f), (0.1f, 0.55f)], Clay);
        // Both ends of a handle start inside the wall, at 0.17 where the neck is about 0.19 and at
        // 0.38 where the body is 0.4, so no gap shows.
        mesh.Mirrored().Tube([new(0.17f, 0.56f, 0), new(0.45f, 0.55f, 0), new(0.38f, 0.22f, 0)], 0.05f, Clay, sides: 4);
    }

    private static void Ribcage(MeshBuilder mesh)
    {
        mesh.Tube([new(0, 0, -1.3f), new(0, 0.1f, 0), new(0, 0, 1.3f)], 0.13f, Bone, sides: 5, endRadius: 0.07f);
        // The ribs sit at -0.8, -0.3, 0.2 and 0.7 along the spine and shrink from 1.1 to 0.71.
        mesh.Repeated(4, (rib, i) => rib.At(0, 0, 0.5f * i - 0.8f).Scaled(1.1f - 0.13f * i)).Mirrored()
            .Tube([new(0, 0.05f, 0), new(0.6f, 0.2f, 0), new(0.8f, 0.7f, 0), new(0.5f, 1.2f, 0)], 0.1f, Bone, 4, 0.04f);
    }

    private static void LegBone(MeshBuilder mesh)
    {
        var bone = mesh.Turned(-35, 0);
        bone.Tube([new(0, 0, -0.75f), new(0, 0, 0.75f)], 0.12f, Bone);
        bone.AtCorners(0.12f, 0, 0.78f).Ball(0.18f, Bone, sides: 6, bands: 4);
    }

    private static void Grail(MeshBuilder mesh) => mesh.Lathe(
        [(0.3f, -0.4f), (0.07f, -0.28f), (0.07f, 0), (0.3f, 0.2f), (0.37f, 0.6f), (0.3f, 0.6f), (0.1f, 0.25f)],
        Palette.Gold);
}
