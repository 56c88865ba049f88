/*
 * Lets a Pupil play until the level passes FirstLevels, while a Stepped handler watches for the
 * message of a full inventory and records the most stacks held.
 */
namespace Tillvale.Tests;

public sealed class InventoryPaceTests(ITestOutputHelper output)
{
    private const int FirstLevels = 4;

    [Fact]
    public void A_player_who_sells_all_at_every_visit_to_the_market_keeps_room_through_the_first_levels()
    {
        using var game = GameRun.Start();
        var pupil = new Pupil(game) { FewestFreeStacks = 0 };
        var (isFull, most) = (false, 0);
        game.Stepped += () =>
        {
            // The flag latches, because the message may be gone by the time play ends.
            isFull |= Global.UIController.GetLiveScreen<MessagePopUpUI>()?.MessagePanel is { IsActiveInScene: true } strip
                && strip.MessageText.Text.StartsWith("The inventory is full", StringComparison.Ordinal);
            most = Math.Max(most, Global.SavesManager.InventoryData.SeedsData.Count(stack => stack.Count > 0));
        };

        pupil.PlayUntil(() => Global.ExperienceManager.CurrentLvl > FirstLevels, withinMinutes: 60);
        output.WriteLine($"At most {most} of {game.Inventory.MaxInventoryItems} stacks were held at once.");

        Assert.False(isFull);
        // The lower bound of 1 proves that the handler did count something.
        Assert.InRange(most, 1, game.Inventory.MaxInventoryItems / 2);
    }
}
