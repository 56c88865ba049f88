/*
 * Stages farm moments by driving the player and the run, then leaves the picture to be taken after
 * the view's settling time. Some entries set state directly through Sow, Ripen or RestoreState,
 * others go through the player's own actions such as Plant, Dig and Visit. Face and StockUp hold
 * the steps for standing before a subject and for filling the inventory.
 */
namespace Tillvale.Tools;

/// <summary>The farm through the player's eyes, with the controls over it and each of the floating cards.</summary>
internal sealed class PlayerViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("start", game => game.Player.Choose(Items.CarrotSeed)),
        new("growing", game =>
        {
            game.Inventory.AddYield(Items.StrawberrySeed, 3);
            game.Player.Plant(Items.CarrotSeed);
            game.Player.Plant(Items.CarrotSeed);
            var strawberry = game.Player.Plant(Items.StrawberrySeed);
            // Ten seconds of growth pass before the tap, so the card opens on a plant that is
            // under way.
            game.Play(10);
            game.Player.TapOn(strawberry);
        }),
        new("harvest", game =>
        {
            // Sown at z = -2, the same offset that Face looks at from z = -5, which leaves the
            // player three units from the ripe plant. The short settling time catches the harvest
            // while it is still going on.
            var strawberry = game.Ripen(game.Sow(Items.StrawberrySeed, x: 0, z: -2));
            Face(game, FarmLayout.Beds[0].Offset(0, -5), FarmLayout.Beds[0].Offset(0, -2));
            strawberry.TryToHarvest();
        })
        { Settling = 0.25f },
        new("full-bar", game =>
        {
            game.Inventory.AddYield(Items.Strawberry, 5, mutation: MutationType.Golden);
            game.FillInventory();
        }),
        new("full-bar-paged", game =>
        {
            game.FillInventory();
            // Lets the filled tray catch up for 0.3 seconds before its Onward button is looked for
            // and clicked.
            game.Play(0.3f);
            game.Player.Click(World.Find<ScrollingTray>()!.Onward);
        })
        { Settling = 1.2f },
        new("last-second", game =>
        {
            // Stops the clock so that the 0.4 seconds left of the pumpkin's cycle don't run out
            // while the view settles.
            Clock.Scale = 0;
            var pumpkin = game.Sow(Items.PumpkinSeed);
            pumpkin.RestoreState(pumpkin.CycleTime - 0.4f, 0, isReady: false, MutationType.Base, size: 1);
        }),
        new("shovel", game => game.Player.Dig(game.Player.Plant(Items.CarrotSeed))) { Settling = 0.1f },
        new("full-bed", game =>
        {
            // The bed is filled and the inventory stocked before the player turns to the bed and
            // takes the carrot seed in hand.
            game.MakeFarmBusy(plants: 90, animals: 12);
            StockUp(game);
            Face(game, FarmLayout.Beds[0].Offset(-1, -5.5f), FarmLayout.Beds[0]);
            game.Player.Choose(Items.CarrotSeed);
        }),
        new("pen", game =>
        {
            game.Ripen(game.Place(Items.Cow, x: 1, z: 2));
            game.Ripen(game.Place(Items.Chicken, x: -1, z: -1));
            game.Place(Items.Sheep, x: 1, z: -2);
            game.Inventory.AddYield(Items.Chicken, 2);
            Face(game, FarmLayout.Pens[0].Offset(0, -3.5f), FarmLayout.Pens[0].Offset(0, 2));
            game.Player.Choose(Items.Chicken);
        }),
        new("walking", game =>
        {
            // The thumb goes down and moves but is not lifted, so the stick stays pushed and the
            // player is still walking in the picture.
            game.Player.FingerDown(game.Player.LeftThumb);
            game.Player.FingerMove(game.Player.LeftThumb + new Vector2(20, 50));
        }),
        new("shop-card", game => game.Player.Visit(HUDType.Shop)),
        new("market-card", game => game.Player.Visit(HUDType.Market)),
        new("busy-farm", game => game.MakeFarmBusy()),
    ];

    /// <summary>
    /// Walks before looking, since the direction to the subject depends on where the player ends
    /// up. The gaze goes half a unit above the subject's place.
    /// </summary>
    private static void Face(GameRun game, Place from, Place subject)
    {
        game.Player.WalkTo(from.Position);
        game.Player.LookAt(subject.Offset(0, 0, up: 0.5f).Position);
    }

    /// <summary>
    /// The chosen yields go in before FillInventory, so they have their places before the rest is
    /// filled up.
    /// </summary>
    private static void StockUp(GameRun game)
    {
        game.Inventory.AddYield(Items.StrawberrySeed, 12);
        game.Inventory.AddYield(Items.Strawberry, 5, size: 1.02f, MutationType.Golden);
        game.Inventory.AddYield(Items.Tomato, 128, size: 0.98f);
        game.Inventory.AddYield(Items.Egg, 3);
        game.Inventory.AddYield(Items.Sheep, 1);
        game.FillInventory();
    }
}
