namespace Tillvale.Content.Models;

/// <summary>The loader's colours, and the cut of its plates.</summary>
internal static class LoaderPaint
{
    public static readonly Color Yellow = Palette.Loader;
    public static readonly Color DeepYellow = Color.Hex(0xE2961A);
    public static readonly Color Iron = Color.Hex(0x4B4F58);
    public static readonly Color LightIron = Color.Hex(0x737B86);
    public static readonly Color Rubber = Color.Hex(0x37343A);
    public static readonly Color Amber = Color.Hex(0xF07A16);
    public static readonly Color Red = Color.Hex(0xB9322B);
    public static readonly Color Lens = Color.Hex(0xDDE6E8);

    extension(MeshBuilder mesh)
    {
        /// <summary>A plate cut to an outline as it is seen from the side.</summary>
        public MeshBuilder Plate(ReadOnlySpan<(float Z, float Y)> outline, float thickness, Color color) =>
            mesh.Turned(0, -90).Prism(outline, thickness, color);

        /// <summary>A round bar lying across the machine, centred on the origin.</summary>
        public MeshBuilder Pin(float radius, float length, Color color) =>
            mesh.Turned(0, 0, -90).At(0, -length / 2, 0).Cylinder(radius, length, color, sides: 10, bevel: radius / 5);

        /// <summary>A round lamp glass that faces along z.</summary>
        public MeshBuilder RoundLamp(float radius, float depth, Color color) =>
            mesh.Turned(90, 0).Cylinder(radius, depth, color, sides: 10, bevel: depth / 3);
    }
}
