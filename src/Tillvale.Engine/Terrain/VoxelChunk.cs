using System.Runtime.CompilerServices;

namespace Tillvale.Engine.Terrain;

/// <summary>A cube of voxels: the unit in which terrain is meshed, counted and stored.</summary>
public sealed class VoxelChunk(int x, int y, int z)
{
    /// <summary>Voxels along each side.</summary>
    public const int Side = 16;

    /// <summary>The chunk's place in its field, counted in chunks.</summary>
    internal (int X, int Y, int Z) Place { get; } = (x, y, z);

    /// <summary>The surface that runs through the chunk, in world space.</summary>
    public Mesh Mesh { get; } = new([], []);

    /// <summary>The count of empty voxels at the last report.</summary>
    public float LastSavedVolume { get; private set; }

    internal Voxel[] Voxels { get; } = new Voxel[Side * Side * Side];

    internal bool NeedsMeshing { get; set; } = true;

    internal bool NeedsStoring { get; set; }

    /// <summary>The count of empty voxels, which digging raises and pouring lowers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float CalculateCurrentVolume()
    {
        var count = 0;
        foreach (var voxel in Voxels)
        {
            count += voxel.IsEmpty ? 1 : 0;
        }

        return count;
    }

    /// <summary>Tells the pending volume how much has been dug here since the last report.</summary>
    internal void ReportVolume()
    {
        var count = CalculateCurrentVolume();
        var difference = count - LastSavedVolume;
        Log.Info($"Volume difference during save: {difference}");
        TerrainVolumeManager.AddVolume(difference);
        LastSavedVolume = count;
    }
}
