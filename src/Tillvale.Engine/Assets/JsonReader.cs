using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillvale.Engine;

/// <summary>A converter for authored JSON, which is read and never written.</summary>
public abstract class JsonReader<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Authored JSON is never written.");
}
