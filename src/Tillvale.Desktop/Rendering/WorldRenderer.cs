/*
 * Turns what one camera sees into a finished picture in the window. Draw first refills the draw
 * list, which the uniforms, the shadow map and the later passes all read; then foreground, opaque
 * and blended things go into the multisampled target, which is resolved into the window last. The
 * passes share GL state: ResetState lays the baseline and each step builds on what the one before
 * it left, so their order matters.
 */
using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>Draws what a camera sees, pass by pass. Its GL objects last as long as the context.</summary>
internal sealed class WorldRenderer
{
    // The foreground is squeezed into depths that the world reaches only at the very lens.
    private const double ForegroundDepth = 0.02;

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly MeshCache _meshes;
    private readonly BatchDrawer _drawer;
    private readonly ShadowMap _shadows;
    private readonly SmoothTarget _target;
    private readonly ShaderProgram[] _surfaces;
    private readonly ShaderProgram _silhouette;
    private readonly ShaderProgram _outline;
    private readonly ShaderProgram _ribbon;
    private readonly int _ribbonTiling;
    private readonly uint _uniforms;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _drawer = new BatchDrawer(gl, _meshes);
        _shadows = new ShadowMap(gl, _drawer);
        _target = new SmoothTarget(gl);
        _surfaces = Array.ConvertAll(Enum.GetValues<Shading>(), shading => SurfaceProgram(gl, shading));
        _silhouette = new ShaderProgram(gl, "Outline");
        _outline = new ShaderProgram(gl, "Outline", "SWOLLEN");
        _ribbon = new ShaderProgram(gl, "Ribbon");
        _ribbonTiling = _ribbon.Locate("tiling");
        _uniforms = gl.GenBuffer();
    }

    public FrameCost Draw(Camera camera, PixelSize size, PassProfile? profile)
    {
        _list.Collect(camera);
        profile?.End(Pass.Culling);
        _drawer.BeginFrame();
        ResetState();

        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, _uniforms);
        _gl.BufferData(BufferTargetARB.UniformBuffer, [new FrameUniforms(_list, camera)], BufferUsageARB.StreamDraw);
        _shadows.Update(_list.Casters);
        profile?.End(Pass.Shadows);

        _target.Begin(size);
        _gl.BindTexture(TextureTarget.Texture2D, _shadows.Texture);
        // Depths of 0 to 1 land in 0 to 0.02, so foreground things still hide one another
        // properly. The full range must be back before the world is drawn.
        _gl.DepthRange(0, ForegroundDepth);
        _drawer.Draw(_list.Foreground, _surfaces);
        _gl.DepthRange(0, 1);
        _drawer.Draw(_list.Opaque, _surfaces);
        profile?.End(Pass.Opaque);

        // Blended things are still tested against the opaque depths but leave none of their own,
        // or a near pane would hide another drawn after it.
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _drawer.Draw(_list.Transparent, _surfaces);
        DrawOutlines();
        DrawRibbons();
        profile?.End(Pass.Transparent);

        _target.Resolve();
        profile?.End(Pass.Present);
        _meshes.EndFrame(_list);

        // The sky takes one call of its own.
        return _drawer.Cost with { DrawCalls = _drawer.Cost.DrawCalls + 1 };
    }

    /// <summary>
    /// A shading's place in the enum picks its source: those before Lamplit take Matte, Lamplit and
    /// later ones Rich. Its name in capitals goes along as SWOLLEN does for the outline.
    /// </summary>
    private static ShaderProgram SurfaceProgram(GL gl, Shading shading) =>
        new(gl, shading < Shading.Lamplit ? "Matte" : "Rich", shading.ToString().ToUpperInvariant());

    // Painting the interface leaves its own state behind.
    private void ResetState()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Multisample);
        _gl.DepthFunc(DepthFunction.Lequal);
        // Draw ends with depth writes off, and clearing obeys this mask, so without this line the
        // target would keep the last frame's depths.
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        _gl.StencilMask(0xFF);
        _gl.ClearStencil(0);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Alpha adds up as coverage, for the sky to show through what is left: 0.5 over 0.5 gives
        // 0.5 + 0.5 × 0.5 = 0.75.
        _gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler left on the unit would override the filtering and wrapping of textures bound
        // there.
        _gl.BindSampler(0, 0);
    }

    // Marks the silhouette, then paints a swollen copy wherever it shows beyond the marks.
    private void DrawOutlines()
    {
        _gl.Enable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.ColorMask(false, false, false, false);
        _gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        // Marks are made even where the depth test fails, so no outline appears inside a partly
        // hidden shape.
        _gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        _drawer.Draw(_list.Outlines, _silhouette);

        _gl.ColorMask(true, true, true, true);
        _gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        // Painting marks the pixel too, so overlapping swollen copies blend there only once.
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        _drawer.Draw(_list.Outlines, _outline);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.StencilTest);
    }

    private void DrawRibbons()
    {
        foreach (var ribbon in _list.Ribbons)
        {
            _ribbon.Use();
            // Whole tiles are dropped, so 7.25 is sent as 0.25. The value goes to the program in
            // use, hence Use before it.
            _gl.Uniform2(_ribbonTiling, ribbon.Tiles, ribbon.Offset % 1);
            _drawer.Draw(_list.CollectRibbon(ribbon), _ribbon);
        }
    }
}
