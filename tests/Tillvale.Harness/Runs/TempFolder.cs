namespace Tillvale.Harness;

/// <summary>An empty folder that is deleted with everything in it when the test is over.</summary>
/// <param name="path">A folder that another process has made, in place of a new one.</param>
public sealed class TempFolder(string? path = null) : IDisposable
{
    public string Path { get; } = path ?? Directory.CreateTempSubdirectory("tillvale-").FullName;

    /// <summary>The name of every file, with the folders that it lies in.</summary>
    public IEnumerable<string> Files => Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
        .Select(file => System.IO.Path.GetRelativePath(Path, file))
        .Order(StringComparer.Ordinal);

    /// <summary>The text of every file that was found damaged and kept under another name.</summary>
    public IEnumerable<string> SetAside => Directory.GetFiles(Path, "*.damaged-*").Select(File.ReadAllText).Order();

    /// <summary>The full path of a file in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
