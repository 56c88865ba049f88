namespace Tillvale.Engine.Terrain;

/// <summary>
/// Writes chunks on a pool thread, one batch at a time, so that a dig's frame does not wait for the disk. Whoever
/// reads, writes or deletes chunks waits first for the batch under way, and hears how it went.
/// </summary>
internal sealed class ChunkWriter : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private readonly List<(VoxelChunk Chunk, SaveFile File, byte[] Contents, string? Failure)> _batch = [];

    /// <summary>Adds a chunk to the next batch. Its contents must not change until <see cref="Finish"/>.</summary>
    public void Add(VoxelChunk chunk, SaveFile file, byte[] contents)
    {
        _idle.Wait();
        _batch.Add((chunk, file, contents, null));
    }

    /// <summary>Begins to write the chunks added since the last batch, if there are any.</summary>
    public void Begin()
    {
        if (_idle.IsSet && _batch.Count > 0)
        {
            _idle.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Waits for the batch under way. A chunk that could not be written is written again next time.</summary>
    public void Finish()
    {
        _idle.Wait();
        foreach (var (chunk, file, _, failure) in _batch)
        {
            chunk.NeedsStoring |= !file.Report(failure);
        }

        _batch.Clear();
    }

    void IThreadPoolWorkItem.Execute()
    {
        for (var i = 0; i < _batch.Count; i++)
        {
            var (chunk, file, contents, _) = _batch[i];
            _batch[i] = (chunk, file, contents, file.Write(contents, sync: false));
        }

        _idle.Set();
    }
}
