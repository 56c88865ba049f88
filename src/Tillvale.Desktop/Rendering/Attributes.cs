using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>How a struct of floats maps onto the inputs of Instance.glsl.</summary>
/// <param name="widths">The floats in each field, in order.</param>
internal sealed class Attributes(uint firstLocation, int[] widths, bool isPerInstance)
{
    private readonly int _stride = widths.Sum() * sizeof(float);

    public static Attributes Vertex { get; } = new(0, [3, 3, 4, 1], isPerInstance: false);

    public static Attributes Instance { get; } = new(4, [4, 4, 4, 4, 1], isPerInstance: true);

    /// <summary>Switches the inputs on in the bound vertex array.</summary>
    public void Enable(GL gl)
    {
        for (var location = firstLocation; location < firstLocation + widths.Length; location++)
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
        foreach (var width in widths)
        {
            gl.VertexAttribPointer(location++, width, VertexAttribPointerType.Float, false, (uint)_stride, offset);
            offset += width * sizeof(float);
        }
    }
}
