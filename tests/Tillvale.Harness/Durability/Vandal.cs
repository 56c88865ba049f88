using System.Text;
using System.Text.Json.Nodes;

namespace Tillvale.Harness;

/// <summary>Damages the contents of a file as a disk, a crash or a careless editor might.</summary>
internal sealed class Vandal(Random random)
{
    private static readonly string[] WrongTypes = ["null", "true", "\"\"", "\"many\"", "[]", "{}", "[[0]]", "7", "0.5"];

    private static readonly string[] WrongNumbers =
    [
        "0", "-1", "1", "2", "3", "5", "12", "21", "33", "99", "-99", "1000000", "2147483647", "-2147483648",
        "9223372036854775807", "-9223372036854775808", "1e-40", "1e20", "3e38", "-3e38", "1e999",
    ];

    private static readonly string[] OtherPreferences =
        ["TimeManager.DaysOffset", "TimeManager.HoursOffset", "TimeManager.MinutesOffset", "completedOrderIndex"];

    /// <summary>What has been done so far, for whoever has to repeat it.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>Cuts, zeroes, garbles or lengthens the bytes, whatever they mean.</summary>
    public byte[] DamageBytes(byte[] whole)
    {
        var start = random.Next(4) == 0 ? 0 : random.Next(whole.Length);
        var length = Math.Min(Pick([1, 1, 8, 512, int.MaxValue]), whole.Length - start);
        var noise = new byte[length];
        random.NextBytes(noise);
        var (deed, middle, end) = random.Next(5) switch
        {
            0 => ("cut", Array.Empty<byte>(), whole.Length),
            1 => ("zeroed", new byte[length], start + length),
            2 => ("garbled", noise, start + length),
            3 => ("flipped", [(byte)(whole[start] ^ (1 << random.Next(8)))], start + 1),
            _ => ("padded", noise, start),
        };
        Deeds.Add($"{deed} at {start}");
        return [.. whole[..start], .. middle, .. whole[end..]];
    }

    /// <summary>Gives some values of a JSON text another type or an absurd size, and leaves it well formed.</summary>
    public byte[] DamageValues(byte[] json)
    {
        var root = JsonNode.Parse(json)!;
        for (var values = Pick([1, 1, 2, 4]); values > 0 && Descendants(root).Any(); values--)
        {
            // By name first, or the many plants of a farm would leave no chance to anything else.
            var isMistyped = random.Next(5) == 0;
            var nodes = Descendants(root).Where(node => isMistyped || node is JsonValue).DefaultIfEmpty(root);
            var target = Pick([.. Pick([.. nodes.GroupBy(NameOf)])]);
            var value = JsonNode.Parse(Pick(isMistyped ? WrongTypes : WrongValuesFor(target)));
            Deeds.Add($"{target.GetPath()} = {value?.ToJsonString() ?? "null"}");
            target.ReplaceWith(value);
        }

        return BytesOf(root);
    }

    /// <summary>
    /// Damages the progress record or its neighbours, inside a file that stays well formed: or empties the file, or
    /// the record, or gives it a second record that is empty, as a careless editor might.
    /// </summary>
    public byte[] DamagePreferences(byte[] json)
    {
        var preferences = JsonNode.Parse(json)!;
        var progress = Encoding.UTF8.GetBytes((string)preferences[SavesManager.PrefsKey]!);
        var (key, value) = random.Next(16) switch
        {
            0 => (Pick(OtherPreferences), JsonNode.Parse(Pick([.. WrongTypes, .. WrongNumbers]))),
            1 => (SavesManager.PrefsKey, Encoding.UTF8.GetString(DamageBytes(progress))),
            2 => (SavesManager.PrefsKey, "{}"),
            3 => (SavesManager.PrefsKey, WithoutSection(progress)),
            4 => ("", null),
            5 => ("a second record", "{}"),
            _ => (SavesManager.PrefsKey, Encoding.UTF8.GetString(DamageValues(progress))),
        };
        Deeds.Add(key == SavesManager.PrefsKey ? "in the record" : $"{key} = {value?.ToJsonString() ?? "null"}");
        switch (key)
        {
            case "":
                return "{}"u8.ToArray();
            case "a second record":
                return [.. json[..^1], .. Encoding.UTF8.GetBytes($",\"{SavesManager.PrefsKey}\":\"{{}}\"}}")];
            default:
                preferences[key] = value;
                return BytesOf(preferences);
        }
    }

    public T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Takes a section out of the record, or leaves it null.</summary>
    private string WithoutSection(byte[] progress)
    {
        var record = JsonNode.Parse(progress)!.AsObject();
        var section = Pick([.. record.Select(pair => pair.Key)]);
        var isNull = random.Next(2) == 0;
        Deeds.Add(isNull ? $"{section} = null" : $"no {section}");
        if (isNull)
        {
            record[section] = null;
        }
        else
        {
            record.Remove(section);
        }

        return record.ToJsonString();
    }

    private static string[] WrongValuesFor(JsonNode node) =>
        node.ToJsonString() switch { "true" => ["false"], "false" => ["true"], _ => WrongNumbers };

    private static string NameOf(JsonNode node) => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)));

    private static byte[] BytesOf(JsonNode node) => Encoding.UTF8.GetBytes(node.ToJsonString());

    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node switch { JsonObject record => record.Select(pair => pair.Value), JsonArray list => list, _ => [] })
        .OfType<JsonNode>()
        .SelectMany(child => Descendants(child).Prepend(child));
}
