using System.Buffers;

namespace Tillvale.Engine.Storage;

/// <summary>Syncs a file to disk on a pool thread, one write at a time and without making garbage.</summary>
internal sealed class BackupWriter(SaveFile file) : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private ArrayBufferWriter<byte> _contents = new();
    private string? _failure;

    public bool IsIdle => _idle.IsSet;

    /// <summary>Begins to write a buffer once the last write is over, and leaves that one's in exchange.</summary>
    public void Begin(ref ArrayBufferWriter<byte> contents)
    {
        Finish();
        (_contents, contents) = (contents, _contents);
        _idle.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits for the last write, and returns why it failed, or null.</summary>
    public string? Finish()
    {
        _idle.Wait();
        return _failure;
    }

    void IThreadPoolWorkItem.Execute()
    {
        _failure = file.Write(_contents.WrittenSpan, sync: true);
        _idle.Set();
    }
}
