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

        Assert.Equal(["Began jump", "Ended", "Began", "Ended", ""], Frames(5));
    }

    [Fact]
    public void Losing_focus_cancels_the_fingers_and_lets_go_of_the_keys()
    {
        InputFeed.FingerDown(0, Vector2.One);
        InputFeed.KeyDown(Key.Space);
        Assert.Equal(["Began jump", "Stationary jump"], Frames(2));

        _run.Run.SetFocused(false);
        InputFeed.FingerUp(0, Vector2.One);

        Assert.Equal(["Canceled", "", ""], Frames(3));
    }

    private string[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        _run.Step();
        return string.Concat(Controls.Touches.ToArray().Select(touch => touch.Phase)) + (Controls.Jump ? " jump" : "");
    })];
}
