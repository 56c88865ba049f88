using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Terrain;

/// <summary>Keeps a field's changed chunks in a folder, a file to each: a checksum, then the voxels.</summary>
internal sealed class ChunkStore(VoxelField field, string folder)
{
    private readonly byte[] _contents = new byte[sizeof(uint) + BytesOf(field.Chunks[0]).Length];
    private readonly Dictionary<VoxelChunk, SaveFile> _files = [];

    /// <summary>Reads every stored chunk. One that is damaged is set aside, and its ground stays untouched.</summary>
    public void Restore()
    {
        foreach (var chunk in field.Chunks)
        {
            FileOf(chunk).Read(contents => Fill(chunk, contents));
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
                BinaryPrimitives.WriteUInt32LittleEndian(_contents, Checksum(BytesOf(chunk)));
                BytesOf(chunk).CopyTo(_contents.AsSpan(sizeof(uint)));
                chunk.NeedsStoring = !FileOf(chunk).TryWrite(_contents);
            }
        }
    }

    /// <summary>Removes every stored chunk, so that the next load finds untouched ground.</summary>
    public void Delete()
    {
        foreach (var chunk in field.Chunks)
        {
            chunk.NeedsStoring = false;
            FileOf(chunk).Delete();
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

    private VoxelChunk Fill(VoxelChunk chunk, ReadOnlySpan<byte> contents)
    {
        if (contents.Length != _contents.Length
            || BinaryPrimitives.ReadUInt32LittleEndian(contents) != Checksum(contents[sizeof(uint)..]))
        {
            throw new InvalidDataException("The voxels do not match their checksum.");
        }

        contents[sizeof(uint)..].CopyTo(BytesOf(chunk));
        return chunk;
    }

    private SaveFile FileOf(VoxelChunk chunk)
    {
        if (!_files.TryGetValue(chunk, out var file))
        {
            var (x, y, z) = chunk.Place;
            _files[chunk] = file = new SaveFile(Path.Combine(folder, $"{x}_{y}_{z}.chunk"));
        }

        return file;
    }
}
