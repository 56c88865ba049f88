/*
 * Renders the game's SVG icon from the content catalogue into a new square bitmap, which the
 * caller owns and must dispose.
 */
using SkiaSharp;
using Svg.Skia;
using Tillvale.Content;

namespace Tillvale.Desktop;

/// <summary>The picture by which the desktop shows the game.</summary>
internal static class AppIcon
{
    private const int Side = 128;

    public static SKBitmap Draw()
    {
        using var file = GameContent.Catalog.OpenFile("Icons/Interface/AppIcon.svg")!;
        using var svg = new SKSvg();
        // Blue comes first in memory, which on a little-endian machine is the ARGB8888 that
        // GameWindow.SetIcon declares.
        var pixels = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        var picture = svg.Load(file)!;
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return pixels;
    }
}
