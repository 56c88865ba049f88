/*
 * Declares views that bring up the digging panels by playing towards them. Quarry views begin in a
 * quarry run, perform their own stage and then let the game play for one second. Ore stand views
 * begin on the farm, prepare the state, visit the stand and play for half a second. Reading Views
 * only builds the list; the staging sits in delegates that run later.
 */
namespace Tillvale.Tools;

/// <summary>The panels and popups of the digging mode, and the two ways into it.</summary>
internal sealed class DiggingScreenViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        InQuarry("orders", game =>
        {
            Deliver(3);
            game.Player.Click("Orders");
        }),
        InQuarry("completed", _ => Deliver(100)),
        InQuarry("collect", game =>
        {
            Deliver(100);
            game.Player.Close<DelvepitOrderCompletedScreen>();
            game.Player.Click("Orders");
        }),
        InQuarry("leave", game => game.Player.Click("Leave")),
        AtOreStand("card", _ => { }),
        AtOreStand("wait", _ => Global.SavesManager.DelvepitData.SetUpNewLastTimeLoaderUsed(TimeManager.CurrentTime)),
        new("digging-excavator", game =>
        {
            game.Player.UseExcavator();
            game.Play(0.6f);
        }) { Begin = options => GameRun.OnFarm(options) },
    ];

    /// <summary>
    /// Delegates joined with + run from left to right, so whatever prepare stores is in place
    /// before the visit.
    /// </summary>
    private static View AtOreStand(string name, Action<GameRun> prepare) =>
        new($"digging-ore-{name}", prepare + (game => game.Player.Visit(HUDType.Ore)) + (game => game.Play(0.5f)))
        {
            Begin = options => GameRun.OnFarm(options),
        };

    /// <summary>
    /// Takes the ore kind from the first chosen order, so at least one order must have been chosen
    /// before this is called.
    /// </summary>
    private static void Deliver(int pieces) =>
        Global.DelvepitManager.OnSoilRecieved(Global.DelvepitManager.ChosenOrderDatas[0].NeededOre, pieces);

    private static View InQuarry(string name, Action<GameRun> stage) =>
        new($"digging-{name}", stage + (game => game.Play(1))) { Begin = options => GameRun.InQuarry(options) };
}
