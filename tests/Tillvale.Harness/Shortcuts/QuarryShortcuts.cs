namespace Tillvale.Harness;

/// <summary>Ways into the digging map, and what a test looks at there.</summary>
public static class QuarryShortcuts
{
    extension(GameRun game)
    {
        /// <summary>A licensed farmer who has just arrived in the quarry.</summary>
        /// <param name="order">The only order in the pool, in place of the authored ones.</param>
        public static GameRun InQuarry(GameRunOptions? options = null, OrderData? order = null)
        {
            options ??= new GameRunOptions();
            var arrived = GameRun.OnFarm(options with { BeforeLaunch = options.BeforeLaunch + ReplaceOrders });
            arrived.EnterQuarry();
            return arrived;

            void ReplaceOrders() => DelvepitParameters.Instance = DelvepitParameters.Instance with
            {
                Orders = order is null ? DelvepitParameters.Instance.Orders : [order],
            };
        }

        public DirtFilnessManagerScript Bucket => DirtFilnessManagerScript.Instance!;

        /// <summary>Goes from the farm to the quarry, with the licence granted and any wait sat out.</summary>
        public void EnterQuarry()
        {
            Global.DelvepitManager.DriverLicenceRecieved();
            game.WallClock.Advance(TimeSpan.FromSeconds(Math.Max(Global.DelvepitManager.GetRestTime(), 0)));
            Global.DelvepitManager.UseLoader();
            game.WaitUntil(() => game.ScenePath == QuarryScene.Path);
            game.WaitUntilPlayable();
        }
    }
}
