using System.Text;

namespace Tillvale.Engine.Storage;

/// <summary>A text file that grows to a limit, and then takes the place of its ".old" twin and starts again.</summary>
public sealed class RollingFile(string path, int maxBytes)
{
    /// <summary>Adds text at the end. What this throws is known to <see cref="AtomicFile.IsFileError"/>.</summary>
    public void Append(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
        {
            file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
        }

        File.AppendAllBytes(path, bytes);
    }
}
