namespace Tillvale.Engine.Storage;

/// <summary>File operations that leave either the old file or the new one, whenever the process dies.</summary>
public static class AtomicFile
{
    /// <summary>Puts the contents in place of the file. With <paramref name="sync"/>, waits for the disk.</summary>
    /// <exception cref="IOException">The file could not be written, for whatever reason, and is as it was.</exception>
    internal static void Replace(string path, ReadOnlySpan<byte> contents, bool sync = false)
    {
        var draft = path + ".tmp";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, contents, 0);
                if (sync)
                {
                    RandomAccess.FlushToDisk(file);
                }
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Discard(draft);
            throw new IOException($"Could not write {path}: {exception.Message}", exception);
        }
    }

    /// <summary>Moves a damaged file to a name that no file has yet, and returns that path.</summary>
    /// <exception cref="IOException">The file could not be moved, for whatever reason.</exception>
    internal static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !Path.Exists(candidate));
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            return aside;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new IOException($"Could not set {path} aside: {exception.Message}", exception);
        }
    }

    /// <summary>Whether the exception is one of the ways in which the file system refuses.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A draft is never read, and the next write reuses its name.
        }
    }
}
