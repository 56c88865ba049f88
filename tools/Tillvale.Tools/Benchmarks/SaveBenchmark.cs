namespace Tillvale.Tools;

/// <summary>What a save costs beyond the least that any save must do.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int Rounds = 3000;

    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.OnFarm();
        yield return CostOverBare("Empty farm, against a bare serialise, write and rename", game);

        game.MakeFarmBusy();
        yield return CostOverBare("Busy farm, against a bare serialise, write and rename", game);
    }

    // The two take turns, so that a busy disk or processor slows both alike.
    private static Measurement CostOverBare(string what, GameRun game)
    {
        var json = new ProgressJson();
        var (draft, file) = (game.Folder["bare.tmp"], game.Folder["bare.json"]);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Save: Meter.Time(Global.SavesManager.Save), Bare: Meter.Time(() =>
        {
            File.WriteAllBytes(draft, json.Write(Global.SavesManager));
            File.Move(draft, file, overwrite: true);
        }))).ToList();
        return new(what, Meter.Median(rounds.Select(round => round.Save)), 1.5, "ms")
        {
            Reference = Meter.Median(rounds.Select(round => round.Bare)),
            Ratio = Meter.Median(rounds.Select(round => round.Save / round.Bare)),
        };
    }
}
