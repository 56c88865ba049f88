namespace Tillvale.Tools;

/// <summary>The logic of a busy farm: its frames, how they grow with the farm, and its write.</summary>
internal sealed class FarmBenchmark : IBenchmark
{
    private const int Plants = 256;
    private const int Animals = 48;
    private const int Frames = 1800;
    private const int Rounds = 3;

    // In play, drawing pushes the farm out of the core's caches between frames. Stepped back to back, the smaller farm
    // would stay in them and the larger would not, and the comparison would measure the size of those caches.
    private static readonly byte[] StandInForDrawing = new byte[8 << 20];

    public IEnumerable<Measurement> Measure()
    {
        // The sizes take turns and each keeps its best round, which is the one least disturbed by other work.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Busy: Play(size: 1), Fourfold: Play(size: 4))).ToList();
        var busy = rounds.Select(round => round.Busy).MinBy(result => result.Frame);
        var fourfold = rounds.Select(round => round.Fourfold).MinBy(result => result.Frame);
        yield return new Measurement($"Frame of {Plants} plants and {Animals} animals, median", busy.Frame, 1, "ms");
        yield return new Measurement("Garbage of a frame with no save, spawn or new text, mean", busy.Garbage, 0, "B");
        yield return new Measurement("Frame of four times the farm", fourfold.Frame / busy.Frame, 4.5, "×");
        yield return new Measurement("Write of the whole farm, median", busy.Write, 2, "ms");
    }

    private static (double Frame, double Garbage, double Write) Play(int size)
    {
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 60 });
        game.MakeFarmBusy(Plants * size, Animals * size);
        game.Play(10);

        List<double> times = new(Frames);
        List<long> garbage = [];
        var texts = game.Player.VisibleTexts;
        var spawnedAt = 0L;
        Action step = () => game.Step();
        for (var frame = 0; frame < Frames; frame++)
        {
            // A frame that saves puts the file back.
            File.Delete(game.SaveFile);
            StandInForDrawing.AsSpan().Reverse();
            var components = World.ComponentCount;
            var bytes = Meter.Garbage(() => times.Add(Meter.Time(step)));

            // Reading the screen is slow, and a frame without garbage has made no text.
            var textsBefore = texts;
            texts = bytes > 0 ? game.Player.VisibleTexts : texts;

            // A spawn takes two frames: what is made in one starts in the next.
            spawnedAt = World.ComponentCount == components ? spawnedAt : Clock.Frame;
            if (!File.Exists(game.SaveFile) && Clock.Frame > spawnedAt + 1 && texts.SequenceEqual(textsBefore))
            {
                garbage.Add(bytes);
            }
        }

        var write = Meter.Median(game.Farm.UpdateSavingsOnSpawn, calls: 100);
        return (Meter.Percentile(times, 50), garbage.Average(), write);
    }
}
