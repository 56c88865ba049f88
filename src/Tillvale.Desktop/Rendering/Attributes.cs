using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;
using Field = (int Width, Silk.NET.OpenGL.VertexAttribPointerType Type);

namespace Tillvale.Desktop.Rendering;

/// <summary>How a struct maps onto the inputs of Instance.glsl.</summary>
/// <param name="fields">In order; those that are not floats are fractions packed into four bytes.</param>
internal sealed class Attributes(uint firstLocation, Field[] fields, bool isPerInstance)
{
    private readonly int _stride = fields.Sum(SizeOf);

    public static Attributes Vertex { get; } =
        new(0, [(3, Float), (4, Int2101010Rev), (4, UnsignedByte), (1, Float)], isPerInstance: false);

    public static Attributes Instance { get; } =
        new(4, [(4, Float), (4, Float), (4, Float), (4, Float), (1, Float)], isPerInstance: true);

    /// <summary>Switches the inputs on in the bound vertex array.</summary>
    public void Enable(GL gl)
    {
        for (var location = firstLocation; location < firstLocation + fields.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribDivisor(location, isPerInstance ? 1u : 0u);
        }
    }

    /// <summary>Feeds the inputs from the bound buffer, beginning at one of its elements.</summary>
    public void Point(GL gl, int firstElement)
    {
        var location = firstLocation;
        nint offset = firstElement * _stride;
        foreach (var field in fields)
        {
            gl.VertexAttribPointer(location++, field.Width, field.Type, field.Type != Float, (uint)_stride, offset);
            offset += SizeOf(field);
        }
    }

    private static int SizeOf(Field field) => field.Type == Float ? field.Width * sizeof(float) : sizeof(int);
}
