/*
 * Covers how keys, joystick, look input and jumping move the player, and what stops them. Each
 * test starts its own GameRun, feeds input through the simulated player or InputFeed and lets time
 * pass with Play or WaitUntil. Walked and Heading then measure the outcome, as ground covered and
 * as yaw from the world's zero. Input that is held, such as a finger left down, keeps acting
 * through later Play calls until it is released or cut off.
 */
namespace Tillvale.Tests;

public sealed class WalkingTests
{
    [Fact]
    public void A_new_player_starts_at_the_first_start_point_only_once()
    {
        using var game = GameRun.Start();
        Assert.Near(FarmLayout.Start.Position, game.Player.Position, tolerance: 0.05f);

        game.Restart(isKilled: true);

        // The second launch has to put the player elsewhere, even though the first was killed and
        // not quit.
        Assert.True(Vector3.Distance(FarmLayout.Start.Position, game.Player.Position) > 1);
    }

    [Fact]
    public void Walking_turning_and_jumping_are_the_same_at_15_and_at_120_frames_a_second()
    {
        var (slow, fast) = (Try(15), Try(120));

        Assert.Equal(fast.Walked, slow.Walked, tolerance: 0.01f);
        Assert.Equal(fast.Turned, slow.Turned, tolerance: 0.01f);
        Assert.Equal(fast.Jumped, slow.Jumped, tolerance: 0.02f);
        Assert.True(slow is { Walked: > 5, Turned: > 10, Jumped: > 0.9f }, $"{slow}");

        static (float Walked, float Turned, float Jumped) Try(float frameRate)
        {
            using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = frameRate });
            var walked = Walked(game, () => game.Player.Press(Key.W, seconds: 1));

            InputFeed.Look(new Vector2(200, 0));
            // This is about one frame at 15 frames a second and about eight at 120, so a look
            // applied again in each frame, or scaled by the frame's length, would turn the two
            // runs by different angles.
            game.Play(0.066f);
            var turned = Heading(game);

