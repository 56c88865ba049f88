using System.Text.Json;

namespace Tillvale.Engine;

/// <summary>The run's resources: what its catalogue holds, and records read from the JSON files beside them.</summary>
public static class Resources
{
    /// <summary>The catalogue the host began the run with.</summary>
    public static ResourceCatalog Catalog => Run.Options.Resources;

    /// <summary>The resource at a path, which must exist.</summary>
    public static T Load<T>(string path)
        where T : class, IResource =>
        Catalog.Find(path) as T ?? throw new ResourceException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// Reads the record in the file at a path plus ".json". An unknown field or a dangling reference is an error.
    /// </summary>
    public static T Read<T>(string path)
        where T : class
    {
        var name = path + ".json";
        using var file = Catalog.OpenFile(name) ?? throw new ResourceException($"{name} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(file, ResourceJson.Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new ResourceException($"{name}, at {exception.Path}: {exception.Message}", exception);
        }
    }
}
