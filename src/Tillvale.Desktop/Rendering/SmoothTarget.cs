using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>The multisampled picture of the world. The interface smooths its own edges, at less cost.</summary>
internal sealed class SmoothTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint _buffer = gl.GenFramebuffer();
    private readonly uint _colors = gl.GenRenderbuffer();
    private readonly uint _depths = gl.GenRenderbuffer();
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
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Averages the samples into the window.</summary>
    public void Resolve()
    {
        var (width, height) = _size;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Allocate(uint storage, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, storage);
        gl.RenderbufferStorageMultisample(target, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, storage);
    }
}
