using System.Runtime.InteropServices;

namespace Tillvale.Engine.Terrain;

/// <summary>One sample of the ground. Chunks are stored as these, byte for byte.</summary>
/// <param name="Value">Metres above the surface: above 0 is air, the rest is ground.</param>
/// <param name="Texture">Which of the terrain's colours the ground has here.</param>
[StructLayout(LayoutKind.Sequential, Pack = 2)]
internal readonly record struct Voxel(float Value, byte Texture, VoxelMarks Marks = VoxelMarks.None)
{
    /// <summary>Whether this is air.</summary>
    public bool IsEmpty => Value > 0;
}

/// <summary>What has been done to a voxel, beyond moving the surface.</summary>
[Flags]
internal enum VoxelMarks : byte
{
    None = 0,

    /// <summary>Dug or poured, and drawn darker for it.</summary>
    Turned = 1,

    /// <summary>The surface is left undrawn here.</summary>
    Hole = 2,
}
