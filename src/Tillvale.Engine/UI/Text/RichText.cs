namespace Tillvale.Engine.UI;

/// <summary>A character or an inline sprite, with the style that the tags around it give it.</summary>
/// <param name="Rise">How far above the baseline it stands.</param>
/// <param name="Color">None where the label's own colour holds.</param>
internal readonly record struct Letter(char Character, float Size, float Rise, Color? Color, int? Sprite = null);

/// <summary>Reads the tags size, color, sup and sprite. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    private const float SuperscriptSize = 0.62f;
    private const float SuperscriptRise = 0.36f;

    public static void Parse(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        letters.Clear();
        var plain = new Letter(default, size, Rise: 0, Color: null);
        var style = plain;
        Stack<Letter>? outer = null;
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' && text.IndexOf('>') is var end and > 0 ? text[1..end] : [];
            if (tag is "/size" or "/color" or "/sup")
            {
                style = outer is { Count: > 0 } ? outer.Pop() : plain;
            }
            else if (tag.StartsWith("sprite=") && int.TryParse(tag[7..], out var index))
            {
                letters.Add(style with { Sprite = index });
            }
            else if (Restyle(style, tag, size) is { } inner)
            {
                (outer ??= []).Push(style);
                style = inner;
            }
            else
            {
                letters.Add(style with { Character = text[0] });
                text = text[1..];
                continue;
            }

            text = text[(tag.Length + 2)..];
        }
    }

    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag, float baseSize)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        return tag[..(equals < 0 ? tag.Length : equals)] switch
        {
            "sup" =>
                style with { Size = style.Size * SuperscriptSize, Rise = style.Rise + style.Size * SuperscriptRise },
            "size" when value is [.. var digits, '%'] && float.TryParse(digits, out var percent) =>
                style with { Size = baseSize * percent / 100 },
            "size" when float.TryParse(value, out var size) => style with { Size = size },
            "color" when Color.TryParse(value, out var color) => style with { Color = color },
            _ => null,
        };
    }
}
