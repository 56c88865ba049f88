using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>
/// The depths that the sun sees. The scenery is drawn once, into a map of its own; wherever other things have moved,
/// the tiles are copied back from there and those things are drawn over them.
/// </summary>
internal sealed class ShadowMap
{
    public const int Size = 54 * ShadowTiles.Across;

    private const int TileSize = Size / ShadowTiles.Across;

    // The texels left empty around the edge, which every lookup beyond the map is clamped to.
    private const int Rim = 2;

    private readonly GL _gl;
    private readonly BatchDrawer _drawer;
    private readonly ShaderProgram _program;
    private readonly uint _sceneryBuffer;
    private readonly uint _buffer;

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
        // GL may not read a texture while drawing into it.
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.6f, 2);

        if (casters.HasSceneryChanged)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sceneryBuffer);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(casters.Scenery, new Texels(0, 0, Size, Size));
        }

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _sceneryBuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _buffer);
        var stale = new Texels(Size, Size, 0, 0);
        foreach (var (row, start, end) in casters.Stale)
        {
            var tiles = new Texels(start * TileSize, row * TileSize, end * TileSize, (row + 1) * TileSize);
            _gl.BlitFramebuffer(
                tiles.Left, tiles.Low, tiles.Right, tiles.High, tiles.Left, tiles.Low, tiles.Right, tiles.High,
                ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            stale = stale.Around(tiles);
        }

        // What is drawn again changes nothing beyond the stale tiles, so no texel beyond them is worked on.
        Draw(casters.Redrawn, stale);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Draw(BatchSet set, Texels area)
    {
        var (left, low) = (Math.Max(area.Left, Rim), Math.Max(area.Low, Rim));
        var (right, high) = (Math.Min(area.Right, Size - Rim), Math.Min(area.High, Size - Rim));
        if (right > left && high > low)
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(left, low, (uint)(right - left), (uint)(high - low));
            _drawer.Draw(set, _program);
            _gl.Disable(EnableCap.ScissorTest);
        }
    }

    /// <summary>A rectangle of texels, from its lower left corner up to but not including its upper right.</summary>
    private readonly record struct Texels(int Left, int Low, int Right, int High)
    {
        public Texels Around(Texels other) => new(
            Math.Min(Left, other.Left), Math.Min(Low, other.Low), Math.Max(Right, other.Right), Math.Max(High, other.High));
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
