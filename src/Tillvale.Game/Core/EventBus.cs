namespace Tillvale;

/// <summary>Where the parts of the game announce what happened without knowing who listens.</summary>
public static class EventBus
{
    /// <summary>Start-up is over and the loading screen is up.</summary>
    public static RunEvent<Action> GameInitialized { get; } = new();

    /// <summary>An amount in the purse has changed.</summary>
    public static RunEvent<Action<ECurrencyType>> CurrencyAmountChanged { get; } = new();

    /// <summary>An amount was taken from the purse, and is about to be saved.</summary>
    public static RunEvent<Action<ECurrencyType, int>> CurrencyConsumed { get; } = new();

    /// <summary>A screen has been made, and has begun to show.</summary>
    public static RunEvent<Action<ScreenUI>> ScreenShow { get; } = new();

    /// <summary>A screen's show animation has ended.</summary>
    public static RunEvent<Action<ScreenUI>> ScreenShown { get; } = new();

    /// <summary>A screen has been asked to hide.</summary>
    public static RunEvent<Action<ScreenUI>> ScreenHide { get; } = new();

    /// <summary>A screen's hide animation has ended, and it is about to be destroyed.</summary>
    public static RunEvent<Action<ScreenUI>> ScreenHidden { get; } = new();

    /// <summary>An amount was added and saved, even one of 0.</summary>
    public static RunEvent<Action<ECurrencyType, ECurrencyIncomeSource, int>> CurrencyIncome { get; } = new();

    /// <summary>An amount was spent and saved.</summary>
    public static RunEvent<Action<ECurrencyType, ECurrencyOutcomeSource, int>> CurrencyOutcome { get; } = new();

    /// <summary>A rewarded video is about to play, for the placement named.</summary>
    public static RunEvent<Action<string>> RWStarted { get; } = new();

    /// <summary>A reward was granted without a video.</summary>
    public static RunEvent<Action> FakeRWCompleted { get; } = new();

    /// <summary>A rewarded video was watched to its end, for the placement named.</summary>
    public static RunEvent<Action<string>> RWCompleted { get; } = new();

    /// <summary>Growth was finished early from the card in the world, for energy or for a video.</summary>
    public static RunEvent<Action> EnergyBoostUsed { get; } = new();

    /// <summary>Units of one stack were sold: the item's id, the amount, its type and their mutation.</summary>
    public static RunEvent<Action<int, int, InventoryItemType, MutationType>> OnItemsSold { get; } = new();

    /// <summary>A line of the cart was bought: the item's id and the amount.</summary>
    public static RunEvent<Action<int, int>> OnStoreItemBought { get; } = new();

    /// <summary>A tap selected a growing plant.</summary>
    public static RunEvent<Action<Plant>> PlantTapped { get; } = new();

    /// <summary>Play time has passed another whole minute: the total.</summary>
    public static RunEvent<Action<int>> InGameTimeChanged { get; } = new();

    /// <summary>A tutorial has reached a milestone.</summary>
    public static RunEvent<Action<EAnalyticsTutorialStep>> TutorialStepCompleted { get; } = new();

    /// <summary>A main quest was completed.</summary>
    public static RunEvent<Action<EAnalyticsMainQuestStep>> MainQuestStepCompleted { get; } = new();

    /// <summary>A sale counted towards the endless sell task.</summary>
    public static RunEvent<Action> FreeplayStepCompleted { get; } = new();
}
