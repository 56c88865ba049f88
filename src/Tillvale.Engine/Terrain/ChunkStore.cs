using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Terrain;

/// <summary>Keeps a field's changed chunks in a folder, a file to each: a checksum, then the voxels.</summary>
internal sealed class ChunkStore(VoxelField field, string folder)
{
    // One for the whole process, so that a run that begins reads whatever the last one was still writing.
    private static readonly ChunkWriter Writer = new();

    private readonly int _length = sizeof(uint) + BytesOf(field.Chunks[0]).Length;
    private readonly Dictionary<VoxelChunk, (SaveFile File, byte[] Contents)> _files = [];

    /// <summary>Reads every stored chunk. One that is damaged is set aside, and its ground stays untouched.</summary>
    public void Restore()
    {
        Writer.Finish();
        foreach (var chunk in field.Chunks)
        {
            FileOf(chunk).File.Read(contents => Fill(chunk, contents));
        }
    }

    /// <summary>
    /// Begins to write the chunks that changed since they were last written; one that fails waits for next time.
    /// </summary>
    public void Persist()
    {
        Writer.Finish();
        foreach (var chunk in field.Chunks)
        {
            if (chunk.NeedsStoring)
            {
                var (file, contents) = FileOf(chunk);
                BinaryPrimitives.WriteUInt32LittleEndian(contents, Checksum(BytesOf(chunk)));
                BytesOf(chunk).CopyTo(contents.AsSpan(sizeof(uint)));
                chunk.NeedsStoring = false;
                Writer.Add(chunk, file, contents);
            }
        }

        Writer.Begin();
    }

    /// <summary>Waits until the chunks are written.</summary>
    public void Finish() => Writer.Finish();

    /// <summary>Waits for whatever any field's store is still writing.</summary>
    public static void FinishAll() => Writer.Finish();

    /// <summary>Removes every stored chunk, so that the next load finds untouched ground.</summary>
    public void Delete()
    {
        Writer.Finish();
        foreach (var chunk in field.Chunks)
        {
            chunk.NeedsStoring = false;
            FileOf(chunk).File.Delete();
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
        if (contents.Length != _length
            || BinaryPrimitives.ReadUInt32LittleEndian(contents) != Checksum(contents[sizeof(uint)..]))
        {
            throw new InvalidDataException("The voxels do not match their checksum.");
        }

        contents[sizeof(uint)..].CopyTo(BytesOf(chunk));
        return chunk;
    }

    // Each chunk keeps a buffer of its own, which is written from while the game goes on.
    private (SaveFile File, byte[] Contents) FileOf(VoxelChunk chunk)
    {
        if (!_files.TryGetValue(chunk, out var file))
        {
            var (x, y, z) = chunk.Place;
            var path = Path.Combine(folder, $"{x}_{y}_{z}.chunk");
            _files[chunk] = file = (new SaveFile(path, StorageNotice.QuarryReset), new byte[_length]);
        }

        return file;
    }
}
