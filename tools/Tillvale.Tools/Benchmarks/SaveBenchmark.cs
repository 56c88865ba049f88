namespace Tillvale.Tools;

/// <summary>What a save costs beyond the least that any save must do.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int Rounds = 3000;

    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.OnFarm();
        yield return new("Empty farm, against a bare serialise, write and rename", CostOverBare(game), 1.5, "×");

        game.MakeFarmBusy();
        yield return new("Busy farm, against a bare serialise, write and rename", CostOverBare(game), 1.5, "×");
    }

    // The two take turns, so that a busy disk or processor slows both alike.
    private static double CostOverBare(GameRun game)
    {
        var json = new ProgressJson();
        var (draft, file) = (game.Folder["bare.tmp"], game.Folder["bare.json"]);
        var ratios = Enumerable.Range(0, Rounds).Select(_ => Meter.Time(Global.SavesManager.Save) / Meter.Time(() =>
        {
            File.WriteAllBytes(draft, json.Write(Global.SavesManager));
            File.Move(draft, file, overwrite: true);
        }));
        return Meter.Median(ratios);
    }
}
