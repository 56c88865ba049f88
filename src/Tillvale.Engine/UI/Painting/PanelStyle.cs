using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>The shape of a rounded panel, in canvas units. Its colour is the picture's.</summary>
public sealed record PanelStyle
{
    /// <summary>A plain rectangle.</summary>
    public static PanelStyle Flat { get; } = new();

    /// <summary>The radius of the corners; one too large for the panel makes a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>The height of a darker edge along the bottom.</summary>
    public float Lip { get; init; }

    /// <summary>The lip's colour, where a shade of the panel's will not do.</summary>
    public Color? LipColor { get; init; }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far a soft shadow spreads.</summary>
    public float Shadow { get; init; }

    internal void Paint(in Brush brush, SKRect box, Color color)
    {
        var radius = MathF.Min(Radius, MathF.Min(box.Width, box.Height) / 2);
        if (Shadow > 0)
        {
            SoftShadow.Paint(brush.Faded(color.A), box, radius, Shadow);
        }

        if (Lip > 0)
        {
            // Only the strip that shows is filled, which spares a large panel from being painted twice.
            var strip = box with { Top = MathF.Max(box.Top, box.Bottom - 2 * radius - Lip) };
            brush.Canvas.DrawRoundRect(strip, radius, radius, brush.Fill(LipColor ?? Deepened(color)));
        }

        var face = box with { Bottom = box.Bottom - Lip };
        brush.Canvas.DrawRoundRect(face, radius, MathF.Min(radius, face.Height / 2), brush.Fill(color));
        if (Outline > 0)
        {
            var inset = Outline / 2;
            box.Inflate(-inset, -inset);
            brush.Canvas.DrawRoundRect(box, radius - inset, radius - inset, brush.Stroke(OutlineColor, Outline));
        }
    }

    /// <summary>Darker and richer. Only darkening would turn a pale colour grey.</summary>
    private static Color Deepened(Color color)
    {
        static float Deepen(float channel) => channel * float.Lerp(0.5f, 0.88f, channel);
        return new Color(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);
    }
}
