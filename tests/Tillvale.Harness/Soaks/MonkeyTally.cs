namespace Tillvale.Harness;

/// <summary>What the monkey has done and where it has been, over any number of games.</summary>
public sealed class MonkeyTally
{
    public long Frames { get; private set; }

    /// <summary>How often each move was made.</summary>
    public SortedDictionary<string, long> Moves { get; } = [];

    /// <summary>The frames spent in each scene, screen and tutorial.</summary>
    public SortedDictionary<string, long> Places { get; } = [];

    internal void CountMove(string move) => Count(Moves, move);

    internal void CountFrame(GameRun game)
    {
        Frames++;
        Count(Places, game.ScenePath is "" ? "No scene" : game.ScenePath);
        foreach (var child in Global.UIController.ScreensRoot.Transform.Children)
        {
            Count(Places, child.Find<ScreenUI>()?.GetType().Name ?? child.Owner.Name);
        }

        if (new Pupil(game).Lesson is var (tutorial, _))
        {
            Count(Places, $"Tutorial {tutorial}");
        }

        if (Clock.Scale == 0)
        {
            Count(Places, "Paused");
        }
    }

    private static void Count(SortedDictionary<string, long> counts, string name) =>
        counts[name] = counts.GetValueOrDefault(name) + 1;
}
