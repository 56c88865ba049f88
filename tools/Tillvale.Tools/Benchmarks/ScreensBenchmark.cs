namespace Tillvale.Tools;

/// <summary>The logic of each screen's first opening, on a busy farm with a full inventory.</summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private const double Limit = 50;

    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.OnFarm();
        game.MakeFarmBusy();
        game.FillInventory();
        Global.SavesManager.IsBedAndPenUpgradesAllowed = true;
        game.Play(1);

        return
        [
            Opening<ShopScreenUI>(game),
            Opening<MarketScreenUI>(game),
            Opening<GrowthScreenUI>(game),
            Opening<SettingsPopupUI>(game),
            Opening<LvlUpPopUpUI>(game, new LvlUpPopUpUI.PopupParameters(RewardType: default)),
            Opening<CongratulationPopup>(game),
            Opening<FlyingMoneyPopUpUI>(game, new FlyingMoneyPopUpUI.PopupParameters(10_000)),
        ];
    }

    /// <summary>The slowest frame from the request until the screen has appeared.</summary>
    private static Measurement Opening<T>(GameRun game, ScreenParameters? parameters = null)
        where T : ScreenUI
    {
        var slowest = Meter.Time(() =>
        {
            Global.UIController.ShowScreen<T>(parameters);
            game.Step();
        });

        var screen = Global.UIController.GetScreen<T>()!;
        while (!screen.IsShown)
        {
            slowest = Math.Max(slowest, Meter.Time(() => game.Step()));
        }

        screen.Hide();
        game.WaitUntil(() => !screen.IsAlive());
        return new Measurement($"First opening of {typeof(T).Name}", slowest, Limit, "ms");
    }
}
