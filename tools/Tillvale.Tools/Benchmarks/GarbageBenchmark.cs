using System.Runtime;

namespace Tillvale.Tools;

/// <summary>
/// What quiet frames allocate. A frame is quiet unless it saves, changes a text, or adds to or takes from what is
/// running in the scene, as a laid egg or a finished chime does. Each row says how many frames that leaves.
/// </summary>
internal sealed class GarbageBenchmark : IBenchmark
{
    private const int WarmUp = 900;
    private const int Frames = 1800;

    public IEnumerable<Measurement> Measure()
    {
        // A collection that ends in the background is counted against whichever frame is being measured.
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 60 });
        yield return Worst("Empty farm", game, () => game.Step());

        game.MakeFarmBusy();
        yield return Worst("Busy farm", game, () => game.Step());

        // One finger holds the joystick, and another turns the view.
        var player = game.Player;
        var thumb = player.RightThumb;
        player.Choose(Items.CarrotSeed);
        player.FingerDown(player.LeftThumb, finger: 1);
        player.FingerMove(player.LeftThumb + new Vector2(0, 200), finger: 1);
        player.FingerDown(thumb);
        yield return Worst("Walking on it", game, () => player.FingerMove(thumb += Vector2.UnitX * 5));
    }

    private static Measurement Worst(string scene, GameRun game, Action step)
    {
        List<long> quiet = [];
        var hadChanged = false;
        for (var frame = -WarmUp; frame < Frames; frame++)
        {
            // A frame that saves progress puts the file back, and one that saves an analytics event logs it.
            File.Delete(game.SaveFile);
            var (components, texts, lines) = (World.ComponentCount, Texts(), game.LogLines.Count);
            var before = GC.GetAllocatedBytesForCurrentThread();
            step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // What is added in one frame starts in the next.
            var hasChanged = World.ComponentCount != components;
            var hasSaved = File.Exists(game.SaveFile) || game.LogLines.Count > lines;
            if (frame >= 0 && !hasSaved && !hasChanged && !hadChanged && texts.SequenceEqual(Texts()))
            {
                quiet.Add(bytes);
            }

            hadChanged = hasChanged;
        }

        var what = $"{scene}, worst frame with no save, new text, spawn or removal ({quiet.Count} of {Frames})";
        return new(what, quiet.Max(), 0, "B");
    }

    private static List<(Label, string)> Texts() => [.. World.FindAll<Label>().Select(label => (label, label.Text))];
}
