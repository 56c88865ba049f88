namespace Tillvale.Tests;

/// <summary>Tests that all begin in the same situation, each in a game of its own.</summary>
public abstract class GameTest(GameRun game) : IDisposable
{
    protected GameRun Game { get; } = game;

    protected Player Player => Game.Player;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
