/*
 * Builds a GL program from shader sources embedded in the assembly. The constructor puts a shared
 * header before each stage, compiles and links both, and ties the Frame block to the binding point
 * that FrameUniforms names. A compile or link failure throws PlatformException with GL's log, so a
 * constructed program is ready for Use and Locate.
 */
using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>A linked pair of shaders from the Shaders folder.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="variant">A name defined for the preprocessor, which picks among the ways of one source.</param>
    public ShaderProgram(GL gl, string name, string variant = "PLAIN")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line first, and the defines must precede the sources that test
        // them. The added .0 makes the map size a float literal.
        var header = $"#version 330 core\n#define {variant}\n#define SHADOW_MAP_SIZE {ShadowMap.Size}.0\n"
            + Source("Frame.glsl") + Source("Light.glsl");
        Attach(ShaderType.VertexShader, header + Source("Instance.glsl") + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Source($"{name}.frag"));

        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new PlatformException($"The {name} shader does not link: {gl.GetProgramInfoLog(_handle)}");
        }

        // GL answers uint.MaxValue when the program has no active block of that name, and then
        // there is nothing to bind.
        if (gl.GetUniformBlockIndex(_handle, "Frame") is var block and not uint.MaxValue)
        {
            gl.UniformBlockBinding(_handle, block, FrameUniforms.Binding);
        }

        void Attach(ShaderType stage, string source)
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw new PlatformException($"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");
            }

            gl.AttachShader(_handle, shader);
            // Only marks the shader for deletion: GL keeps it while it is attached to the program.
            gl.DeleteShader(shader);
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Gives -1 for a uniform that is missing or was optimised away; GL ignores values set at -1.
    /// </summary>
    public int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
