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
    /// The record that the key's string holds, or null when that is absent or empty. When parsing throws a
    /// <see cref="JsonException"/> the whole file counts as damaged: it is set aside and its backup is tried.
    /// </summary>
    public static T? GetRecord<T>(string key, Func<string, T> parse)
        where T : class
    {
        while (true)
        {
            try
            {
                return Store.Table.GetText(key) is { Length: > 0 } text ? parse(text) : null;
            }
            catch (JsonException exception)
            {
                Store.Reject($"\"{key}\" is not a valid record. {exception.Message}");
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

    internal static void Step() => Opened.Value?.Step(Clock.RealDelta);

    internal static void Close() => Opened.Value?.Close();
}
