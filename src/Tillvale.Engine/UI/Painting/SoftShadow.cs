/*
 * Draws a panel's shadow by stretching a blurred rounded square, whose corners keep their size
 * while its middle pixel grows. Paint looks the image up by whole-number radius and spread, and
 * has Blur make it on first use.
 */
using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>The shadows of panels: blurred once for each radius and spread, then stretched to fit.</summary>
internal static class SoftShadow
{
    private static readonly Color Tone = new(0.16f, 0.09f, 0.03f, 0.36f);
    private static readonly Dictionary<(int Radius, int Spread), SKImage> Images = [];

    public static void Paint(in Brush brush, SKRect panel, float radius, float spread)
    {
        var key = ((int)radius, (int)MathF.Ceiling(spread));
        if (!Images.TryGetValue(key, out var image))
        {
            Images[key] = image = Blur(key);
        }

        panel.Inflate(spread, spread);
        panel.Offset(0, spread / 3);
        var middle = SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1);
        // The image already carries Tone, so white adds only the brush's opacity.
        brush.Canvas.DrawImageNinePatch(image, middle, panel, SKFilterMode.Linear, brush.Fill(Color.White));
    }

    private static SKImage Blur((int Radius, int Spread) shape)
    {
        var (radius, spread) = shape;
        // The extra 1 makes the side odd, which leaves one middle pixel to stretch: radius 8 and
        // spread 6 give a body of 23 and an image of 35, with 17 pixels on either side.
        var body = 2 * (radius + spread / 2) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(body + 2 * spread, body + 2 * spread));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2.5f);
        using var paint = new SKPaint { ColorF = new SKColorF(Tone.R, Tone.G, Tone.B, Tone.A), MaskFilter = blur };
        surface.Canvas.DrawRoundRect(SKRect.Create(spread, spread, body, body), radius, radius, paint);
        return surface.Snapshot();
    }
}
