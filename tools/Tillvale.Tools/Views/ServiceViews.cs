/*
 * Shows rewarded videos at a chosen moment and the tools open to developers. Watch starts a video
 * and plays the game for a given time, and AsDeveloper starts a developer's run with a longer
 * settling time.
 */
namespace Tillvale.Tools;

/// <summary>The rewarded videos and the developers' tools.</summary>
internal sealed class ServiceViews : IViewSet
{
    /// <summary>
    /// The order counts: a name's index is the number of videos played before its own.
    /// </summary>
    private static readonly string[] Adverts = ["seeds", "dairy", "quarry", "market", "eggs"];

    public IEnumerable<View> Views =>
    [
        new("video-opening", game => Watch(game, seconds: 1.3f)) { Settling = 0 },
        .. Adverts.Select((name, earlier) => new View($"video-{name}", game =>
        {
            // For "quarry", index 2, two videos run for six seconds each, and the third is then
            // stopped 2.8 seconds in.
            for (var seen = 0; seen < earlier; seen++)
            {
                Watch(game, seconds: 6);
            }

            Watch(game, seconds: 2.8f);
        })),
        new("developer-consent") { Begin = options => GameRun.AtConsent(options) },
        AsDeveloper("developer-farm"),
        AsDeveloper("developer-panel", game => game.OpenDebugPanel()),
        AsDeveloper("developer-console", game =>
        {
            game.Player.Click("Console");
            Global.GeneralParameters.AddCurrencies();
        }),
        AsDeveloper("developer-quarry", game => game.EnterQuarry()),
    ];

    private static void Watch(GameRun game, float seconds)
    {
        Global.AdsManager.ShowRewarded(null, EAdPlacement.GrowthCard);
        game.Play(seconds);
    }

    private static View AsDeveloper(string name, Action<GameRun>? use = null) =>
        new(name, use) { Begin = options => GameRun.AsDeveloper(options), Settling = 3 };
}
