using System.Reflection;

namespace Tillvale.Content;

/// <summary>The files under Resources, which are built into this assembly.</summary>
internal static class EmbeddedFiles
{
    private static readonly Assembly Container = typeof(EmbeddedFiles).Assembly;

    // A build on Windows names them with backslashes.
    private static readonly Dictionary<string, string> StoredNames =
        Container.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The path and extension of every file.</summary>
    public static IEnumerable<string> Names => StoredNames.Keys;

    public static Stream? Open(string name) =>
        StoredNames.TryGetValue(name, out var stored) ? Container.GetManifestResourceStream(stored) : null;
}
