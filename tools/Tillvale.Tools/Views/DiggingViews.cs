/*
 * Declares views of the digging panels, of the quarry with the engine key pressed, and of the
 * farm's side of digging. Quarry entries go through View.InQuarry, while the ore stand and
 * excavator entries use a plain View.
 */
namespace Tillvale.Tools;

/// <summary>The panels and popups of the digging mode, and the two ways into it.</summary>
internal sealed class DiggingViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        View.InQuarry("orders", game =>
        {
            Deliver(3);
            game.Player.Click("Orders");
        }),
        View.InQuarry("completed", _ => Deliver(100)),
        View.InQuarry("collect", game =>
        {
            // The full delivery comes first because it brings up the completed screen that the
            // next step closes; only then is Orders clicked.
            Deliver(100);
            game.Player.Close<DelvepitOrderCompletedScreen>();
            game.Player.Click("Orders");
        }),
        View.InQuarry("engine-off", game => game.Player.Press(Global.LoaderParameters.VehicleKeys.Engine)),
        View.InQuarry("leave", game => game.Player.Click("Leave")),
        new("ore-card", game => game.Player.Visit(HUDType.Ore)),
        new("ore-wait", game =>
        {
            // Stores the time of last use before the visit, so the stand already has it when the
            // player arrives.
            Global.SavesManager.DelvepitData.SetUpNewLastTimeLoaderUsed(TimeManager.CurrentTime);
            game.Player.Visit(HUDType.Ore);
        }),
        new("excavator", game => game.Player.UseExcavator()),
    ];

    private static void Deliver(int pieces) =>
        Global.DelvepitManager.OnSoilRecieved(Global.DelvepitManager.ChosenOrderDatas[0].NeededOre, pieces);
}
