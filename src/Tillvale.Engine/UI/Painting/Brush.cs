using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>
/// What a graphic paints with: the canvas, the opacity it inherits, and the pixels to one of its units.
/// </summary>
internal readonly record struct Brush(SKCanvas Canvas, float Alpha, float PixelsPerUnit)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint StrokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The shared paint, set to fill with a colour.</summary>
    public SKPaint Fill(Color color) => Dip(FillPaint, color);

    /// <summary>The shared paint, set to draw a line.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        StrokePaint.StrokeWidth = width;
        return Dip(StrokePaint, color);
    }

    public void DrawImage(SKImage image, SKRect box, SKColorFilter? tint = null)
    {
        ImagePaint.ColorFilter = tint;
        Canvas.DrawImage(image, box, Smooth, Dip(ImagePaint, Color.White));
    }

    /// <summary>The same brush, more transparent.</summary>
    public Brush Faded(float alpha) => this with { Alpha = Alpha * alpha };

    private SKPaint Dip(SKPaint paint, Color color)
    {
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * Alpha);
        return paint;
    }
}
