using System.Text.RegularExpressions;

namespace Tillvale.Harness;

// A visit to the quarry: the order read off its panel, the bucket's gauge watched, the loader driven with keys.
public sealed partial class HumanPacedPlayer
{
    private bool _hasLicence;
    private bool _hasDelivered;

    /// <summary>Whether the player has a paid order to go for: with the licence bought, and none delivered yet.</summary>
    private bool WantsToDig => _hasLicence && !_hasDelivered;

    /// <summary>The bucket's gauge, from 0 to 1.</summary>
    private static float Gauge() => World.Find<BucketFilnessPanelScript>() is { } gauge && Shows(gauge.FilnessText)
        ? int.Parse(gauge.FilnessText.Text.TrimEnd('%')) / 100f
        : 0;

    /// <summary>Goes to the ore stand and starts the engine; when the stand asks to wait, farms on.</summary>
    private void GoDigging()
    {
        if (Visit(FarmLayout.OreStand) is OreItemHUD && Button("Start the engine") is { } start && Press(start))
        {
            _game.WaitUntil(() => _game.ScenePath == QuarryScene.Path && _game.IsPlayable, within: 30);
            _game.Play(1);
            Dig();
        }
        else
        {
            Farm(WantedCrop(Line));
        }
    }

    /// <summary>Fills the order that the panel shows, load by load, and collects its pay.</summary>
    private void Dig()
    {
        var panel = World.Find<CurOrderPanelUI>()!;
        var ore = Enum.Parse<OreType>(Regex.Match(panel.OrderText.Text, @"of (\w+)").Groups[1].Value);
        var driver = new LoaderDriver(_game) { ByKeys = true, Fullness = Gauge };
        for (var loads = 0; Global.UIController.GetLiveScreen<DelvepitOrderCompletedScreen>() is not { IsShown: true }; loads++)
        {
            Narrate?.Invoke($"load {loads + 1} of {ore}; the panel says {panel.ProgressText.Text}, the gauge {Gauge():P0}");
            driver.Load(ore);
            driver.DriveToScreen();
            driver.Pour(until: () => Global.UIController.GetLiveScreen<DelvepitOrderCompletedScreen>() is { IsShown: true });
        }

        Press(Global.UIController.GetLiveScreen<DelvepitOrderCompletedScreen>()!.BackToTillvaleButton);
        _game.WaitUntil(() => _game.ScenePath == FarmScene.Path && _game.IsPlayable, within: 30);
        _hasDelivered = true;
    }
}
