/*
 * Holds the strict options for parsing authored JSON: unknown fields, and numbers in place of enum
 * names, are errors. Its two readers turn strings into colours and catalogue resources, and report
 * failure as a JsonException, which Resources.Read rewraps with the file and field.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillvale.Engine;

/// <summary>How authored JSON is read: enums by name, colours as "#RRGGBB" and resources by path.</summary>
internal static class ResourceJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorReader(), new PathReader() },
    };

    private sealed class ColorReader : JsonReader<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A colour is written as #RRGGBB or #RRGGBBAA.");
    }

    private sealed class PathReader : JsonReader<IResource>
    {
        /// <summary>
        /// The inherited test accepts IResource alone; this one also takes fields declared as a
        /// particular resource, such as AudioClip.
        /// </summary>
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(IResource));

        public override IResource Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var path = reader.GetString()!;
            // The type is the one the field declares, so a path to another kind of resource fails
            // just as a missing one does.
            return Resources.Catalog.Find(path) is { } resource && type.IsInstanceOfType(resource)
                ? resource
                : throw new JsonException($"There is no {type.Name} at \"{path}\".");
        }
    }
}
