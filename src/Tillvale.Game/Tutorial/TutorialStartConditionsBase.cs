namespace Tillvale.Tutorials;

/// <summary>Says when a tutorial may begin, which is never before the player sees the farm's controls.</summary>
public abstract class TutorialStartConditionsBase
{
    private readonly ETutorialType _tutorialType;

    protected TutorialStartConditionsBase(ETutorialType tutorialType)
    {
        _tutorialType = tutorialType;
        EventBus.GameInitialized.Add(CheckConditions);
        EventBus.ScreenShown.Add(OnScreenShown);
    }

    /// <summary>Raised by every check that finds the conditions met.</summary>
    public event Action<ETutorialType>? ConditionsMet;

    /// <summary>Whether the tutorials played so far make it this one's turn.</summary>
    protected abstract bool IsDue { get; }

    public bool AreConditionsMet() => TutorialQuery.GetShownScreen<GameplayScreenUI>() is not null && IsDue;

    public void ForceCheck() => CheckConditions();

    public void Dispose()
    {
        EventBus.GameInitialized.Remove(CheckConditions);
        EventBus.ScreenShown.Remove(OnScreenShown);
    }

    internal void CheckConditions()
    {
        if (AreConditionsMet())
        {
            ConditionsMet?.Invoke(_tutorialType);
        }
    }

    private void OnScreenShown(ScreenUI screen) => CheckConditions();
}
