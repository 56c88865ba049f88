using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>A sprite, or else a panel. Pictures are the only things that the pointer can hit.</summary>
public class Picture : Graphic
{
    private (Color Color, SKColorFilter? Filter) _tint = (Color.White, null);

    /// <summary>Drawn in its own proportions, in the middle of the rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite covers the whole rectangle and overhangs it, instead of fitting inside.</summary>
    public bool Covers { get; init; }

    /// <summary>What is drawn while there is no sprite; null for nothing.</summary>
    public PanelStyle? Style { get; set; } = PanelStyle.Flat;

    /// <summary>The part that is drawn, from the left.</summary>
    public float Filled { get; set => field = Blend.Saturate(value); } = 1;

    /// <summary>Whether the rectangle stops the pointer, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Shows the picture only outside the nearest parent that clips its children, instead of inside.</summary>
    public bool IsCutOut { get; init; }

    internal override void Paint(in Brush brush, SKRect box)
    {
        if (Filled < 1)
        {
            var filled = box.Width * Filled;
            brush.Canvas.ClipRect(box with { Right = box.Left + filled });
            if (Sprite is null)
            {
                // A bar keeps its rounded end for as long as it has the length for one.
                box.Right = box.Left + MathF.Max(filled, MathF.Min(box.Height, box.Width));
            }
        }

        if (Sprite is null)
        {
            Style?.Paint(brush, box, Color);
        }
        else
        {
            Sprite.Paint(brush.Faded(Color.A), box, Covers, Tint());
        }
    }

    private SKColorFilter? Tint()
    {
        var color = Color with { A = 1 };
        if (color != _tint.Color)
        {
            _tint.Filter?.Dispose();
            var factor = (SKColor)new SKColorF(color.R, color.G, color.B);
            _tint = (color, SKColorFilter.CreateBlendMode(factor, SKBlendMode.Modulate));
        }

        return _tint.Filter;
    }
}
