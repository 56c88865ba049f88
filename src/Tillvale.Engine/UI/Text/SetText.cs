/*
 * Turns the lines of a broken paragraph into positioned text blobs and sprite boxes, then draws
 * them as often as needed. Set reads Paragraph.Lines, so Paragraph.Break must come first. Paint
 * takes outline, sprites and default colour from the label each time, so changing those needs no
 * new Set.
 */
using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>
/// The lines of a paragraph made ready to draw, so that painting them again costs no more than the drawing.
/// </summary>
internal sealed class SetText
{
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(int Index, SKRect Box)> _sprites = [];

    /// <summary>
    /// Sets the lines downwards from the origin, each with the given fraction of its width to the left of it.
    /// </summary>
    public void Set(Paragraph paragraph, float alignment)
    {
        // Blobs own native memory, so they are freed before the list forgets them.
        _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();
        _sprites.Clear();

        var top = 0f;
        foreach (var line in paragraph.Lines)
        {
            var pen = new SKPoint(-line.Width * alignment, top + line.Baseline);
            for (var next = line.Start; next < line.End;)
            {
                next = paragraph.Letters[next].Sprite is null
                    ? SetRun(paragraph, next, line.End, ref pen)
                    : SetSprite(paragraph, next, ref pen);
            }

            top += line.Height;
        }
    }

    public void Paint(in Brush brush, Label label)
    {
        var faded = brush.Faded(label.Color.A);
        // All outlines go down before any fill, so none covers a neighbouring run's letters. A
        // stroke straddles the glyph's edge, hence the doubled width.
        if (label.Outline > 0)
        {
            foreach (var (blob, _) in _runs)
            {
                brush.Canvas.DrawText(blob, 0, 0, faded.Stroke(label.OutlineColor, 2 * label.Outline));
            }
        }

        foreach (var (blob, color) in _runs)
        {
            // The label's alpha is already in the faded brush, so A = 1 keeps it from counting
            // twice.
            brush.Canvas.DrawText(blob, 0, 0, faded.Fill(color ?? label.Color with { A = 1 }));
        }

        foreach (var (index, box) in _sprites)
        {
            // The index comes from the text's tag; one out of range leaves its gap empty.
            if (index >= 0 && index < label.Sprites.Count)
            {
                label.Sprites[index].Paint(faded, box);
            }
        }
    }

    private int SetRun(Paragraph paragraph, int start, int limit, ref SKPoint pen)
    {
        var letters = paragraph.Letters;
        var (style, end) = (letters[start], start);
        // Overwriting the character leaves only size, rise, colour and sprite to compare.
        while (end < limit && letters[end] with { Character = style.Character } == style)
        {
            end++;
        }

        var run = Builder.AllocateRawHorizontalRun(paragraph.Font.AtSize(style.Size), end - start, pen.Y - style.Rise);
        for (var index = start; index < end; index++)
        {
            run.Glyphs[index - start] = paragraph.Font.Lookup(letters[index].Character).Glyph;
            run.Positions[index - start] = pen.X;
            pen.X += paragraph.Advance(letters[index]);
        }

        _runs.Add((Builder.Build()!, style.Color));
        return end;
    }

    private int SetSprite(Paragraph paragraph, int index, ref SKPoint pen)
    {
        var letter = paragraph.Letters[index];
        var side = paragraph.Advance(letter);
        // At size 20 the side is 25 and the centre 7 above the baseline.
        var middleOfCapitals = pen.Y - letter.Rise - letter.Size * 0.35f;
        _sprites.Add((letter.Sprite!.Value, SKRect.Create(pen.X, middleOfCapitals - side / 2, side, side)));
        pen.X += side;
        return index + 1;
    }
}
