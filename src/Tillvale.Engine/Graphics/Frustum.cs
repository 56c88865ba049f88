using System.Runtime.CompilerServices;

namespace Tillvale.Engine.Graphics;

/// <summary>The six planes around what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    /// <summary>The frustum of a projection whose depth runs from 0 to 1.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        _planes[0] = rows.W + rows.X;
        _planes[1] = rows.W - rows.X;
        _planes[2] = rows.W + rows.Y;
        _planes[3] = rows.W - rows.Y;
        _planes[4] = rows.Z;
        _planes[5] = rows.W - rows.Z;
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Meets(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
