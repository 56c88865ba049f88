using SDL;
using Tillvale.Desktop.Input;
using Tillvale.Desktop.Rendering;
using static SDL.SDL3;

namespace Tillvale.Desktop;

/// <summary>Steps a run in a window: events in, a frame of the game, a picture out.</summary>
internal sealed class GameLoop(Run run, GameWindow window, FrameRenderer renderer, QuitSignals signals)
{
    private const int MinimisedFrameRate = 8;

    private readonly InputAdapter _input = new(window);
    private double _sweptSceneLoadedAt;
    private bool _isClosed;
    private bool _isMinimised;

    /// <summary>Returns when the window is closed or a signal asks the game to quit.</summary>
    public void Play()
    {
        var pacer = new FramePacer();
        var draw = Draw;
        while (!_isClosed && !signals.IsRaised)
        {
            var seconds = pacer.WaitForFrame(_isMinimised ? MinimisedFrameRate : Clock.TargetFrameRate);
            TakeEvents();
            run.Step(seconds, _isMinimised ? null : draw);
            _input.PassOnRumble();
        }
    }

    private void Draw()
    {
        SweepUpAfterLoading();
        renderer.Draw();
        window.Present();
    }

    // Building a scene leaves tens of megabytes behind. They are given back before its first picture asks for more.
    private void SweepUpAfterLoading()
    {
        if (World.ActiveScene.LoadedAt > _sweptSceneLoadedAt)
        {
            _sweptSceneLoadedAt = World.ActiveScene.LoadedAt;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    run.SetFocused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    _input.LetGo();
                    run.SetFocused(false);
                    break;
                default:
                    _input.Take(next);
                    break;
            }
        }

        window.UpdateDisplay();
        if (window.IsMinimised != _isMinimised)
        {
            _isMinimised = !_isMinimised;
            run.SetPaused(_isMinimised);
        }
    }
}
