using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tillvale.Desktop.Rendering;

/// <summary>Lets Skia paint on the window, through the GL context that the world is drawn with.</summary>
internal sealed class InterfaceSurface : IDisposable
{
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private PixelSize _size;

    public InterfaceSurface()
    {
        // GLX answers for any name at all, and Skia would crash on calling what it gave for an EGL function.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : GameWindow.FindGLFunction(name));
        _context = GRContext.CreateGl(_functions)
            ?? throw new PlatformException("This display's OpenGL cannot draw the interface.");
    }

    public SKCanvas Begin(PixelSize size)
    {
        _context.ResetContext();
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            var window = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(
                size.Width, size.Height, sampleCount: 0, stencilBits: 8, window);
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = size;
        }

        return _surface.Canvas;
    }

    public void End() => _context.Flush();

    public byte[] EncodePng()
    {
        using var pixels = new SKBitmap(_size.Width, _size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface?.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }
}
