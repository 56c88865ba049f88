using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tillvale.Desktop.Rendering;

/// <summary>The stages of a picture, in the order they are drawn.</summary>
public enum Pass
{
    /// <summary>Finding what the camera sees, on the processor alone.</summary>
    Culling,
    Shadows,
    Opaque,
    Transparent,

    /// <summary>The samples averaged into the window, over the sky.</summary>
    Present,
    Interface,
    Text,
}

/// <summary>
/// Where the time of a picture goes, pass by pass. Software GL has no timer queries, so each pass is waited for before
/// the next begins; that forgoes their overlap, and only a profile should pay for it.
/// </summary>
public sealed class PassProfile
{
    private readonly double[] _milliseconds = new double[Enum.GetValues<Pass>().Length];
    private GL? _gl;
    private long _start;

    /// <summary>The pictures profiled so far.</summary>
    public int Pictures { get; private set; }

    /// <summary>The mean time of a pass, in milliseconds.</summary>
    public double this[Pass pass] => Pictures == 0 ? 0 : _milliseconds[(int)pass] / Pictures;

    internal void Begin(GL gl)
    {
        _gl = gl;
        gl.Finish();
        _start = Stopwatch.GetTimestamp();
    }

    internal void End(Pass pass)
    {
        _gl!.Finish();
        _milliseconds[(int)pass] += Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        _start = Stopwatch.GetTimestamp();
        // The text is painted last.
        Pictures += pass == Pass.Text ? 1 : 0;
    }
}
