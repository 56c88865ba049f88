namespace Tillvale.Engine.Terrain;

/// <summary>The voxels that have been dug out and that nobody has collected yet.</summary>
public static class TerrainVolumeManager
{
    private const float ReportLimit = 10;

    private static readonly RunLocal<float> Pending = new();

    /// <summary>The pending volume, in voxels.</summary>
    public static float LastSavedVolume => Pending.Value;

    /// <summary>
    /// Takes a chunk's report, unless it is a pour or too large for a dig, as a chunk's first one is.
    /// </summary>
    public static void AddVolume(float currentVolume)
    {
        if (currentVolume is > 0 and < ReportLimit)
        {
            Pending.Value += currentVolume;
        }
    }

    /// <summary>Takes volume away once it has been collected.</summary>
    public static void MinusVolume(float currentVolume) => Pending.Value -= currentVolume;
}
