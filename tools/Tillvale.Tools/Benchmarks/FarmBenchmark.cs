namespace Tillvale.Tools;

/// <summary>
/// The logic of a busy farm: its frames and its write against the reference work, and how the frames grow with the farm.
/// </summary>
internal sealed class FarmBenchmark : IBenchmark
{
    private const int Plants = 256;
    private const int Animals = 48;
    private const int Frames = 900;
    private const int Writes = 100;
    private const int Rounds = 3;

    // In play, a picture passes this much through the caches between frames. Stepped back to back, the smaller farm
    // would stay in them and the larger would not, and the comparison would measure the size of those caches.
    private static readonly byte[] StandInForDrawing = new byte[64 << 20];

    private readonly ReferenceWork _reference = new();

    public IEnumerable<Measurement> Measure()
    {
        // The sizes take turns, so that other work on the machine slows both alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Busy: Play(size: 1), Fourfold: Play(size: 4))).ToList();
        var frame = Meter.Median(rounds.Select(round => round.Busy.Frame));
        var fourfold = Meter.Median(rounds.Select(round => round.Fourfold.Frame));
        var growth = Meter.Median(rounds.Select(round => round.Fourfold.Frame / round.Busy.Frame));
        var write = Meter.Median(rounds.Select(round => round.Busy.Write));
        yield return new($"Logic of a frame with {Plants} plants and {Animals} animals, median", frame, 1, "ms")
        {
            Reference = _reference.Median,
        };
        yield return new("Four times that farm, against it", fourfold, 4.5, "ms") { Reference = frame, Ratio = growth };
        yield return new("Write of the whole farm to disk, median", write, 2, "ms") { Reference = _reference.Median };
    }

    private (double Frame, double Write) Play(int size)
    {
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 60 });
        game.MakeFarmBusy(Plants * size, Animals * size);
        game.Play(10);
        return (Median(Frames, () => Array.Reverse(StandInForDrawing), () => game.Step()),
            Median(Writes, () => game.Step(), game.Farm.UpdateSavingsOnSpawn));
    }

    // The reference is sampled after every tenth call.
    private double Median(int calls, Action between, Action work) =>
        Meter.Median(Enumerable.Range(0, calls).Select(call =>
        {
            between();
            var time = Meter.Time(work);
            return call % 10 == 0 ? _reference.SampledBeside(time) : time;
        }));
}
