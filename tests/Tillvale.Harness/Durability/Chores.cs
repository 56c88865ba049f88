namespace Tillvale.Harness;

/// <summary>Rounds of work that touch everything the game saves, and can be done from any state.</summary>
public static class Chores
{
    extension(GameRun game)
    {
        /// <summary>Ripens and harvests a few things, sells the produce, sows, and buys something.</summary>
        public void DoChores()
        {
            List<Growable> growers = [.. World.FindAll<Growable>()];
            for (var picks = Math.Min(growers.Count, 6); picks > 0; picks--)
            {
                if (growers.GetRandom() is { IsActiveInScene: true } grower)
                {
                    game.Ripen(grower).TryToHarvest();
                    game.Step();
                }
            }

            Global.SellSystemManager.SellAll();
            game.Inventory.AddYield(Items.CarrotSeed, 1);
            game.FirstBed.TryPlantAtPosition(Items.Config(Items.CarrotSeed), game.FirstBed.Transform.Position);
            game.Buy((Global.StoreSystemParameters.Products.GetRandom()!.Config.ID, 1));
            Global.StoreSystemManager.Cart.ClearCart();
            game.Step();
        }

        /// <summary>Cuts into a deposit and tips the load onto the ground, which stores chunks and piles.</summary>
        public void MoveSoil()
        {
            var driver = new LoaderDriver(game);
            driver.CutThrough(QuarryGround.Deposits.GetRandom()!.Center, Deposit.Radius - 1);
            driver.Hold(-Vector2.UnitY, Vector2.UnitY, seconds: 1);
            driver.Pour();
        }
    }
}
