using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tillvale.Engine.UI;

/// <summary>
/// An SVG drawing. It is read when it is first painted, and rasterised once for each size it is shown at.
/// </summary>
/// <param name="path">The resource path: the file's name without ".svg".</param>
public sealed class Sprite(string path) : IResource
{
    // Dragging the window's edge asks for a new size every frame, so the old ones must not be kept for ever.
    private const int PixelBudget = 2_000_000;

    // An icon seldom lies on whole pixels. Rasterised twice as fine, it stays sharp between them.
    private const int LargestOversampled = 192;

    private readonly Dictionary<int, SKImage> _imagesByWidth = [];
    private SKSvg? _drawing;
    private int _pixels;

    private SKPicture Drawing => (_drawing ??= Read()).Picture!;

    public override string ToString() => path;

    internal void Paint(in Brush brush, SKRect box, bool covers = false, SKColorFilter? tint = null)
    {
        var natural = Drawing.CullRect.Size;
        var (across, down) = (box.Width / natural.Width, box.Height / natural.Height);
        var scale = covers ? MathF.Max(across, down) : MathF.Min(across, down);
        var (width, height) = (natural.Width * scale, natural.Height * scale);
        if ((int)MathF.Round(width * brush.PixelsPerUnit) is var pixels and > 0)
        {
            pixels *= pixels <= LargestOversampled ? 2 : 1;
            var place = SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height);
            brush.DrawImage(_imagesByWidth.GetValueOrDefault(pixels) ?? Rasterise(pixels), place, tint);
        }
    }

    private SKImage Rasterise(int width)
    {
        if (_pixels > PixelBudget)
        {
            foreach (var image in _imagesByWidth.Values)
            {
                image.Dispose();
            }

            _imagesByWidth.Clear();
            _pixels = 0;
        }

        var natural = Drawing.CullRect.Size;
        var height = Math.Max((int)MathF.Round(width * natural.Height / natural.Width), 1);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        surface.Canvas.Scale(width / natural.Width, height / natural.Height);
        surface.Canvas.DrawPicture(Drawing);
        _pixels += width * height;
        return _imagesByWidth[width] = surface.Snapshot();
    }

    private SKSvg Read()
    {
        var name = path + ".svg";
        using var file = Resources.Catalog.OpenFile(name) ?? throw new ResourceException($"{name} is missing.");
        try
        {
            var drawing = new SKSvg();
            return drawing.Load(file) is null ? throw new ResourceException($"{name} holds no drawing.") : drawing;
        }
        catch (XmlException exception)
        {
            throw new ResourceException($"{name}: {exception.Message}", exception);
        }
    }
}
