namespace Tillvale.Engine.UI;

/// <summary>A range of letters set side by side, with the size of its largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size)
{
    /// <summary>The height of a line, in text sizes.</summary>
    public const float Spacing = 1.2f;

    public float Height => Size * Spacing;

    /// <summary>From the top of the line, such that capitals stand in its middle.</summary>
    public float Baseline => Size * 0.95f;
}

/// <summary>Rich text in one font, broken into lines.</summary>
internal sealed class Paragraph(Font font)
{
    // The side of an inline sprite, in text sizes.
    private const float SpriteSize = 1.25f;

    // Text that was given exactly its own width must not wrap over a rounding error.
    private const float Slack = 0.05f;

    public Font Font => font;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Advance(in Letter letter) =>
        letter.Size * (letter.Sprite is null ? font.Lookup(letter.Character).Advance : SpriteSize);

    /// <summary>
    /// Breaks the text into lines no wider than given, and says how much room they take. The lines are made as even
    /// as their number allows, so that no word is left alone on the last.
    /// </summary>
    public Vector2 Break(float width)
    {
        var size = Fill(width);
        var count = Lines.Count;
        if (count < 2)
        {
            return size;
        }

        while (Fill(size.X - 1) is var narrower && narrower.X < size.X && Lines.Count == count && !CutsAWord())
        {
            size = narrower;
        }

        return Fill(size.X);
    }

    private Vector2 Fill(float width)
    {
        Lines.Clear();
        var size = Vector2.Zero;
        for (var start = 0; start < Letters.Count;)
        {
            var line = TakeLine(start, width + Slack);
            Lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Height);
            start = EndsInAWord(line) ? line.End : line.End + 1;
        }

        return size;
    }

    private bool CutsAWord()
    {
        foreach (var line in Lines)
        {
            if (EndsInAWord(line))
            {
                return true;
            }
        }

        return false;
    }

    private bool EndsInAWord(TextLine line) =>
        line.End < Letters.Count && Letters[line.End].Character is not (' ' or '\n');

    /// <summary>Whole words while they fit; a word wider than the line is cut where it must be.</summary>
    private TextLine TakeLine(int start, float width)
    {
        var line = new TextLine(start, start, Width: 0, Letters[start].Size);
        TextLine? wholeWords = null;
        while (line.End < Letters.Count && Letters[line.End] is { Character: not '\n' } letter)
        {
            if (letter.Character == ' ')
            {
                wholeWords = line;
            }

            var longer = new TextLine(
                start, line.End + 1, line.Width + Advance(letter), MathF.Max(line.Size, letter.Size));
            if (longer.Width > width && line.End > start)
            {
                return wholeWords ?? line;
            }

            line = longer;
        }

        return line;
    }
}
