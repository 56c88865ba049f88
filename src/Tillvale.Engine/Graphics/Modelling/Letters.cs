/*
 * Turns a line of text into solid geometry by tracing each glyph's path at one large size and
 * extruding it through a scaled scope. Lettering walks the characters with a pen, and Outlines
 * flattens each path into the closed loops that Extrusion takes. Tracing units hold until that
 * scope shrinks them.
 */
using SkiaSharp;

namespace Tillvale.Engine.Graphics;

/// <summary>Text as a solid, for signs.</summary>
public static class Letters
{
    // Outlines are taken large, and a point nearer than this to the one before adds nothing that shows.
    private const float TracingSize = 256;
    /// <summary>
    /// In tracing units, so about 4% of the font size (11 / 256).
    /// </summary>
    private const float ShortestEdge = 11;

    extension(MeshBuilder mesh)
    {
        /// <summary>One line, centred on the origin and raised towards a reader who looks along z.</summary>
        /// <param name="height">The height of a capital.</param>
        public MeshBuilder Lettering(string text, Font font, float height, float depth, Color color)
        {
            var tracing = font.AtSize(TracingSize);
            var capital = tracing.Metrics.CapHeight;
            // Advances are fractions of the font size; starting at minus half their sum centres
            // the line.
            var pen = -text.Sum(character => font.Lookup(character).Advance) * TracingSize / 2;
            // The shift applies before the scaling, so it is in tracing units: half a capital down
            // from the baseline.
            var line = mesh.Scaled(height / capital, height / capital, depth).At(0, -capital / 2, -0.5f);
            foreach (var (glyph, advance) in text.Select(font.Lookup))
            {
                using var drawn = tracing.GetGlyphPath(glyph);
                if (drawn is { IsEmpty: false })
                {
                    using var withoutOverlaps = drawn.Simplify();
                    line.At(pen, 0, 0).Extrusion(Outlines(withoutOverlaps), 1, color);
                }

                // Blank glyphs such as spaces draw nothing but still move the pen.
                pen += advance * TracingSize;
            }

            return mesh;
        }
    }

    private static Vector2[][] Outlines(SKPath path)
    {
        List<List<Vector2>> outlines = [];
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        while (steps.Next(points) is var verb and not SKPathVerb.Done)
        {
            if (verb == SKPathVerb.Move)
            {
                outlines.Add([Upright(points[0])]);
            }
            else if (verb == SKPathVerb.Line)
            {
                Extend(Upright(points[1]));
            }
            else if (verb == SKPathVerb.Quad)
            {
                // The curve's midpoint: (0, 0), (50, 100), (100, 0) gives (50, 50).
                Extend((Upright(points[0]) + 2 * Upright(points[1]) + Upright(points[2])) / 4);
                Extend(Upright(points[2]));
            }
        }

        return [.. outlines.Where(outline => outline.Count >= 3).Select(outline => outline.ToArray())];

        void Extend(Vector2 point)
        {
            // Measured from the last point kept; the start is not repeated, as loops close
            // themselves.
            if (Vector2.Distance(outlines[^1][^1], point) >= ShortestEdge && point != outlines[^1][0])
            {
                outlines[^1].Add(point);
            }
        }
    }

    /// <summary>
    /// Skia's y runs down, the mesh's up.
    /// </summary>
    private static Vector2 Upright(SKPoint point) => new(point.X, -point.Y);
}
