/*
 * Feeds raw finger, key and stick events through InputFeed and checks what Controls shows in the
 * frames that follow. Events wait until the run steps, so each test feeds first and then steps.
 */
namespace Tillvale.Tests;

public sealed class InputTests : IDisposable
{
    private readonly EmptyRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Two_taps_and_a_key_press_between_two_frames_are_all_seen()
    {
        for (var tap = 0; tap < 2; tap++)
        {
            InputFeed.FingerDown(0, Vector2.One);
            InputFeed.FingerUp(0, Vector2.One);
        }

        InputFeed.KeyDown(Key.Space);
        InputFeed.KeyUp(Key.Space);

        // The four finger changes are spread over four frames, one each. The key was pressed and
        // released before the first, yet the jump still shows there, and only there.
        Assert.Equal(["Began jump", "Ended", "Began", "Ended", ""], Frames(5));
    }

    [Theory]
    [InlineData(0, 1, 1, false, Key.W, Key.Right)]
    [InlineData(0, -1, -1, false, Key.Down, Key.A)]
    [InlineData(0.5f, 0.5f, -0.5f, true, Key.PadSouth)]
    [InlineData(0.5f, 1, -1, false, Key.D, Key.Right, Key.S)]
    [InlineData(0, 0, 0, false, Key.D, Key.Left, Key.Up, Key.S)]
    public void Letters_arrows_and_a_gamepad_feed_the_same_axes(
        float stick, float horizontal, float vertical, bool jumps, params Key[] keys)
    {
        // One number tilts the stick right and down alike. Keys add to it only up to full tilt:
        // 0.5 with D and Right held gives 1, not more.
        InputFeed.SetStick(new Vector2(stick, -stick));
        Array.ForEach(keys, InputFeed.KeyDown);
        _run.Step();

        Assert.Equal((horizontal, vertical, jumps), (Controls.Horizontal, Controls.Vertical, Controls.Jump));
    }

    [Fact]
    public void Losing_focus_cancels_the_fingers_and_lets_go_of_the_keys()
    {
        InputFeed.FingerDown(0, Vector2.One);
        InputFeed.KeyDown(Key.Space);
        Assert.Equal(["Began jump", "Stationary jump"], Frames(2));

        _run.Run.SetFocused(false);
        // The finger was already canceled, so lifting it now must not add an "Ended".
        InputFeed.FingerUp(0, Vector2.One);

        Assert.Equal(["Canceled", "", ""], Frames(3));
    }

    /// <summary>
    /// Gives one string a frame: the touch phases run together, then " jump" if a jump is on.
    /// </summary>
    private string[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        _run.Step();
        return string.Concat(Controls.Touches.ToArray().Select(touch => touch.Phase)) + (Controls.Jump ? " jump" : "");
    })];
}
