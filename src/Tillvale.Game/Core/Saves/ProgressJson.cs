using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tillvale.Saves;

/// <summary>
/// The progress record as JSON. Whatever a stored text lacks keeps the default of its property, as a record of another
/// version of the game may lack it; which is why records use setters: the generated reader overwrites an absent
/// <c>init</c> property. What no version writes, a null, an implausible number, a name of nothing or the lack of a
/// key that every version stores, is mended to the default too, and makes the whole record suspect.
/// </summary>
public sealed partial class ProgressJson
{
    private static readonly JsonTypeInfo<SavesManager> Reading = (JsonTypeInfo<SavesManager>)new JsonSerializerOptions
    {
        TypeInfoResolver = Generated.Default.WithAddedModifier(IgnoreNonsense).WithAddedModifier(MendLostKeys),
        Converters =
        {
            new MendingNumberConverter<float>((ref reader, out value) => reader.TryGetSingle(out value)),
            new MendingNumberConverter<int>((ref reader, out value) => reader.TryGetInt32(out value)),
            new MendingNumberConverter<long>((ref reader, out value) => reader.TryGetInt64(out value)),
        },
    }.GetTypeInfo(typeof(SavesManager));

    // What the record being read had to have mended. Records are read on one thread at a time.
    [ThreadStatic]
    private static List<string>? _mended;

    // The keys that each object being read holds, innermost on top.
    [ThreadStatic]
    private static Stack<HashSet<JsonPropertyInfo>>? _held;

    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;

    public ProgressJson() => _writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { SkipValidation = true });

    /// <exception cref="JsonException">The text is not a valid record.</exception>
    /// <exception cref="MendedRecordException">It is one only once mended.</exception>
    public static SavesManager Read(string text)
    {
        List<string> mended = _mended = [];
        _held = [];
        try
        {
            var record = JsonSerializer.Deserialize(text, Reading) ?? throw new JsonException("The record is null.");
            return mended is [] ? record : throw new MendedRecordException(record, string.Join(" ", mended));
        }
        finally
        {
            (_mended, _held) = (null, null);
        }
    }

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
                var member = property.AttributeProvider as MemberInfo;
                var range = member?.GetCustomAttribute<PlausibleAttribute>();
                var isKeptWhenUnknown = member?.GetCustomAttribute<KeptWhenUnknownAttribute>() is not null;
                property.Set = (owner, value) =>
                {
                    if (value is null && property.IsRequired)
                    {
                        throw new JsonException($"\"{property.Name}\" is null.");
                    }
                    else if (value is null)
                    {
                        Mend(property.Name, value);
                    }
                    else if (value is IList list)
                    {
                        RemoveNonsense(property, list);
                        set(owner, value);
                    }
                    else if (isKeptWhenUnknown && !IsKnown(value))
                    {
                        Log.Warning($"The saved \"{property.Name}\" names nothing known here, {value}, and is kept.");
                        set(owner, value);
                    }
                    else if (range?.Allows(Convert.ToDouble(value)) == false || !IsKnown(value))
                    {
                        Mend(property.Name, value);
                    }
                    else
                    {
                        set(owner, value);
                    }
                };
            }
        }
    }

    private static void MendLostKeys(JsonTypeInfo type)
    {
        var stored = type.Properties
            .Where(property => property.AttributeProvider?.IsDefined(typeof(AlwaysStoredAttribute), false) == true)
            .ToList();
        if (stored is [])
        {
            return;
        }

        type.OnDeserializing = _ => _held?.Push([]);
        type.OnDeserialized = _ =>
        {
            if (_held?.TryPop(out var held) == true)
            {
                stored.Where(property => !held.Contains(property)).ToList().ForEach(lost => Mend(lost.Name, "absent"));
            }
        };
        foreach (var property in stored)
        {
            var set = property.Set!;
            property.Set = (owner, value) =>
            {
                if (_held?.TryPeek(out var held) == true)
                {
                    held.Add(property);
                }

                set(owner, value);
            };
        }
    }

    private static void RemoveNonsense(JsonPropertyInfo property, IList list)
    {
        for (var index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] is not { } entry || !IsKnown(entry))
            {
                Mend(property.Name, list[index]);
                list.RemoveAt(index);
            }
        }
    }

    private static bool IsKnown(object value) => value is not Enum || Enum.IsDefined(value.GetType(), value);

    private static void Mend(string name, object? value)
    {
        var text = $"The saved \"{name}\" cannot be {value ?? "null"}, and has been reset.";
        Log.Warning(text);
        _mended?.Add(text);
    }

    [JsonSerializable(typeof(SavesManager))]
    private sealed partial class Generated : JsonSerializerContext;

    private delegate bool NumberReader<T>(ref Utf8JsonReader reader, out T value);

    /// <summary>
    /// A number that its type cannot hold, or one too large for a float, which would be read as infinity and could be
    /// written by no later save, is mended to 0.
    /// </summary>
    private sealed class MendingNumberConverter<T>(NumberReader<T> read) : JsonConverter<T>
        where T : struct, INumber<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
            {
                throw new JsonException($"{reader.TokenType} is not a number.");
            }

            if (read(ref reader, out var value) && T.IsFinite(value))
            {
                return value;
            }

            Mend("number", Encoding.UTF8.GetString(reader.ValueSpan));
            return default;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(null, CultureInfo.InvariantCulture));
    }
}
