using Tillvale.Desktop.Rendering;

namespace Tillvale.Tools;

/// <summary>Plays a game on, and times each whole picture, interface and all, at 1280×720 on software GL.</summary>
internal sealed class PictureMeter : IDisposable
{
    private readonly GameRun _game;
    private readonly GameWindow _window = new(PixelSize.Standard, isOffscreen: true);
    private readonly FrameRenderer _renderer;
    private readonly List<double> _times = [];

    public PictureMeter(GameRun game) => (_game, _renderer) = (game, new FrameRenderer(_window));

    public double Median => Meter.Median(_times);

    /// <summary>The most that the world took in any picture, shadows included.</summary>
    public int DrawCalls { get; private set; }

    public void Step() => _game.Step(() => _times.Add(Meter.Time(Draw)));

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Draw()
    {
        DrawCalls = Math.Max(DrawCalls, _renderer.Draw().DrawCalls);
        _renderer.Finish();
    }
}
