using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Terrain;

/// <summary>Keeps a field's changed chunks in a folder, a file to each: a checksum, then the voxels.</summary>
internal sealed class ChunkStore(VoxelField field, string folder)
{
    private readonly byte[] _contents = new byte[sizeof(uint) + BytesOf(field.Chunks[0]).Length];

    /// <summary>Reads every stored chunk. One that is damaged is set aside, and its ground stays untouched.</summary>
    public void Restore()
    {
        foreach (var chunk in field.Chunks)
        {
            if (File.Exists(PathOf(chunk)))
            {
                Attempt(Read, chunk);
            }
        }
    }

    /// <summary>
    /// Writes the chunks that changed since they were last written; one that fails waits for next time.
    /// </summary>
    public void Persist()
    {
        foreach (var chunk in field.Chunks)
        {
            if (chunk.NeedsStoring)
            {
                Attempt(Write, chunk);
            }
        }
    }

    /// <summary>Removes every stored chunk, so that the next load finds untouched ground.</summary>
    public void Delete()
    {
        foreach (var chunk in field.Chunks)
        {
            chunk.NeedsStoring = false;
            if (File.Exists(PathOf(chunk)))
            {
                Attempt(stored => File.Delete(PathOf(stored)), chunk);
            }
        }
    }

    private static Span<byte> BytesOf(VoxelChunk chunk) => MemoryMarshal.AsBytes(chunk.Voxels.AsSpan());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Checksum(ReadOnlySpan<byte> voxels)
    {
        var checksum = uint.MaxValue;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(voxels))
        {
            checksum = BitOperations.Crc32C(checksum, word);
        }

        return checksum;
    }

    private void Attempt(Action<VoxelChunk> operation, VoxelChunk chunk)
    {
        try
        {
            operation(chunk);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"The terrain chunk {PathOf(chunk)} is out of reach: {exception.Message}");
        }
    }

    private void Read(VoxelChunk chunk)
    {
        var path = PathOf(chunk);
        var contents = File.ReadAllBytes(path).AsSpan();
        if (contents.Length == _contents.Length
            && BinaryPrimitives.ReadUInt32LittleEndian(contents) == Checksum(contents[sizeof(uint)..]))
        {
            contents[sizeof(uint)..].CopyTo(BytesOf(chunk));
        }
        else
        {
            Log.Warning($"A terrain chunk was damaged, and has been set aside as {AtomicFile.SetAside(path)}");
        }
    }

    private void Write(VoxelChunk chunk)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(_contents, Checksum(BytesOf(chunk)));
        BytesOf(chunk).CopyTo(_contents.AsSpan(sizeof(uint)));
        Directory.CreateDirectory(folder);
        AtomicFile.Replace(PathOf(chunk), _contents);
        chunk.NeedsStoring = false;
    }

    private string PathOf(VoxelChunk chunk) =>
        Path.Combine(folder, $"{chunk.Place.X}_{chunk.Place.Y}_{chunk.Place.Z}.chunk");
}
