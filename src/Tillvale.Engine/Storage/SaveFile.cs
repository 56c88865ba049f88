using System.Text.Json;

namespace Tillvale.Engine.Storage;

/// <summary>
/// A file that the game keeps. Once found damaged or unreadable it is never written over, and nothing that goes wrong
/// with it stops the game.
/// </summary>
public sealed class SaveFile(string path, StorageNotice? notice = null)
{
    private readonly Action? _folderMadeAgain = Run.Options.FolderMadeAgain;
    private bool _holdsDamage;
    private bool _isFailing;

    // A folder in the file's place is damage too, and is set aside as a file would be.
    internal bool Exists => Path.Exists(path);

    /// <summary>What the file holds, or null when it is absent or damaged.</summary>
    /// <param name="parse">Throws <see cref="JsonException"/> or <see cref="InvalidDataException"/> at damage.</param>
    public T? Read<T>(Func<ReadOnlySpan<byte>, T> parse)
        where T : class
    {
        try
        {
            return Exists && !_holdsDamage ? parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidDataException || AtomicFile.IsFileError(exception))
        {
            Reject(exception.Message);
            return null;
        }
    }

    /// <summary>Replaces the file, or leaves it as it was. Of several failures in a row, the first is logged.</summary>
    public bool TryWrite(ReadOnlySpan<byte> contents) => Report(Write(contents, sync: false));

    /// <summary>Logs why a write failed, unless the one before failed too, and returns whether it succeeded.</summary>
    internal bool Report(string? failure)
    {
        if (failure is not null && !_isFailing)
        {
            Log.Error(failure);
        }

        _isFailing = failure is not null;
        return !_isFailing;
    }

    /// <summary>Removes the file, if it is there.</summary>
    internal void Delete()
    {
        try
        {
            if (Exists && !_holdsDamage)
            {
                File.Delete(path);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Could not delete {path}: {exception.Message}");
        }
    }

    /// <summary>
    /// Sets the file aside as damaged: now if the folder allows it, else before the next write. The notice that it
    /// was made with is given to the player, once in a run.
    /// </summary>
    internal void Reject(string reason)
    {
        Log.Warning($"{path} is damaged: {reason}");
        if (notice is { } told)
        {
            Preferences.Tell(told);
        }

        _holdsDamage = true;
        try
        {
            ClearDamage();
        }
        catch (IOException exception)
        {
            Log.Warning(exception.Message);
        }
    }

    /// <summary>Replaces the file and returns null, or leaves it as it was and returns why.</summary>
    internal string? Write(ReadOnlySpan<byte> contents, bool sync)
    {
        try
        {
            ClearDamage();
            try
            {
                AtomicFile.Replace(path, contents, sync);
            }
            catch (IOException exception) when (exception.InnerException is DirectoryNotFoundException)
            {
                // Missing at a first write, or taken away since: whoever claims the data folder checks its claim.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _folderMadeAgain?.Invoke();
                AtomicFile.Replace(path, contents, sync);
            }

            return null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return exception.Message;
        }
    }

    private void ClearDamage()
    {
        if (_holdsDamage && Exists)
        {
            AtomicFile.SetAside(path);
        }

        _holdsDamage = false;
    }
}
