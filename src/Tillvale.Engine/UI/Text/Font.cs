using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>A typeface, which measures without a window.</summary>
public sealed class Font : IResource
{
    // Measured large, so that rounding in the font's tables does not show.
    private const float MeasuringSize = 256;

    private readonly Dictionary<char, (ushort Glyph, float Advance)> _glyphs = [];
    private readonly SKFont _font;

    /// <summary>Reads a TrueType file.</summary>
    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        _font = new SKFont(SKTypeface.FromData(data))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    /// <summary>The glyph of a character, and how far it moves the pen at size 1.</summary>
    internal (ushort Glyph, float Advance) Lookup(char character)
    {
        if (!_glyphs.TryGetValue(character, out var found))
        {
            var glyph = _font.GetGlyph(character);
            _glyphs[character] = found = (glyph, AtSize(MeasuringSize).MeasureText([glyph]) / MeasuringSize);
        }

        return found;
    }

    /// <summary>The shared drawing font, set to a size.</summary>
    internal SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }
}
