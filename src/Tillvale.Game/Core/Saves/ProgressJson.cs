using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tillvale.Saves;

/// <summary>
/// The progress record as JSON. Whatever a stored text lacks, or holds as null or as an implausible number, keeps the
/// default of its property, which is why records use setters: the generated reader overwrites an absent
/// <c>init</c> property.
/// </summary>
public sealed partial class ProgressJson
{
    private static readonly JsonTypeInfo<SavesManager> Reading = (JsonTypeInfo<SavesManager>)new JsonSerializerOptions
    {
        TypeInfoResolver = Generated.Default.WithAddedModifier(IgnoreNonsense),
        Converters = { new FiniteFloatConverter() },
    }.GetTypeInfo(typeof(SavesManager));

    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;

    public ProgressJson() => _writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { SkipValidation = true });

    /// <exception cref="JsonException">The text is not a valid record.</exception>
    public static SavesManager Read(string text) =>
        JsonSerializer.Deserialize(text, Reading) ?? throw new JsonException("The record is null.");

    /// <summary>The record's text as UTF-8, valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(SavesManager record)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset();
        JsonSerializer.Serialize(_writer, record, Generated.Default.SavesManager);
        return _buffer.WrittenSpan;
    }

    private static void IgnoreNonsense(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is { } set)
            {
                var range = (property.AttributeProvider as MemberInfo)?.GetCustomAttribute<PlausibleAttribute>();
                property.Set = (owner, value) =>
                {
                    while (value is IList list && list.Contains(null))
                    {
                        list.Remove(null);
                    }

                    if (range?.Allows(Convert.ToDouble(value)) == false)
                    {
                        Log.Warning($"The saved \"{property.Name}\" cannot be {value}, and has been reset.");
                    }
                    else if (value is not null)
                    {
                        set(owner, value);
                    }
                };
            }
        }
    }

    [JsonSerializable(typeof(SavesManager))]
    private sealed partial class Generated : JsonSerializerContext;

    /// <summary>A number too large for a float would be read as infinity, which no later save could write.</summary>
    private sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
