using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>Turns each batch into one instanced draw call, and keeps count.</summary>
internal sealed class BatchDrawer(GL gl, MeshCache meshes)
{
    // Software GL fills no pixels until it is flushed. Flushed in stages, it fills them while it works on the corners.
    private const int TrianglesPerFlush = 30_000;

    // A triangle near the eye covers as many pixels as this number of ordinary ones.
    private const int NearWeight = 12;

    private readonly uint _instances = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private int _unflushed;

    public FrameCost Cost { get; private set; }

    public void BeginFrame() => (Cost, _unflushed) = (default, 0);

    /// <summary>Draws the set with one program, whatever its shadings.</summary>
    public void Draw(BatchSet set, ShaderProgram program) => Draw(set, [program]);

    /// <summary>Draws the set with a program for each <see cref="Shading"/>.</summary>
    public unsafe void Draw(BatchSet set, ReadOnlySpan<ShaderProgram> programs)
    {
        if (set.Batches.IsEmpty)
        {
            return;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, set.Instances, BufferUsageARB.StreamDraw);
        foreach (var batch in set.Batches)
        {
            programs[programs.Length == 1 ? 0 : (int)batch.Shading].Use();
            meshes.Bind(batch.Mesh);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
            Attributes.Instance.Point(gl, batch.Start);

            // In a left-handed space a triangle that faces the viewer runs clockwise.
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            var corners = batch.Mesh.Indices.Length;
            if (batch.Faces is { } faces)
            {
                corners = set.Indices[faces].Length;
                gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
                gl.BufferData(BufferTargetARB.ElementArrayBuffer, set.Indices[faces], BufferUsageARB.StreamDraw);
            }

            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)corners, DrawElementsType.UnsignedInt, null, (uint)batch.Count);
            Count(corners / 3 * batch.Count, batch.Shading);
        }
    }

    private void Count(int triangles, Shading shading)
    {
        Cost = new FrameCost(Cost.DrawCalls + 1, Cost.Triangles + triangles);
        _unflushed += shading == Shading.Near ? NearWeight * triangles : triangles;
        if (_unflushed >= TrianglesPerFlush)
        {
            _unflushed = 0;
            gl.Flush();
        }
    }
}

/// <summary>What the world took to draw, shadows included.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles);
