using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillvale.Delvepit;

/// <summary>Everything that a registry of placed objects keeps.</summary>
public sealed record AllItemsData(IReadOnlyList<ItemTypeData> ItemTypes);

/// <summary>The objects of one kind, which is given by the number of an ore or of an item type.</summary>
public sealed record ItemTypeData(int ItemType, IReadOnlyList<LampData> Lamps);

/// <summary>One placed object and its pose in the world.</summary>
public sealed record LampData(string Id, LampData.Point Position, LampData.Turn Rotation)
{
    public readonly record struct Point(float X, float Y, float Z);

    public readonly record struct Turn(float X, float Y, float Z, float W);
}

/// <summary>
/// A registry's file in the data folder. Whatever goes wrong with it is logged, and the map plays on.
/// </summary>
internal sealed partial class PlacedObjectsFile(string name)
{
    private readonly string _path = Path.Combine(Run.DataFolder, name);

    /// <summary>The saved groups; none when there is no file, or when it was damaged and has been set aside.</summary>
    public IReadOnlyList<ItemTypeData> Read()
    {
        try
        {
            if (!File.Exists(_path))
            {
                return [];
            }

            if (Parse(File.ReadAllText(_path)) is { } data && data.ItemTypes.All(IsWhole))
            {
                return data.ItemTypes;
            }

            Log.Warning($"{name} was damaged, and has been set aside as {AtomicFile.SetAside(_path)}");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"{name} could not be read: {exception.Message}");
        }

        return [];
    }

    public void Write(AllItemsData data)
    {
        try
        {
            AtomicFile.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(data, Json.Default.AllItemsData));
        }
        catch (IOException exception)
        {
            Log.Error(exception.Message);
        }
    }

    private static AllItemsData? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, Json.Default.AllItemsData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsWhole(ItemTypeData? group) => group is not null && group.Lamps.All(lamp =>
        lamp is { Position: var (x, y, z), Rotation: var turn }
        && float.IsFinite(x + y + z + turn.X + turn.Y + turn.Z + turn.W));

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        WriteIndented = true,
        IndentSize = 4,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(AllItemsData))]
    private sealed partial class Json : JsonSerializerContext;
}