            var (ground, top) = (game.Player.Position.Y, 0f);
            game.Player.Press(Key.Space);
            // The peak is updated inside the condition, ahead of the grounded test, so that each
            // check counts towards it before landing ends the wait.
            game.WaitUntil(() =>
                (top = MathF.Max(top, game.Player.Position.Y)) > 0 && game.Player.Farmer.Body.IsGrounded);
            return (walked, turned, top - ground);
        }
    }

    [Fact]
    public void The_joystick_walks_at_four_fifths_of_the_keys_speed_and_adds_to_it()
    {
        using var game = GameRun.OnFarm();
        var player = game.Player;

        player.FingerDown(player.LeftThumb);
        player.FingerMove(player.LeftThumb + new Vector2(0, 200));
        // Halved because the walk lasts half a second.
        Assert.Equal(player.Farmer.Speed * 0.8f / 2, Walked(game, () => game.Play(0.5f)), tolerance: 0.02f);

        // The finger is still down, so the key's full speed backwards meets 0.8 forwards and
        // leaves 0.2. Walked gives a length, so the backward direction does not show as a minus
        // sign.
        InputFeed.KeyDown(Key.S);
        Assert.Equal(player.Farmer.Speed * 0.2f / 2, Walked(game, () => game.Play(0.5f)), tolerance: 0.02f);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_joystick_wakes_once_the_finger_has_travelled(float pixels, bool wakes)
    {
        using var game = GameRun.OnFarm();
        var player = game.Player;

        player.FingerDown(player.LeftThumb);
        player.FingerMove(player.LeftThumb + new Vector2(0, pixels));

        // Eight pixels wake the stick and seven do not; waking must both move the player and make
        // the stick visible.
        Assert.Equal(wakes, Walked(game, () => game.Play(1)) > 0.1f);
        Assert.Equal(wakes ? 1 : 0, player.FarmScreen.Joystick.Find<OpacityGroup>()!.Alpha);
    }

    [Theory]
    [InlineData(120, 18)]
    [InlineData(480, 6)]
    public void One_finger_walks_while_another_looks(float dpi, float degrees)
    {
        using var game = GameRun.OnFarm();
        var player = game.Player;
        // Only the density changes. At 480 dpi the same 100 pixels are a quarter of the distance
        // on the glass that they are at 120, yet the turn falls from 18 degrees to 6, so it is not
        // simply proportional.
        Display.Resize(Display.Size, dpi);

        player.FingerDown(player.LeftThumb, finger: 1);
        player.FingerMove(player.LeftThumb + new Vector2(0, 200), finger: 1);
        // The drag runs inside the measured walk, so the second finger looks while the first still
        // holds the joystick.
        var walked = Walked(game, () =>
            player.Drag(player.RightThumb, player.RightThumb + new Vector2(100, 0), rest: 0.5f));

        Assert.True(walked > 4);
        Assert.Equal(degrees, Heading(game), tolerance: 0.01f);
    }

    [Fact]
    public void The_view_comes_back_from_its_limit_at_once()
    {
        using var game = GameRun.OnFarm();
        var farmer = game.Player.Farmer;

        // Far more than the limit needs. If the excess were stored, the ten degrees back would be
        // spent on it and the view would stay at the limit.
        InputFeed.Look(new Vector2(0, -5000));
        game.Play(0.5f);
        InputFeed.Look(new Vector2(0, 10 / farmer.DegreesPerPixel));
        game.Play(0.5f);

        Assert.Equal(farmer.LookXLimit - 10, farmer.PlayerCamera.Transform.Rotation.ToEuler().X, tolerance: 0.01f);
    }

    [Fact]
    public void The_jump_button_does_nothing_in_the_air()
    {
        using var game = GameRun.OnFarm();
        var player = game.Player;
        player.Jump();

        player.Press(Key.Space);
        // Clicked while the jump from the key is still under way. A press that was remembered
        // would lift the player off again within the 0.2 seconds after landing.
        player.Click(player.FarmScreen.JumpButton);
        game.WaitUntil(() => player.Farmer.Body.IsGrounded);
        game.Play(0.2f);

        Assert.True(player.Farmer.Body.IsGrounded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_finds_the_gate_of_a_pen(bool byJoystick)
    {
        // The low frame rate makes each step long, which is the harder case for steering through a
        // narrow opening.
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 15 });

        game.Player.WalkTo(FarmLayout.Pens[0].Position, byJoystick: byJoystick);

        Assert.True(FarmingController.Required.IsPlayerInside);
        // Arriving must also let go of the controls, or the player would walk on.
        Assert.Equal(0, Walked(game, () => game.Play(0.5f)));
    }

    [Fact]
    public void Nothing_walks_or_looks_under_a_popup_even_when_dragged_out_of_the_window()
    {
        using var game = GameRun.OnFarm();
        var player = game.Player;
        player.FingerDown(player.LeftThumb, finger: 1);
        player.FingerMove(player.LeftThumb + new Vector2(0, 200), finger: 1);
        // The joystick is already held when the popup opens, so a walk under way has to stop too,
        // not only new input.
        Global.UIController.ShowScreen<SettingsPopupUI>();
        game.Play(0.5f);

        var walked = Walked(game, () =>
        {
            player.Drag(player.LeftThumb, new Vector2(-300, 300), rest: 0.3f);
            player.Drag(player.RightThumb, new Vector2(2000, 300));
            InputFeed.Look(new Vector2(100, 0));
            player.Press(Key.W, 0.3f);
        });

        Assert.Equal((0, 0), (walked, Heading(game)));
    }

    [Fact]
    public void Losing_the_window_lets_go_of_the_joystick()
    {
        using var game = GameRun.OnFarm();
        game.Player.FingerDown(game.Player.LeftThumb);
        game.Player.FingerMove(new Vector2(-500, 300));

        // No finger is lifted here, so losing focus alone has to end the walk.
        game.Run.SetFocused(false);

        Assert.Equal(0, Walked(game, () => game.Play(0.5f)));
    }

    private static float Heading(GameRun game) => game.Player.Farmer.Transform.Rotation.ToEuler().Y;

    /// <summary>
    /// Measures the straight line between start and end with height left out, so a jump adds
    /// nothing and a walk there and back reads as zero.
    /// </summary>
    private static float Walked(GameRun game, Action act)
    {
        var from = game.Player.Position;
        act();
        return (game.Player.Position - from).Flat().Length();
    }
}
