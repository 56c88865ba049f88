namespace Tillvale.Engine;

/// <summary>Something that a JSON file refers to by its resource path.</summary>
public interface IResource;

/// <summary>A resource is missing or broken; the message names the file and the field.</summary>
public sealed class ResourceException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Everything a game has authored, by path. What it hands out is immutable, and made once for all runs.
/// </summary>
/// <param name="openFile">Opens a file by its path and extension, or gives null when there is none.</param>
public sealed class ResourceCatalog(Func<string, Stream?> openFile)
{
    private readonly Dictionary<string, Lazy<IResource>> _resources = [];

    /// <summary>Adds a resource that is made when it is first asked for.</summary>
    public void Add(string path, Func<IResource> make) => _resources.Add(path, new Lazy<IResource>(make));

    /// <summary>Adds a scene, or any other tree that no caller needs a component of.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    /// <summary>Adds a tree whose root carries a <typeparamref name="T"/>.</summary>
    public void AddTemplate<T>(string path, Func<SceneObject> build)
        where T : Component => Add(path, () => new Template<T>(build));

    /// <summary>Opens a file by its path and extension; null when there is none.</summary>
    public Stream? OpenFile(string name) => openFile(name);

    internal IResource? Find(string path) => _resources.GetValueOrDefault(path)?.Value;
}
