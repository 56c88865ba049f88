using System.Buffers;

namespace Tillvale.Engine.Storage;

/// <summary>
/// The preferences of one data folder. The main file is replaced at every flush without waiting for the disk, which
/// is proof against the process dying; the backup is synced now and then, which bounds what a power cut can cost.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    private const float BackupInterval = 10;

    private readonly SaveFile _main;
    private readonly SaveFile _backup;
    private readonly BackupWriter _backupWriter;
    private readonly HashSet<StorageNotice> _told = [];
    private ArrayBufferWriter<byte> _flushed = new();
    private SaveFile? _source;
    private float _sinceBackup;
    private bool _isBackupStale;
    private bool _hasFailed;

    public PreferenceStore(string folder)
    {
        _main = new SaveFile(Path.Combine(folder, Preferences.FileName));
        _backup = new SaveFile(Path.Combine(folder, Preferences.BackupFileName));
        _backupWriter = new BackupWriter(_backup);
        var isFirstRun = !_main.Exists && !_backup.Exists;
        if (_main.Read(PreferenceTable.Parse) is { } table)
        {
            (Table, _source) = (table, _main);
            Spare = _backup.Read(PreferenceTable.Parse);
        }
        else if (!isFirstRun)
        {
            FallBack();
        }
    }

    public PreferenceTable Table { get; private set; } = new();

    /// <summary>The backup beside a sound main file, until its records have been checked too.</summary>
    public PreferenceTable? Spare { get; private set; }

    /// <summary>Whether the table came from a file, rather than being new.</summary>
    public bool IsFromFile => _source is not null;

    public List<StorageNotice> Notices { get; } = [];

    /// <summary>Gives up the file that the table came from, and goes on with the next best.</summary>
    public void Reject(string reason)
    {
        _source?.Reject(reason);
        FallBack();
    }

    /// <summary>Sets the damaged backup aside, before the next backup takes its name.</summary>
    public void RejectSpare(string reason)
    {
        _backup.Reject(reason);
        Spare = null;
    }

    /// <summary>Goes on with a table whose file has been set aside, once no file held a sound one.</summary>
    public void Adopt(PreferenceTable table)
    {
        Table = table;
        Notices.RemoveAll(notice => notice is StorageNotice.BackupRestored or StorageNotice.StartedAfresh);
        Notices.Add(StorageNotice.Mended);
    }

    /// <summary>Adds a notice, unless the player has had the same one in this run.</summary>
    public void Tell(StorageNotice notice)
    {
        if (_told.Add(notice))
        {
            Notices.Add(notice);
        }
    }

    public void Flush()
    {
        _flushed.ResetWrittenCount();
        Table.WriteTo(_flushed);
        _isBackupStale = true;
        Report(_main.Write(_flushed.WrittenSpan, sync: false));
    }

    public void Step(float seconds)
    {
        _sinceBackup += seconds;
        if (_sinceBackup >= BackupInterval && _isBackupStale && _backupWriter.IsIdle)
        {
            Report(_backupWriter.Finish());
            (_sinceBackup, _isBackupStale) = (0, false);
            _backupWriter.Begin(ref _flushed);
        }
    }

    public void Close()
    {
        Flush();
        _backupWriter.Begin(ref _flushed);
        Report(_backupWriter.Finish());
    }

    public void Dispose() => _backupWriter.Finish();

    private void FallBack()
    {
        Spare = null;
        var restored = _backup.Read(PreferenceTable.Parse);
        (Table, _source) = restored is null ? (new PreferenceTable(), null) : (restored, _backup);
        Notices.Remove(StorageNotice.BackupRestored);
        Notices.Add(restored is null ? StorageNotice.StartedAfresh : StorageNotice.BackupRestored);
    }

    private void Report(string? failure)
    {
        if (failure is not null && !_hasFailed)
        {
            _hasFailed = true;
            Log.Warning(failure);
            Notices.Add(StorageNotice.WriteFailed);
        }
    }
}
