using System.Diagnostics;
using static SDL.SDL3;

namespace Tillvale.Desktop;

/// <summary>Sleeps away the time by which frames are early.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due evens out oversleeping; a slow frame is not made up for.
        _due += TimeSpan.FromSeconds(1) / framesPerSecond;
        if (_due - _watch.Elapsed is { Ticks: > 0 } early)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }
        else
        {
            _due = _watch.Elapsed;
        }

        (var previous, _lastFrame) = (_lastFrame, _watch.Elapsed);
        return (float)(_lastFrame - previous).TotalSeconds;
    }
}
