namespace Tillvale.Desktop.Rendering;

/// <summary>A vertex as GL keeps it, in little more than half the memory.</summary>
/// <param name="Normal">Ten signed bits for each axis.</param>
/// <param name="Color">A byte for each channel.</param>
internal readonly record struct PackedVertex(Vector3 Position, int Normal, int Color, float Sway)
{
    public static PackedVertex Of(in Vertex vertex)
    {
        var normal = Vector3.Round(vertex.Normal.Normalized() * 511);
        var (red, green, blue, alpha) = vertex.Color;
        var color = Vector4.Round(Vector4.Clamp(new Vector4(red, green, blue, alpha), Vector4.Zero, Vector4.One) * 255);
        return new PackedVertex(
            vertex.Position,
            ((int)normal.X & 1023) | ((int)normal.Y & 1023) << 10 | ((int)normal.Z & 1023) << 20,
            (int)color.X | (int)color.Y << 8 | (int)color.Z << 16 | (int)color.W << 24,
            vertex.Sway);
    }
}
