namespace Tillvale.Engine.Storage;

/// <summary>Something that happened to the saved preferences, of which the player should be told.</summary>
public enum StorageNotice
{
    /// <summary>The file was damaged or lost, and its backup has taken its place.</summary>
    BackupRestored,

    /// <summary>The file was damaged and had no usable backup, so the store is empty.</summary>
    StartedAfresh,

    /// <summary>
    /// The file held values that play cannot produce, or lacked some, and no copy held sound ones; they were reset,
    /// and the damaged file has been kept.
    /// </summary>
    Mended,

    /// <summary>A quarry file was damaged, and the ground or heaps that it held are as they were at first.</summary>
    QuarryReset,

    /// <summary>The file could not be written. Given once in a run.</summary>
    WriteFailed,
}
