namespace Tillvale.Desktop;

/// <summary>Keeps a second copy of the game from overwriting the saves. A crash lets go of it too.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _file;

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

        var path = Path.Combine(folder, "running.lock");
        try
        {
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new PlatformException($"Another copy of the game is already using the data folder {folder}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // A folder that takes no lock takes no saves either, which the game tells the player itself.
        }
    }

    public void Dispose() => _file?.Dispose();
}
