using static Tillvale.Tutorials.ETutorialType;

namespace Tillvale.Tests;

public sealed class CardSightTests
{
    private static Vector3 Bed => FarmLayout.Beds[0].Position;

    public static TheoryData<string, Vector3, Vector3, bool> Sights => new()
    {
        { "ahead, in sight", Bed + new Vector3(0, 0, -5), Bed, true },
        { "behind the eye", Bed + new Vector3(0, 0, -5), Bed + new Vector3(0, 0, -10), false },
        { "behind the farmhouse", new Vector3(-28, 0, 24), Bed, false },
        { "ahead, its edge in view and its middle off the screen", Bed + new Vector3(0, 0, -5), Bed + new Vector3(6, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(Sights))]
    public void The_planting_card_shows_only_while_its_bed_is_ahead_and_in_sight(
        string sight, Vector3 standing, Vector3 looking, bool isShown)
    {
        using var game = GameRun.Start();
        new Pupil(game).PlayUntil(Onboarding, 5);

        game.Player.WalkTo(standing);
        game.Player.LookAt(looking + Vector3.UnitY * 0.5f);
        game.Step();

        Assert.True(game.Player.Sees("Plant here") == isShown, sight);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void The_planting_card_keeps_off_the_controls_when_its_bed_is_low_in_a_corner(int width, int height)
    {
        using var game = GameRun.Start(new GameRunOptions { Size = new Vector2(width, height) });
        new Pupil(game).PlayUntil(Onboarding, 5);

        // Level, with the bed's middle ahead and to the right: it lies just above the jump button.
        game.Player.WalkTo(Bed + new Vector3(-3.2f, 0, -4), within: 0.2f);
        var eye = game.Player.Farmer.PlayerCamera.Transform.Position;
        game.Player.LookAt(eye + Vector3.UnitZ * 10);
        game.Play(0.5f);

        Assert.True(game.Player.Sees("Plant here"));
        Assert.Null(new CameraCheck().CoveredControls());
    }

    /// <summary>
    /// What lies around the card changes late in the frame, some of it after the card has settled, as the row of what
    /// ripens next widens when its finish-now buttons come back: here the card is pushed onto the jump button then,
    /// and must still be drawn off every control.
    /// </summary>
    [Fact]
    public void A_card_pushed_onto_a_control_late_in_the_frame_is_drawn_off_it()
    {
        using var game = GameRun.Start();
        new Pupil(game).PlayUntil(Onboarding, 5);
        game.Player.WalkTo(Bed + new Vector3(0, 0, -5));
        game.Player.LookAt(Bed + Vector3.UnitY * 0.5f);
        game.Step();
        var layer = Global.UIController.HUDLayer;
        var card = layer.FindInChildren<TutorialHUD>()!;
        var jump = Global.UIController.GetLiveScreen<GameplayScreenUI>()!.JumpButton;

        World.Spawn(new SceneObject("Late push").With(
            new LatePush(() => card.Rect.Position = layer.ScreenToLocal(jump.Rect.ScreenArea.Center))));
        game.Step();

        Assert.Null(new CameraCheck().CoveredControls());
    }

    private sealed class LatePush(Action push) : Component
    {
        protected override void OnLateFrame() => push();
    }
}
