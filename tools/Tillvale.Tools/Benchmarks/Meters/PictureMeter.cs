using Tillvale.Desktop.Rendering;

namespace Tillvale.Tools;

/// <summary>
/// Plays a game on, and times each whole picture, interface and all, at 1280×720 on software GL. Every fourth picture
/// is instead profiled pass by pass, which slows it.
/// </summary>
internal sealed class PictureMeter : IDisposable
{
    private const int ProfiledEvery = 4;

    private readonly Action<Action> _step;
    private readonly GameWindow _window = new(PixelSize.Standard, isOffscreen: true);
    private readonly FrameRenderer _renderer;
    private int _pictures;

    public PictureMeter(GameRun game)
        : this(draw => game.Step(draw))
    {
    }

    /// <param name="step">Plays a frame, and calls what it is given to draw it.</param>
    public PictureMeter(Action<Action> step) => (_step, _renderer) = (step, new FrameRenderer(_window));

    /// <summary>The times of the pictures that were not profiled, in milliseconds.</summary>
    public List<double> Times { get; } = [];

    public double Median => Meter.Median(Times);

    public PassProfile Passes { get; } = new();

    /// <summary>The most that the world took in any picture, shadows included.</summary>
    public int DrawCalls { get; private set; }

    public void Step() => _step(() =>
    {
        if (++_pictures % ProfiledEvery == 0)
        {
            Draw(Passes);
        }
        else
        {
            Times.Add(Meter.Time(() => Draw(profile: null)));
        }
    });

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Draw(PassProfile? profile)
    {
        DrawCalls = Math.Max(DrawCalls, _renderer.Draw(profile: profile).DrawCalls);
        _renderer.Finish();
    }
}
