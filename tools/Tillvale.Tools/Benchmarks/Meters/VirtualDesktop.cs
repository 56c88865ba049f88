using System.ComponentModel;
using System.Diagnostics;

namespace Tillvale.Tools;

/// <summary>An X display in memory, with a window manager so that its windows can be minimised.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly string? _display;
    private readonly Process _server;
    private readonly Process _windowManager;

    public VirtualDesktop()
    {
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset");
        _display = $":{_server.StandardOutput.ReadLine()}";
        _windowManager = Start("openbox", "--startup", "echo ready");
        while (_windowManager.StandardOutput.ReadLine() is not (null or "ready"))
        {
        }
    }

    /// <summary>Starts a program on this display, with its sound mixed but not heard.</summary>
    /// <exception cref="PlatformException">It is not installed.</exception>
    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new PlatformException($"Measuring the real program needs {program}.");
        }
    }

    /// <summary>Minimises the window of a title, and waits until it has gone.</summary>
    public void Minimise(string title)
    {
        using var tool = Start("xdotool", "search", "--onlyvisible", "--name", title, "windowminimize", "--sync");
        tool.WaitForExit();
    }

    public void Dispose()
    {
        _windowManager.Kill();

        // Asked rather than killed, the server takes its socket with it.
        Start("sh", "-c", $"kill {_server.Id}").Dispose();
        _server.WaitForExit();
    }
}
