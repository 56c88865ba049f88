namespace Tillvale.Harness;

/// <summary>
/// A whole game from a fresh start, played by a <see cref="HumanPacedPlayer"/>, with a referee who keeps the score
/// from the game's own announcements, which the player never reads.
/// </summary>
public sealed class HumanGame : IDisposable
{
    private const string Quest = "quest ";

    private readonly List<string> _reached = [];

    public HumanGame(int seed, bool hoards = false, Reader reader = Reader.Quick)
    {
        Game = GameRun.Start(new GameRunOptions { Seed = seed, BeforeLaunch = Listen });
        Player = new HumanPacedPlayer(Game, seed, hoards, reader);
        Started = Game.WallClock.GetUtcNow();
    }

    public GameRun Game { get; }

    public HumanPacedPlayer Player { get; }

    public DateTimeOffset Started { get; }

    /// <summary>The milestones of the tutorials and the quests, the levels and the paid orders, in the order reached.</summary>
    public IReadOnlyList<string> Reached => _reached;

    public int Level => Global.ExperienceManager.CurrentLvl;

    /// <summary>The orders of the quarry that have been paid for, as the game keeps count of them.</summary>
    public int OrdersPaid => Preferences.GetInt("completedOrderIndex");

    public TimeSpan GameTime => Game.WallClock.GetUtcNow() - Started;

    /// <summary>Whether the tutorials of the chain, three main quests, level five and a paid order are all behind.</summary>
    public bool IsComplete => IsPast(EAnalyticsTutorialStep.step_3_4_sell_3_eggs)
        && _reached.Count(milestone => milestone.StartsWith(Quest, StringComparison.Ordinal)) >= 3
        && Level >= 5 && OrdersPaid > 0;

    public bool IsPast(EAnalyticsTutorialStep milestone) => _reached.Contains(milestone.ToString());

    /// <summary>Plays until a condition holds; a player who gets stuck ends the game, and the score stands.</summary>
    public Exception? PlayUntil(Func<bool> isDone, float withinMinutes)
    {
        try
        {
            Player.PlayUntil(isDone, withinMinutes);
            return null;
        }
        catch (TimeoutException stuck)
        {
            return stuck;
        }
    }

    public IEnumerable<string> Report()
    {
        yield return $"Reached {(_reached.Count > 0 ? _reached[^1] : "nothing")} after {GameTime:h\\:mm\\:ss} of game time;"
            + $" level {Level}, {OrdersPaid} orders paid";
        foreach (var line in Player.Tally.Report())
        {
            yield return line;
        }
    }

    public void Dispose() => Game.Dispose();

    private void Listen()
    {
        EventBus.TutorialStepCompleted.Add(step => _reached.Add(step.ToString()));
        EventBus.MainQuestStepCompleted.Add(step => _reached.Add(Quest + step));
    }
}
