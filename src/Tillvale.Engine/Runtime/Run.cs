using System.Diagnostics;

namespace Tillvale.Engine;

/// <summary>One run of a game, from launch to quit. A process holds one at a time, and its host steps it.</summary>
public sealed class Run : IDisposable
{
    private static Run? _current;

    private readonly RunOptions _options;

    // When each part of the last frame began, and when the frame ended.
    private readonly long[] _partStarts = new long[Enum.GetValues<FramePart>().Length + 1];

    private Run(RunOptions options) => _options = options;

    /// <summary>Where saves are kept.</summary>
    public static string DataFolder => Options.DataFolder;

    internal static RunOptions Options =>
        _current?._options ?? throw new InvalidOperationException("No run has begun.");

    /// <summary>Begins a run with no scenes, in which all static state has its first value.</summary>
    public static Run Begin(RunOptions options)
    {
        _current?.Dispose();
        RunLocal.ResetAll();
        return _current = new Run(options);
    }

    /// <summary>Plays one frame that took the given seconds of real time.</summary>
    public void Step(float realDelta, Action? draw = null)
    {
        Begin(FramePart.Input);
        Clock.BeginFrame(realDelta);
        InputFeed.BeginFrame();
        PointerRouter.Dispatch();
        World.StartPending();

        Begin(FramePart.Physics);
        while (Clock.TakePhysicsStep())
        {
            Simulation.Current.BeginStep();
            World.Broadcast(Hook.PhysicsStep);
            Simulation.Current.FinishStep();
        }

        Simulation.Current.ShowBetweenSteps();
        Begin(FramePart.Frame);
        World.Broadcast(Hook.Frame);
        Begin(FramePart.Routines);
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Begin(FramePart.LateFrame);
        World.Broadcast(Hook.LateFrame);
        Begin(FramePart.Drawing);
        UIRoot.LayOutForDrawing();
        draw?.Invoke();
        Begin(FramePart.Ending);
        Routine.ResumeAll(atEndOfFrame: true);
        World.DestroyPending();
        Preferences.Step();
        _partStarts[^1] = Stopwatch.GetTimestamp();
    }

    /// <summary>How long a part of the last frame took, in milliseconds, for those who measure the game.</summary>
    public double LastTook(FramePart part) =>
        Stopwatch.GetElapsedTime(_partStarts[(int)part], _partStarts[(int)part + 1]).TotalMilliseconds;

    /// <summary>
    /// Tells the game that its window has gained or lost the keyboard. Losing it lets go of everything held.
    /// </summary>
    public void SetFocused(bool isFocused)
    {
        if (!isFocused)
        {
            InputFeed.ReleaseAll();
        }

        World.Broadcast(isFocused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Tells the game that it has been put out of sight, or brought back.</summary>
    public void SetPaused(bool isPaused) => World.Broadcast(isPaused ? Hook.Paused : Hook.Resumed);

    /// <summary>Gives every component its last word, then ends the run.</summary>
    public void Quit()
    {
        World.Broadcast(Hook.Quitting);
        Preferences.Close();
        Dispose();
    }

    /// <summary>Ends the run without telling the game, and frees what it holds.</summary>
    public void Dispose()
    {
        if (_current == this)
        {
            RunLocal.ResetAll();
            _current = null;
        }
    }

    private void Begin(FramePart part) => _partStarts[(int)part] = Stopwatch.GetTimestamp();
}
