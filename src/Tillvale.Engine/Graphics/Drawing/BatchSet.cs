using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>One copy of a mesh: the three columns of its pose, its tint and its glow.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, float Glow);

/// <summary>A run of instances that one draw call can take.</summary>
/// <param name="IsMirrored">Whether a negative scale has turned the triangles inside out.</param>
public record struct Batch(Mesh Mesh, Shading Shading, bool IsMirrored)
{
    /// <summary>The place of the batch's first instance in its set.</summary>
    public int Start { get; internal set; }

    public int Count { get; internal set; }

    /// <summary>Where the set lists the indices of the faces to draw, unless the whole mesh is drawn.</summary>
    public Range? Faces { get; internal init; }
}

/// <summary>Gathers copies of meshes into as few batches as possible, in memory that is reused every frame.</summary>
public sealed class BatchSet
{
    private readonly Dictionary<(Mesh, Shading, bool), int> _batchNumbers = new(256);
    private readonly List<(int Batch, Instance Instance)> _added = new(1024);
    private readonly List<Instance> _instances = new(1024);
    private readonly List<Batch> _batches = new(256);
    private readonly List<float> _ranks = new(256);
    private readonly List<int> _indices = [];

    /// <summary>In order of rank.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The instances of all batches.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The indices of all batches that draw only some faces of their mesh.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal void Clear()
    {
        _indices.Clear();
        _batchNumbers.Clear();
        _added.Clear();
        _batches.Clear();
        _ranks.Clear();
    }

    /// <summary>Adds a copy; a batch is ranked by the lowest rank among its copies.</summary>
    internal void Add(
        Mesh mesh, in Matrix4x4 pose, Color tint = default, float glow = 0, Shading shading = default, float rank = 0)
    {
        var isMirrored = IsMirrored(pose);
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(
            _batchNumbers, (mesh, shading, isMirrored), out var exists);
        if (!exists)
        {
            number = _batches.Count;
            _batches.Add(new Batch(mesh, shading, isMirrored));
            _ranks.Add(rank);
        }

        _ranks[number] = MathF.Min(_ranks[number], rank);
        AddInstance(number, pose, tint, glow);
    }

    /// <summary>Adds some faces of a mesh as a batch of their own. These go first, the costliest shading ahead.</summary>
    internal void AddFaces(Mesh mesh, ReadOnlySpan<int> indices, in Matrix4x4 pose, Material material, Shading shading)
    {
        var faces = _indices.Count..(_indices.Count + indices.Length);
        _indices.AddRange(indices);
        _batches.Add(new Batch(mesh, shading, IsMirrored(pose)) { Faces = faces });
        _ranks.Add(-1 - (int)shading);
        AddInstance(_batches.Count - 1, pose, material.Tint, material.Glow);
    }

    /// <summary>Lays each batch's instances side by side, and sorts the batches.</summary>
    internal void Close()
    {
        CollectionsMarshal.SetCount(_instances, _added.Count);
        var batches = CollectionsMarshal.AsSpan(_batches);
        var end = 0;
        foreach (ref var batch in batches)
        {
            end += batch.Count;
            batch.Start = end;
        }

        for (var i = _added.Count - 1; i >= 0; i--)
        {
            _instances[--batches[_added[i].Batch].Start] = _added[i].Instance;
        }

        CollectionsMarshal.AsSpan(_ranks).Sort(batches);
    }

    private static bool IsMirrored(in Matrix4x4 pose) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;

    private void AddInstance(int batch, in Matrix4x4 pose, Color tint, float glow)
    {
        CollectionsMarshal.AsSpan(_batches)[batch].Count++;
        var columns = Matrix4x4.Transpose(pose);
        _added.Add((batch, new Instance(columns.X, columns.Y, columns.Z, tint, glow)));
    }
}
