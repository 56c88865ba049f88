/*
 * Checks that the player's aim settles within two degrees of the shop stall even if it starts one
 * frame after a wide mouse swing, whose easing could otherwise carry the view past it.
 */
namespace Tillvale.Tests;

public sealed class PlayerTests() : GameTest(GameRun.OnFarm())
{
    [Fact]
    public void A_look_begun_while_the_view_still_eases_into_a_swing_of_the_mouse_ends_on_its_point()
    {
        var stall = World.Find<HUDCollider>(where: hud => hud.Type == HUDType.Shop)!.Target.Position;
        InputFeed.Look(new Vector2(600, 0));
        Game.Step();

        Player.LookAt(stall);
        Game.Play(1);

        var eye = Player.Farmer.PlayerCamera.Transform;
        Assert.InRange(eye.Rotation.AngleTo(Rotations.Facing(stall - eye.Position)), 0, 2);
    }
}
