using System.Runtime.CompilerServices;
using static Tillvale.Engine.Terrain.VoxelChunk;

namespace Tillvale.Engine.Terrain;

/// <summary>A block of chunks that reads as one grid of voxels, and between them as a smooth field.</summary>
public sealed class VoxelField
{
    private readonly VoxelChunk[] _chunks;
    private readonly (int X, int Y, int Z) _chunkCount;

    /// <summary>Fills a block of chunks with untouched ground. The origin is where the first voxel lies.</summary>
    public VoxelField(IGround ground, Vector3 origin, Vector3 voxelSize, (int X, int Y, int Z) chunkCount)
    {
        (Ground, Origin, VoxelSize, _chunkCount) = (ground, origin, voxelSize, chunkCount);
        Last = (chunkCount.X * Side - 1, chunkCount.Y * Side - 1, chunkCount.Z * Side - 1);
        _chunks =
        [
            .. from x in Enumerable.Range(0, chunkCount.X)
               from z in Enumerable.Range(0, chunkCount.Z)
               from y in Enumerable.Range(0, chunkCount.Y)
               select new VoxelChunk(x, y, z),
        ];

        for (var x = 0; x <= Last.X; x++)
        {
            for (var z = 0; z <= Last.Z; z++)
            {
                var lowest = Untouched(x, 0, z);
                for (var y = 0; y <= Last.Y; y++)
                {
                    Slot(x, y, z) = lowest with { Value = lowest.Value + y * voxelSize.Y };
                }
            }
        }
    }

    /// <summary>The land that the field began as.</summary>
    internal IGround Ground { get; }

    /// <summary>Where voxel 0, 0, 0 lies.</summary>
    internal Vector3 Origin { get; }

    /// <summary>The distance between neighbouring voxels, along each axis.</summary>
    internal Vector3 VoxelSize { get; }

    /// <summary>The highest voxel index along each axis.</summary>
    internal (int X, int Y, int Z) Last { get; }

    /// <summary>The box from the first voxel to the last.</summary>
    internal Bounds Bounds => new(Origin, PositionOf(Last.X, Last.Y, Last.Z));

    /// <summary>Every chunk of the block.</summary>
    public ReadOnlySpan<VoxelChunk> Chunks => _chunks;

    /// <summary>A voxel; beyond the edge of the field, the nearest one within it.</summary>
    internal Voxel this[int x, int y, int z]
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Slot(Math.Clamp(x, 0, Last.X), Math.Clamp(y, 0, Last.Y), Math.Clamp(z, 0, Last.Z));
    }

    /// <summary>Where a voxel lies in the world.</summary>
    internal Vector3 PositionOf(int x, int y, int z) => Origin + new Vector3(x, y, z) * VoxelSize;

    /// <summary>The voxel at or before a point along each axis, whether or not the field reaches that far.</summary>
    internal (int X, int Y, int Z) IndexOf(Vector3 point)
    {
        var index = Vector3.Round((point - Origin) / VoxelSize, MidpointRounding.ToNegativeInfinity);
        return ((int)index.X, (int)index.Y, (int)index.Z);
    }

    /// <summary>How far a point is above the surface; negative inside the ground.</summary>
    /// <remarks>Every body and ray that meets the ground asks this many times a frame, so each of the eight voxels
    /// around the point is found with its indices clamped once, not once for each read.</remarks>
    internal float Clearance(Vector3 point)
    {
        var bounds = Bounds;
        var inside = Vector3.Clamp(point, bounds.Min, bounds.Max);
        var (x, y, z) = IndexOf(inside);
        var t = (inside - PositionOf(x, y, z)) / VoxelSize;
        var (left, right) = (Math.Clamp(x, 0, Last.X), Math.Clamp(x + 1, 0, Last.X));
        var (back, front) = (Math.Clamp(z, 0, Last.Z), Math.Clamp(z + 1, 0, Last.Z));
        var below = Layer(Math.Clamp(y, 0, Last.Y));
        return float.Lerp(below, Layer(Math.Clamp(y + 1, 0, Last.Y)), t.Y) + point.Y - inside.Y;

        float Layer(int level) => float.Lerp(
            float.Lerp(Slot(left, level, back).Value, Slot(right, level, back).Value, t.X),
            float.Lerp(Slot(left, level, front).Value, Slot(right, level, front).Value, t.X),
            t.Z);
    }

    /// <summary>
    /// Copies a column of voxels upwards from a height, as many as the span holds, as the indexer would read them: a
    /// chunk's stretch of the column lies in one piece, so it is copied whole.
    /// </summary>
    internal void CopyColumn(int x, int z, int fromY, Span<Voxel> column)
    {
        (x, z) = (Math.Clamp(x, 0, Last.X), Math.Clamp(z, 0, Last.Z));
        for (var i = 0; i < column.Length;)
        {
            var y = fromY + i;
            if (y < 0 || y > Last.Y)
            {
                column[i++] = this[x, y, z];
                continue;
            }

            var run = Math.Min(Side - y % Side, column.Length - i);
            ChunkOf(x, y, z).Voxels.AsSpan((x % Side * Side + z % Side) * Side + y % Side, run).CopyTo(column[i..]);
            i += run;
        }
    }

    internal Bounds BoundsOf(VoxelChunk chunk)
    {
        var first = PositionOf(chunk.Place.X * Side, chunk.Place.Y * Side, chunk.Place.Z * Side);
        return new Bounds(first, first + VoxelSize * Side);
    }

    internal bool HasColumn(int x, int z) => x >= 0 && x <= Last.X && z >= 0 && z <= Last.Z;

    internal Voxel Untouched(int x, int y, int z)
    {
        var position = PositionOf(x, y, z);
        return new Voxel(position.Y - Ground.Height(position.X, position.Z), Ground.Texture(position.X, position.Z));
    }

    internal void Set(int x, int y, int z, Voxel voxel)
    {
        ref var slot = ref Slot(x, y, z);
        if (slot == voxel)
        {
            return;
        }

        slot = voxel;
        ChunkOf(x, y, z).NeedsStoring = true;

        // A chunk's mesh reads one voxel into each of its neighbours.
        for (var corner = 0; corner < 8; corner++)
        {
            ChunkOf(Beside(x, corner & 1, Last.X), Beside(y, corner & 2, Last.Y), Beside(z, corner & 4, Last.Z))
                .NeedsMeshing = true;
        }

        static int Beside(int index, int side, int last) => Math.Clamp(side == 0 ? index - 1 : index + 1, 0, last);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private VoxelChunk ChunkOf(int x, int y, int z) =>
        _chunks[(x / Side * _chunkCount.Z + z / Side) * _chunkCount.Y + y / Side];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Voxel Slot(int x, int y, int z) =>
        ref ChunkOf(x, y, z).Voxels[(x % Side * Side + z % Side) * Side + y % Side];
}
