namespace Tillvale.Content;

/// <summary>The look of a text. Vary one with <c>with</c>, and keep the size at 24 or more.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public static TextStyle Heading { get; } = new(40, Ink.Brown);

    public static TextStyle Body { get; } = new(32, Ink.Brown);

    public static TextStyle Small { get; } = new(26, Ink.Faint);

    /// <summary>The smallest text, for a name in a tight place.</summary>
    public static TextStyle Fine { get; } = new(24, Ink.Brown);

    /// <summary>The smallest text, for a remark beside something that matters more.</summary>
    public static TextStyle Note { get; } = new(24, Ink.Faint);

    /// <summary>Running text of a sentence or more.</summary>
    public static TextStyle Prose { get; } = new(30, Ink.Brown) { IsBold = false };

    /// <summary>White with an outline, for text over the world, a bar or a coloured button.</summary>
    public static TextStyle Light { get; } = new(32, Color.White) { Outline = 3.5f };

    public static TextStyle FineLight { get; } = new(24, Color.White) { Outline = 3 };

    public static TextStyle Title { get; } = new(50, Color.White) { Outline = 4.5f };

    public bool IsBold { get; init; } = true;

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Ink.Brown;
}
