using System.Diagnostics;

namespace Tillvale.Tools;

/// <summary>
/// The logic of every screen's first opening: the slowest frame from the request until it has appeared. Those that a
/// new game does not open by itself are opened on a busy farm with a full inventory, or in the quarry.
/// </summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private readonly Dictionary<Type, (ScreenUI First, double Slowest)> _openings = [];
    private readonly Stopwatch _frame = new();
    private readonly ReferenceWork _reference = new();

    public IEnumerable<Measurement> Measure()
    {
        var options = new GameRunOptions { BeforeLaunch = () => Log.Written.Add(LeaveOutLoading) };
        using (var newcomer = GameRun.Prepare(options))
        {
            newcomer.Launch();
            Await<MessagePopUpUI>(newcomer);
        }

        using var game = GameRun.OnFarm(options);
        game.MakeFarmBusy();
        game.FillInventory();
        Global.SavesManager.IsBedAndPenUpgradesAllowed = true;
        game.Play(1);
        Open<ShopScreenUI>(game);
        Open<MarketScreenUI>(game);
        Open<GrowthScreenUI>(game);
        Open<SettingsPopupUI>(game);
        Open<LvlUpPopUpUI>(game, new LvlUpPopUpUI.PopupParameters(RewardType: default));
        Open<CongratulationPopup>(game);
        Open<FlyingMoneyPopUpUI>(game, new FlyingMoneyPopUpUI.PopupParameters(10_000));
        Open<SaveNoticePopupUI>(game);
        Open<VideoScreenUI>(game);
        Open<ConsentPopupUI>(game);

        Global.GameController.LounchDelvepitMap();
        Await<DelvepitGameplayScreen>(game);
        Open<LeaveDelvepitModePopUpUI>(game);
        Open<DelvepitOrderCompletedScreen>(
            game, new DelvepitOrderCompletedScreen.PopupParameters(Global.DelvepitManager.ChosenOrderDatas[0]));

        return [Slowest()];
    }

    /// <summary>Asks for every type of screen that there is, so that a new one cannot be forgotten.</summary>
    private Measurement Slowest()
    {
        var screens = typeof(ScreenUI).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ScreenUI)) && !type.IsAbstract)
            .Select(type => (type.Name, Time: _openings[type].Slowest))
            .ToList();
        var (name, time) = screens.MaxBy(screen => screen.Time);
        return new($"Logic of a first opening, slowest of all {screens.Count} ({name})", time, 50, "ms")
        {
            Reference = _reference.Median,
        };
    }

    // A screen that opens in the frame in which its scene was built is timed from the end of the building.
    private void LeaveOutLoading(LogEntry entry)
    {
        if (entry.Message.StartsWith("Loaded "))
        {
            _frame.Restart();
        }
    }

    private void Open<T>(GameRun game, ScreenParameters? parameters = null)
        where T : ScreenUI
    {
        Step(game, () => Global.UIController.ShowScreen<T>(parameters));
        var screen = Await<T>(game);
        screen.Hide();
        game.WaitUntil(() => !screen.IsAlive());
    }

    private T Await<T>(GameRun game)
        where T : ScreenUI
    {
        while (Global.UIController.GetScreen<T>() is not { IsShown: true })
        {
            Step(game);
        }

        return Global.UIController.GetScreen<T>()!;
    }

    private void Step(GameRun game, Action? request = null)
    {
        var shown = World.FindAll<ScreenUI>().FindAll(screen => screen.IsShown);
        _frame.Restart();
        request?.Invoke();
        game.Step();
        var time = _frame.Elapsed.TotalMilliseconds;
        _reference.Sample();
        foreach (var screen in World.FindAll<ScreenUI>().Except(shown))
        {
            var (first, slowest) = _openings.GetValueOrDefault(screen.GetType(), (screen, 0));
            _openings[screen.GetType()] = (first, first == screen ? Math.Max(slowest, time) : slowest);
        }
    }
}
