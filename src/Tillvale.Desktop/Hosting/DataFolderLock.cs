namespace Tillvale.Desktop;

/// <summary>Keeps a second copy of the game from overwriting the saves. A crash lets go of it too.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly string _path;
    private readonly Lock _claiming = new();
    private FileStream? _file;

    /// <summary>Creates the folder if need be, and claims it.</summary>
    /// <exception cref="PlatformException">It cannot be created, or another copy has it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new PlatformException($"The data folder {folder} cannot be created: {exception.Message}");
        }

        _path = Path.Combine(folder, "running.lock");
        if (!TryClaim())
        {
            throw new PlatformException($"Another copy of the game is already using the data folder {folder}.");
        }
    }

    /// <summary>
    /// Claims the folder again once it has been taken away and made anew, since the claim went with the old one, and
    /// a second copy could otherwise start on it. Safe on any thread.
    /// </summary>
    public void ClaimAgain()
    {
        lock (_claiming)
        {
            if (!File.Exists(_path) && !TryClaim())
            {
                Log.Error($"Another copy of the game has claimed {Path.GetDirectoryName(_path)} since it was removed.");
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    private bool TryClaim()
    {
        try
        {
            _file?.Dispose();
            _file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(_path))
        {
            return false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // A folder that takes no lock takes no saves either, which the game tells the player itself.
        }

        return true;
    }
}
