namespace Tillvale;

/// <summary>Where the parts of the game announce what happened without knowing who listens.</summary>
public static class EventBus
{
    /// <summary>Start-up is over and the loading screen is up.</summary>
    public static RunEvent<Action> GameInitialized { get; } = new();

    /// <summary>A rewarded video is about to play, for the placement named.</summary>
    public static RunEvent<Action<string>> RWStarted { get; } = new();

    /// <summary>A reward was granted without a video.</summary>
    public static RunEvent<Action> FakeRWCompleted { get; } = new();

    /// <summary>A rewarded video was watched to its end, for the placement named.</summary>
    public static RunEvent<Action<string>> RWCompleted { get; } = new();

    /// <summary>Growth was finished early from the card in the world, for energy or for a video.</summary>
    public static RunEvent<Action> EnergyBoostUsed { get; } = new();

    /// <summary>A line of the cart was bought: the item's id and the amount.</summary>
    public static RunEvent<Action<int, int>> OnStoreItemBought { get; } = new();

    /// <summary>Play time has passed another whole minute: the total.</summary>
    public static RunEvent<Action<int>> InGameTimeChanged { get; } = new();

    /// <summary>A sale counted towards the endless sell task.</summary>
    public static RunEvent<Action> FreeplayStepCompleted { get; } = new();
}
