using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tillvale.Desktop.Rendering;

/// <summary>Draws whole pictures into a window: the main camera's world, and the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GameWindow _window;
    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly InterfaceSurface _interface = new();

    public FrameRenderer(GameWindow window)
    {
        _window = window;
        _gl = GL.GetApi(GameWindow.FindGLFunction);
        _world = new WorldRenderer(_gl);
    }

    /// <summary>The name of the graphics card, or of the software that stands in for one.</summary>
    public string Device => _gl.GetStringS(StringName.Renderer);

    /// <param name="profile">Times each pass into this, at the cost of waiting for each to end.</param>
    public FrameCost Draw(bool withInterface = true, PassProfile? profile = null)
    {
        profile?.Begin(_gl);
        var size = _window.Size;
        var camera = Camera.Main;
        var cost = camera is null ? default : _world.Draw(camera, size, profile);

        var canvas = _interface.Begin(size);
        if (camera is null)
        {
            canvas.Clear(SKColors.Black);
        }

        if (profile is not null)
        {
            PaintApart(canvas, profile, withInterface);
        }
        else if (withInterface)
        {
            UIPainter.Paint(canvas);
        }

        _interface.End();
        return cost;
    }

    /// <summary>Waits until the picture is complete.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>The picture just drawn, as a PNG file.</summary>
    public byte[] Capture() => _interface.EncodePng();

    // The shapes, then the text over all of them, each waited for.
    private void PaintApart(SKCanvas canvas, PassProfile profile, bool withInterface)
    {
        ReadOnlySpan<(InterfaceParts, Pass)> parts = [(InterfaceParts.Shapes, Pass.Interface), (InterfaceParts.Text, Pass.Text)];
        foreach (var (part, pass) in parts)
        {
            if (withInterface)
            {
                UIPainter.Paint(canvas, part);
            }

            _interface.End();
            profile.End(pass);
        }
    }

    public void Dispose()
    {
        _interface.Dispose();
        _gl.Dispose();
    }
}
