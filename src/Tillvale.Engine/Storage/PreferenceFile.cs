using System.Text.Json;

namespace Tillvale.Engine.Storage;

/// <summary>One copy of the preferences on disk. Once found damaged, it is never written over.</summary>
internal sealed class PreferenceFile(string path)
{
    private bool _holdsDamage;

    public bool Exists => File.Exists(path);

    /// <summary>The file's table, or null when the file is absent or damaged.</summary>
    public PreferenceTable? Read()
    {
        try
        {
            return Exists && !_holdsDamage ? PreferenceTable.Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            Reject(exception.Message);
            return null;
        }
    }

    /// <summary>Sets the file aside as damaged: now if the folder allows it, else before the next write.</summary>
    public void Reject(string reason)
    {
        Log.Warning($"{path} is damaged: {reason}");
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
    public string? Write(ReadOnlySpan<byte> contents, bool sync)
    {
        try
        {
            ClearDamage();
            AtomicFile.Replace(path, contents, sync);
            return null;
        }
        catch (IOException exception)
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
