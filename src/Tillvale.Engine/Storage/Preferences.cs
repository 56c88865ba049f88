using System.Text;
using System.Text.Json;

namespace Tillvale.Engine.Storage;

/// <summary>Strings and numbers by key, kept in the run's data folder from one run to the next.</summary>
public static class Preferences
{
    /// <summary>The file in the data folder that a flush replaces.</summary>
    public const string FileName = "preferences.json";

    /// <summary>The copy that stands in when that file is damaged.</summary>
    public const string BackupFileName = "preferences.backup.json";

    private static readonly RunLocal<PreferenceStore?> Opened = new();

    private static PreferenceStore Store => Opened.Value ??= new PreferenceStore(Run.DataFolder);

    /// <summary>The key's string, or an empty one.</summary>
    public static string GetString(string key) =>
        Store.Table.Find(key).TokenType == JsonTokenType.String ? Store.Table.GetText(key) : "";

    /// <summary>The key's whole number, or 0.</summary>
    public static int GetInt(string key) =>
        Store.Table.Find(key) is { TokenType: JsonTokenType.Number } value && value.TryGetInt32(out var number)
            ? number
            : 0;

    /// <summary>The key's number, or 0.</summary>
    public static float GetFloat(string key) =>
        Store.Table.Find(key) is { TokenType: JsonTokenType.Number } value
        && value.TryGetSingle(out var number)
        && float.IsFinite(number)
            ? number
            : 0;

    /// <summary>
    /// The record that the key's string holds, or null in a new store. Parsing throws a <see cref="JsonException"/>
    /// at damage, and a file whose table lacks the record is damaged too: the file is set aside and its backup is
    /// tried. A record that parsing could only mend is damage as well, unless no file holds a sound one; it is then
    /// the one used, and the player is told. A damaged record in the backup of a sound file is set aside.
    /// </summary>
    public static T? GetRecord<T>(string key, Func<string, T> parse)
        where T : class
    {
        var store = Store;
        (T Record, PreferenceTable Table)? mended = null;
        while (true)
        {
            if (!store.IsFromFile && mended is var (record, table))
            {
                store.Adopt(table);
                return record;
            }

            try
            {
                var read = ReadRecord(store.Table, key, parse, store.IsFromFile);
                CheckSpare(store, key, parse);
                return read;
            }
            catch (MendedRecordException exception)
            {
                mended ??= ((T)exception.Record, store.Table);
                store.Reject($"\"{key}\" had to be mended. {exception.Message}");
            }
            catch (JsonException exception)
            {
                store.Reject($"\"{key}\" is not a valid record. {exception.Message}");
            }
        }
    }

    /// <summary>Sets a string, which reaches the file with the next flush.</summary>
    public static void SetString(string key, string value) => SetString(key, Encoding.UTF8.GetBytes(value));

    /// <summary>Sets a string from its UTF-8 form.</summary>
    public static void SetString(string key, ReadOnlySpan<byte> utf8) => Store.Table.SetText(key, utf8);

    /// <summary>Sets a whole number, which reaches the file with the next flush.</summary>
    public static void SetInt(string key, int value) => Store.Table.SetNumber(key, value);

    /// <summary>Sets a finite number, which reaches the file with the next flush.</summary>
    public static void SetFloat(string key, float value) => Store.Table.SetNumber(key, value);

    /// <summary>Replaces the file. A failure leaves it whole and is a notice; the next flush tries again.</summary>
    public static void Flush() => Store.Flush();

    /// <summary>Takes the oldest notice that the player has not been given yet.</summary>
    public static bool TryTakeNotice(out StorageNotice notice)
    {
        var notices = Store.Notices;
        notice = notices.Count > 0 ? notices[0] : default;
        return notices.Remove(notice);
    }

    /// <summary>Gives the player a notice, once in a run.</summary>
    public static void Tell(StorageNotice notice) => Store.Tell(notice);

    private static T? ReadRecord<T>(PreferenceTable table, string key, Func<string, T> parse, bool isFromFile)
        where T : class => table.GetText(key) switch
        {
            { Length: > 0 } text => parse(text),
            _ when isFromFile => throw new JsonException("It holds no record."),
            _ => null,
        };

    private static void CheckSpare<T>(PreferenceStore store, string key, Func<string, T> parse)
        where T : class
    {
        try
        {
            if (store.Spare is { } spare)
            {
                ReadRecord(spare, key, parse, isFromFile: true);
            }
        }
        catch (JsonException exception)
        {
            store.RejectSpare($"\"{key}\" is not a sound record. {exception.Message}");
        }
    }

    internal static void Step() => Opened.Value?.Step(Clock.RealDelta);

    internal static void Close() => Opened.Value?.Close();
}
