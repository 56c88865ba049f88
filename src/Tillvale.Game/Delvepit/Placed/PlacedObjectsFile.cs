using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillvale.Delvepit;

/// <summary>
/// A registry's file in the data folder. Whatever goes wrong with it is logged, the player is told once, and the map
/// plays on.
/// </summary>
internal sealed partial class PlacedObjectsFile(string name)
{
    private readonly SaveFile _file = new(Path.Combine(Run.DataFolder, name), StorageNotice.QuarryReset);

    /// <summary>The saved record; null when there is no file, or when it was damaged and has been set aside.</summary>
    public T? Read<T>(Predicate<T> isWhole)
        where T : class => _file.Read(contents =>
            Parse<T>(contents) is { } data && isWhole(data)
                ? data
                : throw new JsonException("Something is missing or out of range."));

    public void Write<T>(T data) => _file.TryWrite(JsonSerializer.SerializeToUtf8Bytes(data, typeof(T), Json.Default));

    // An editor may have put a byte order mark in front.
    private static T? Parse<T>(ReadOnlySpan<byte> contents) =>
        (T?)JsonSerializer.Deserialize(Encoding.UTF8.GetString(contents).TrimStart('\uFEFF'), typeof(T), Json.Default);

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
