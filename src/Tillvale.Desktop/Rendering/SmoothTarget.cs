using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>
/// The multisampled picture of the world, which is clear where the sky shows. Neither the sky nor the interface is
/// drawn into it: they have no use for its samples, and software GL pays for every one.
/// </summary>
internal sealed class SmoothTarget(GL gl)
{
    // Sky.frag averages this many.
    private const uint Samples = 4;

    private readonly uint _buffer = gl.GenFramebuffer();
    private readonly uint _colors = gl.GenTexture();
    private readonly uint _depths = gl.GenTexture();
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly ShaderProgram _sky = new(gl, "Sky");
    private PixelSize _size;

    /// <summary>Directs drawing here, with nothing in the way.</summary>
    public void Begin(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        if (size != _size)
        {
            _size = size;
            Allocate(_colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depths, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }

        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Averages the samples into the window, over the sky.</summary>
    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2DMultisample, _colors);
        gl.BindVertexArray(_noVertices);
        _sky.Use();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
        gl.Flush();
    }

    private void Allocate(uint texture, InternalFormat format, FramebufferAttachment attachment)
    {
        const TextureTarget target = TextureTarget.Texture2DMultisample;
        gl.BindTexture(target, texture);
        gl.TexImage2DMultisample(target, Samples, format, (uint)_size.Width, (uint)_size.Height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
    }
}
