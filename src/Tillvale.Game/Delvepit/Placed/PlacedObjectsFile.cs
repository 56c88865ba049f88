using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillvale.Delvepit;

/// <summary>
/// A registry's file in the data folder. Whatever goes wrong with it is logged, and the map plays on.
/// </summary>
internal sealed partial class PlacedObjectsFile(string name)
{
    private readonly string _savePath = Path.Combine(Run.DataFolder, name);

    /// <summary>The saved record; null when there is no file, or when it was damaged and has been set aside.</summary>
    public T? Read<T>(Predicate<T> isWhole)
        where T : class
    {
        try
        {
            if (!File.Exists(_savePath))
            {
                return null;
            }

            if (Parse<T>(File.ReadAllText(_savePath)) is { } data && isWhole(data))
            {
                return data;
            }

            Log.Warning($"{name} was damaged, and has been set aside as {AtomicFile.SetAside(_savePath)}");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"{name} could not be read: {exception.Message}");
        }

        return null;
    }

    public void Write<T>(T data)
    {
        try
        {
            AtomicFile.Replace(_savePath, JsonSerializer.SerializeToUtf8Bytes(data, typeof(T), Json.Default));
        }
        catch (IOException exception)
        {
            Log.Error(exception.Message);
        }
    }

    private static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return (T?)JsonSerializer.Deserialize(text, typeof(T), Json.Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        WriteIndented = true,
        IndentSize = 4,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(PlacedObjectsManager.AllItemsData))]
    [JsonSerializable(typeof(PlacedPouredPiecesOfSoilManager.AllItemsData))]
    private sealed partial class Json : JsonSerializerContext;
}
