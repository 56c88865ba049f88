using SkiaSharp;

namespace Tillvale.Harness;

// What happens to the game's window, its clock and its process.
public sealed partial class Monkey
{
    private static readonly Vector2[] Sizes =
        [new(320, 240), new(1280, 720), new(1920, 1080), new(720, 1280), new(3440, 1440), new(1024, 768)];

    private static readonly TimeSpan[] Leaps =
        [TimeSpan.FromMinutes(1), TimeSpan.FromHours(1), TimeSpan.FromDays(2), TimeSpan.FromDays(4000)];

    private readonly DrawList _drawList = new();

    private void Idle() => _game.Play(_dice.NextSingle() * 2);

    /// <summary>Plays a frame with all the work of drawing it, short of the pixels.</summary>
    private void Draw() => _game.Step(() =>
    {
        if (Camera.Main is { } camera)
        {
            _drawList.Collect(camera);
        }

        using var canvas = new SKNoDrawCanvas((int)Display.Size.X, (int)Display.Size.Y);
        UIPainter.Paint(canvas);
    });

    private void Resize() =>
        Display.Resize(OneIn(4) ? Sizes[0] + Vector2.Round(PointIn(new Vector2(3000, 2000))) : Pick(Sizes));

    private void LoseFocus()
    {
        _game.Run.SetFocused(false);
        PlayFrames(_dice.Next(5));
        _game.Run.SetFocused(true);
    }

    private void Minimise()
    {
        _game.Run.SetPaused(true);
        LoseFocus();
        _game.Run.SetPaused(false);
    }

    private void ChangeFrameRate() => _game.FrameRate = Pick([10, 20, 30, 30, 30, 60, 144]);

    /// <summary>One frame that takes up to a minute, as when the machine has slept.</summary>
    private void Stall()
    {
        (var usual, _game.FrameRate) = (_game.FrameRate, 1 / Pick([0.5f, 3, 60]));
        _game.Step();
        _game.FrameRate = usual;
    }

    private void JumpClock() => _game.WallClock.Advance(Pick(Leaps) * _dice.NextDouble() * (OneIn(4) ? -1 : 1));

    /// <summary>Quits or kills the game, and goes on meddling from the first frame of its next start.</summary>
    private void Restart()
    {
        Make(OneIn(2) ? Quit : Kill);
        JumpClock();
        _game.Launch();
        if (OneIn(2))
        {
            Make(Rest);
        }
    }

    private void Quit() => _game.Run.Quit();

    private void Kill() => _game.Run.Dispose();
}
