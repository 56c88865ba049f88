/*
 * Checks a sliding notification and a depth readout by stepping a Yard through time and reading
 * their texts and positions.
 */
namespace Tillvale.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_new_notification_starts_over_and_stays_for_its_own_time()
    {
        var panel = Kit.Box(Kit.Text(out var text).Inactive())
            .With(new NotificationPanelScript { NotificationText = text, MessagePanel = text.Owner }, out var notes);
        World.Spawn(panel);

        notes.SetUpNewNotificationPanel("Long", 5);
        _yard.Play(4.5f);
        // At -165 the panel is fully out, and at 0 it is back where it starts.
        Assert.Equal(-165, panel.Rect.Position.Y);

        // A duration of 0 falls back to a usual time: the panel is still out after 2.4 seconds and
        // gone after 3.2.
        notes.SetUpNewNotificationPanel("Usual", 0);
        Assert.Equal(0, panel.Rect.Position.Y);
        _yard.Play(2.4f);
        Assert.Equal(("Usual", -165), (text.Text, panel.Rect.Position.Y));

        _yard.Play(0.8f);
        Assert.Equal((false, 0), (text.Owner.IsActive, panel.Rect.Position.Y));
    }

    /// <summary>
    /// Raising the player by 6 units changes the reading by 2 metres.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "Depth: -1.0m.")]
    [InlineData(6.1f, "Depth: 1.0m.")]
    public void The_depth_panel_follows_the_player(float height, string reading)
    {
        var player = World.Spawn(Kit.Text(out var text));
        player.Add(new DepthPanelScript { PlayerTransform = player.Transform, DepthText = text });
        _yard.Play(0.2f);

        player.At(0, height, 0);
        _yard.Play(0.2f);

        Assert.Equal(reading, text.Text);
    }
}
