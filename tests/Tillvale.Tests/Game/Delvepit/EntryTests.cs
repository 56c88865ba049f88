/*
 * Follows the two ways into the quarry, the excavator on the farm and the ore card, from the
 * demand for a licence through one visit to the wait for the next. Waiting is shortened by
 * advancing the wall clock, while messages are awaited in game time because they appear as the
 * game plays.
 */
namespace Tillvale.Tests;

public sealed class EntryTests
{
    private const string NoLicence = "You Need To Get A Driver Licence First";

    [Fact]
    public void The_excavator_asks_for_the_licence_then_admits_once_and_tells_the_wait()
    {
        using var game = GameRun.OnFarm();

        game.Player.UseExcavator();
        game.WaitUntil(() => game.Player.Sees(NoLicence));
        Assert.True(World.Find<ExcavatorTool_InteractionObject>()!.Outline.Enabled);

        Global.DelvepitManager.DriverLicenceRecieved();
        game.Player.Click("Interact");
        game.Player.AwaitQuarry();
        game.Player.LeaveQuarry();

        // Of the hour's wait 20 minutes are skipped, and the time played takes a little more, so
        // just under 40 remain. The seconds are left out of the match as they depend on that play.
        game.WallClock.Advance(TimeSpan.FromMinutes(20));
        game.Player.UseExcavator();
        game.WaitUntil(() => game.Player.Sees("Wait for 00:39:"));
        Assert.False(game.Player.Sees(NoLicence));
        Assert.Equal(FarmScene.Path, game.ScenePath);
    }

    [Fact]
    public void The_ore_card_asks_for_the_licence_then_admits_and_counts_down_to_the_next_visit()
    {
        using var game = GameRun.OnFarm();

        var card = (OreItemHUD)game.Player.Visit(HUDType.Ore);
        Assert.False(card.GetDLButton.IsActiveInScene);
        game.Player.Click(card.StartEngineButton);
        game.WaitUntil(() => game.Player.Sees(NoLicence));

        Global.DelvepitManager.DriverLicenceRecieved();
        game.Player.Click(card.StartEngineButton);
        game.Player.AwaitQuarry();
        game.Player.LeaveQuarry();

        // The card is fetched again, since the trip to the quarry has replaced the farm scene.
        card = (OreItemHUD)game.Player.Visit(HUDType.Ore);
        Assert.False(card.StartEngineButton.IsActiveInScene);
        // Stopping 3 seconds short lets the countdown run through its last second in play, where
        // the text can be seen.
        game.WallClock.Advance(TimeSpan.FromSeconds(Global.DelvepitManager.GetRestTime() - 3));
        game.WaitUntil(() => game.Player.Sees("Wait for 00:00:01 till next loader order"));
        game.WaitUntil(() => card.StartEngineButton.IsActiveInScene);
        Assert.False(card.TimerPanel.IsActive);
    }

    [Fact]
    public void With_the_cheats_the_ore_card_gives_the_licence_away()
    {
        using var game = GameRun.OnFarm(new GameRunOptions
        {
            BeforeLaunch = () => DebugParameters.Instance = new DebugParameters { IsCheatsEnabled = true },
        });

        var card = (OreItemHUD)game.Player.Visit(HUDType.Ore);
        game.Player.Click(card.GetDLButton);

        Assert.True((bool)game.StoredProgress["hasDriverLicence"]!);
        Assert.False(card.GetDLButton.IsActiveInScene);
    }
}
