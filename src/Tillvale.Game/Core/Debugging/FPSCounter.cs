/*
 * Smooths the real frame time, turns it into a rate, and rebuilds both texts only when the whole
 * number changes, while the corner text is drawn anew each frame.
 */
namespace Tillvale.Debugging;

/// <summary>Shows the smoothed frame rate, in a label and in the corner of the screen.</summary>
public sealed class FPSCounter : Component
{
    private const float Smoothing = 0.1f;
    private const float CornerFontSize = 24;

    private static readonly Vector2 Corner = new(10, 10);
    private static readonly Vector2 CornerSize = new(100, 50);
    private static readonly Color CornerColor = Color.Hex(0x00FF00);

    private float _deltaTime;
    private int _fps;
    private string _cornerText = "";

    public required Label FpsCounterText { get; init; }

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame time. Starting from 0, a first frame of
        // 0.02 s gives 0.002, so the rate opens near 500 and sinks towards 50.
        _deltaTime += (Clock.RealDelta - _deltaTime) * Smoothing;
        var fps = (int)MathF.Ceiling(1 / _deltaTime);
        if (fps != _fps)
        {
            _fps = fps;
            FpsCounterText.Text = $"{fps}";
            _cornerText = $"FPS: {fps}";
        }

        ImmediateText.Draw(Corner, CornerSize, _cornerText, FpsCounterText.Font, CornerFontSize, CornerColor);
    }
}
