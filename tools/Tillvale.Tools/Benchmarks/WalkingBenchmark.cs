using System.Runtime;

namespace Tillvale.Tools;

/// <summary>
/// What it costs to walk round a busy farm, with one finger on the joystick and another turning the view.
/// </summary>
internal sealed class WalkingBenchmark : IBenchmark
{
    private const int Frames = 900;

    public IEnumerable<Measurement> Measure()
    {
        // A collection that ends in the background is counted against whichever frame is being measured.
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 60 });
        var player = game.Player;
        game.MakeFarmBusy();
        player.Choose(Items.CarrotSeed);
        player.FingerDown(player.LeftThumb, finger: 1);
        player.FingerMove(player.LeftThumb + new Vector2(0, 200), finger: 1);
        player.FingerDown(player.RightThumb);

        var thumb = player.RightThumb;
        var hasWrittenFarm = false;
        game.Farm.FarmChanged += () => hasWrittenFarm = true;
        Action step = () => player.FingerMove(thumb += Vector2.UnitX * 5);

        // The first half warms up. A frame that saves, changes a text or adds to the world is allowed its garbage.
        List<long> quietFrames = [];
        for (var frame = 0; frame < 2 * Frames; frame++)
        {
            var (saved, before) = (File.ReadAllText(game.SaveFile), Census());
            hasWrittenFarm = false;
            var garbage = Meter.Garbage(step);
            var hasSaved = hasWrittenFarm || saved != File.ReadAllText(game.SaveFile);
            if (frame >= Frames && !hasSaved && before.SequenceEqual(Census()))
            {
                quietFrames.Add(garbage);
            }
        }

        yield return new Measurement("Garbage in a quiet frame of walking, at worst", quietFrames.Max(), 0, "B");
    }

    /// <summary>Every component that there is, with its text if it shows one.</summary>
    private static List<(Component, string?)> Census() =>
    [
        .. World.FindAll<Component>(includeInactive: true)
            .Select(component => (component, component is Label { IsActiveInScene: true } label ? label.Text : null)),
    ];
}
