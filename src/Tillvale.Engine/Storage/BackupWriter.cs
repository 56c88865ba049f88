using System.Buffers;

namespace Tillvale.Engine.Storage;

/// <summary>Syncs a file to disk on a pool thread, one write at a time and without making garbage for the caller.</summary>
internal sealed class BackupWriter(PreferenceFile file) : IThreadPoolWorkItem
{
    private readonly ArrayBufferWriter<byte> _contents = new();
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private string? _failure;

    public bool IsIdle => _idle.IsSet;

    /// <summary>Begins to write a copy of the contents, once the write before it is over.</summary>
    public void Begin(ReadOnlySpan<byte> contents)
    {
        Finish();
        _contents.ResetWrittenCount();
        _contents.Write(contents);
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
