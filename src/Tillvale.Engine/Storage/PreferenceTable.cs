using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Tillvale.Engine.Storage;

/// <summary>
/// A flat JSON object of strings and numbers. Each value is kept as its JSON text, in a buffer of its own, so that
/// writing the object is a plain copy and rewriting a large value makes no garbage.
/// </summary>
internal sealed class PreferenceTable
{
    private static readonly SearchValues<byte> Escaped =
        SearchValues.Create([.. Enumerable.Range(0, ' ').Select(unit => (byte)unit), (byte)'"', (byte)'\\']);

    private readonly OrderedDictionary<string, ArrayBufferWriter<byte>> _values = [];

    /// <exception cref="JsonException">The text is anything but one such object.</exception>
    public static PreferenceTable Parse(ReadOnlySpan<byte> json)
    {
        // An editor may have put a byte order mark in front.
        json = json.StartsWith("\uFEFF"u8) ? json[3..] : json;
        var reader = new Utf8JsonReader(json);
        if (!Utf8.IsValid(json) || !reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("The text is not a JSON object.");
        }

        var table = new PreferenceTable();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = ReadText(ref reader);
            reader.Read();
            if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.Number))
            {
                throw new JsonException($"\"{key}\" is neither a string nor a number.");
            }

            table.Rewrite(key).Write(json[(int)reader.TokenStartIndex..(int)reader.BytesConsumed]);
        }

        // Throws when anything follows the object.
        reader.Read();
        return table;
    }

    /// <summary>A reader that stands on the key's value, or on no token when the key is absent.</summary>
    public Utf8JsonReader Find(string key)
    {
        if (!_values.TryGetValue(key, out var value))
        {
            return default;
        }

        var reader = new Utf8JsonReader(value.WrittenSpan);
        reader.Read();
        return reader;
    }

    /// <summary>The key's text, which is empty when the key is absent.</summary>
    /// <exception cref="JsonException">The value is not a text.</exception>
    public string GetText(string key)
    {
        var reader = Find(key);
        return reader.TokenType == JsonTokenType.None ? "" : ReadText(ref reader);
    }

    public void SetText(string key, ReadOnlySpan<byte> utf8) => WriteQuoted(utf8, Rewrite(key));

    public void SetNumber<T>(string key, T number)
        where T : INumberBase<T>
    {
        if (!T.IsFinite(number))
        {
            throw new ArgumentOutOfRangeException(nameof(number), "JSON holds only finite numbers.");
        }

        var value = Rewrite(key);
        number.TryFormat(value.GetSpan(32), out var length, default, CultureInfo.InvariantCulture);
        value.Advance(length);
    }

    public void WriteTo(ArrayBufferWriter<byte> output)
    {
        output.Write("{"u8);
        var separator = ""u8;
        foreach (var (key, value) in _values)
        {
            output.Write(separator);
            WriteQuoted(Encoding.UTF8.GetBytes(key), output);
            output.Write(":"u8);
            output.Write(value.WrittenSpan);
            separator = ","u8;
        }

        output.Write("}"u8);
    }

    private ArrayBufferWriter<byte> Rewrite(string key)
    {
        if (!_values.TryGetValue(key, out var value))
        {
            _values[key] = value = new ArrayBufferWriter<byte>();
        }

        value.ResetWrittenCount();
        return value;
    }

    private static string ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    // The library's encoder takes longer over a text full of quotes than serialising that text did. Runs of bytes that
    // need no escape are copied whole.
    private static void WriteQuoted(ReadOnlySpan<byte> utf8, ArrayBufferWriter<byte> output)
    {
        const int LongestEscape = 6;
        var target = output.GetSpan(utf8.Length * LongestEscape + 2);
        var length = 0;
        target[length++] = (byte)'"';
        while (!utf8.IsEmpty)
        {
            var plain = utf8.IndexOfAny(Escaped);
            if (plain < 0)
            {
                plain = utf8.Length;
            }

            utf8[..plain].CopyTo(target[length..]);
            length += plain;
            if (plain == utf8.Length)
            {
                break;
            }

            var unit = utf8[plain];
            if (unit < ' ')
            {
                Utf8.TryWrite(target[length..], $"\\u{unit:X4}", out _);
                length += LongestEscape;
            }
            else
            {
                target[length++] = (byte)'\\';
                target[length++] = unit;
            }

            utf8 = utf8[(plain + 1)..];
        }

        target[length++] = (byte)'"';
        output.Advance(length);
    }
}
