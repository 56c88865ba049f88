/*
 * Keeps a vertex array, a vertex buffer and an index buffer on the GL side for each mesh that has
 * been drawn. Bind creates them on first use, uploads the data when the mesh's version differs
 * from the stored one, and leaves the vertex array bound for the draw call. EndFrame sweeps out
 * copies whose meshes are no longer in use.
 */
using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>GL's copies of meshes: uploaded when first drawn or changed, and freed when out of use.</summary>
internal sealed class MeshCache(GL gl)
{
    private const double SweepSeconds = 10;

    /// <summary>
    /// The keys hold their meshes in memory until a sweep removes them.
    /// </summary>
    private readonly Dictionary<Mesh, Copy> _copies = new(1024);
    private double _lastSweep;

    /// <summary>Binds an up-to-date copy of the mesh.</summary>
    public void Bind(Mesh mesh)
    {
        if (!_copies.TryGetValue(mesh, out var copy))
        {
            copy = Create();
        }

        gl.BindVertexArray(copy.VertexArray);
        // The index binding belongs to the vertex array, so this comes after binding it. It is
        // repeated each time because BatchDrawer may have left its own index buffer there.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        if (copy.Version != mesh.Version)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
            Upload(mesh.Vertices);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        }

        _copies[mesh] = copy with { Version = mesh.Version };
    }

    /// <summary>Now and then, frees the meshes that no renderer shows any more.</summary>
    public void EndFrame(DrawList list)
    {
        // A renderer may outlast a run, and the next one's clock starts again.
        if (Math.Abs(Clock.RealTime - _lastSweep) < SweepSeconds)
        {
            return;
        }

        _lastSweep = Clock.RealTime;
        var used = list.FindMeshesInUse();
        foreach (var (mesh, copy) in _copies)
        {
            if (!used.Contains(mesh))
            {
                gl.DeleteVertexArray(copy.VertexArray);
                gl.DeleteBuffer(copy.Vertices);
                gl.DeleteBuffer(copy.Indices);
                // Dictionary allows removal during its own enumeration.
                _copies.Remove(mesh);
            }
        }
    }

    private unsafe void Upload(ReadOnlySpan<Vertex> vertices)
    {
        const BufferTargetARB target = BufferTargetARB.ArrayBuffer;
        gl.BufferData(target, (nuint)(vertices.Length * sizeof(PackedVertex)), null, BufferUsageARB.StaticDraw);
        // Vertices are packed straight into GL's memory, with no array in between; the pointer is
        // valid only until the unmapping.
        var packed = (PackedVertex*)gl.MapBuffer(target, BufferAccessARB.WriteOnly);
        foreach (ref readonly var vertex in vertices)
        {
            *packed++ = PackedVertex.Of(vertex);
        }

        gl.UnmapBuffer(target);
    }

    private Copy Create()
    {
        // Version 0 stands for nothing uploaded yet, so a mesh must have another version by the
        // time it is bound.
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), Version: 0);
        gl.BindVertexArray(copy.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        Attributes.Vertex.Enable(gl);
        // The pointers record the buffer bound at this moment, so the vertex buffer has to be
        // bound first. Instance inputs are only enabled here; BatchDrawer points them for each
        // batch.
        Attributes.Vertex.Point(gl, 0);
        Attributes.Instance.Enable(gl);
        return copy;
    }

    private readonly record struct Copy(uint VertexArray, uint Vertices, uint Indices, int Version);
}
