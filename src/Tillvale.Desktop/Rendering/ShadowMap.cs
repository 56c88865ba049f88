using System.Drawing;
using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>
/// The depths that the sun sees. The scenery is drawn once, into a map of its own; each frame the patch that moving
/// things spoiled is copied back from there and they are drawn over it.
/// </summary>
internal sealed class ShadowMap
{
    public const int Size = 4096;

    // An empty rim, which every lookup beyond the map is clamped to.
    private static readonly Rectangle Drawable = new(2, 2, Size - 4, Size - 4);

    private readonly GL _gl;
    private readonly BatchDrawer _drawer;
    private readonly ShaderProgram _program;
    private readonly uint _sceneryBuffer;
    private readonly uint _buffer;
    private int? _sceneryStamp;
    private Rectangle _spoiled;

    public ShadowMap(GL gl, BatchDrawer drawer)
    {
        (_gl, _drawer) = (gl, drawer);
        _program = new ShaderProgram(gl, "Shadow");
        (_sceneryBuffer, _) = CreateBuffer();
        (_buffer, Texture) = CreateBuffer();
    }

    public uint Texture { get; }

    public void Update(ShadowCasters casters)
    {
        _gl.Viewport(0, 0, Size, Size);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.6f, 2);
        _gl.Scissor(Drawable.X, Drawable.Y, (uint)Drawable.Width, (uint)Drawable.Height);

        if (_sceneryStamp != casters.SceneryStamp)
        {
            _sceneryStamp = casters.SceneryStamp;
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sceneryBuffer);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(casters.CollectScenery());
            _spoiled = new Rectangle(0, 0, Size, Size);
        }

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _sceneryBuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _buffer);
        var (left, low, right, high) = (_spoiled.Left, _spoiled.Top, _spoiled.Right, _spoiled.Bottom);
        _gl.BlitFramebuffer(
            left, low, right, high, left, low, right, high, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);

        Draw(casters.Moving);
        _spoiled = casters.MovingArea is { } area ? Texels(area) : Rectangle.Empty;
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private static Rectangle Texels(Bounds area)
    {
        var (min, max) = ((area.Min + Vector3.One) * Size / 2, (area.Max + Vector3.One) * Size / 2);
        var texels = Rectangle.FromLTRB((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2);
        return Rectangle.Intersect(texels, Drawable);
    }

    private void Draw(BatchSet set)
    {
        _gl.Enable(EnableCap.ScissorTest);
        _drawer.Draw(set, _program);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private unsafe (uint Buffer, uint Texture) CreateBuffer()
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(GLEnum.TextureCompareFunc, GLEnum.Lequal);

        var buffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return (buffer, texture);

        void Set(GLEnum name, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }
}
