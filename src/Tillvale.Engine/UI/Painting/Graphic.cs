using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a shape or a text, or the tint of a sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this graphic alone to an opacity.</summary>
    public Tween FadeTo(float alpha, float duration)
    {
        var from = 0f;
        return Tween.Over(
            this, duration, t => Color = Color with { A = float.Lerp(from, alpha, t) }, () => from = Color.A);
    }

    /// <summary>Draws into a box on a canvas whose units are the object's own, with y down.</summary>
    internal abstract void Paint(in Brush brush, SKRect box);
}
