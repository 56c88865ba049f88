namespace Tillvale.Tutorials;

public sealed partial class TutorialsManager
{
    private bool _isEnergyBoostAllowed = true;
    private bool _isMutationAllowed;
    private bool _isHarvestAllowed;
    private bool _isOnboardingActive;

    public static RunEvent<Action<bool>> OnOnboardingActiveChanged { get; } = new();

    /// <summary>Whether growth may be finished early, for energy or for a video.</summary>
    public static bool IsEnergyBoostAllowed => Instance._isEnergyBoostAllowed;

    /// <summary>Whether a ripening or restored plant may turn golden.</summary>
    public static bool IsMutationAllowed => Instance._isMutationAllowed;

    public static bool IsHarvestAllowed => Instance._isHarvestAllowed;

    public static bool IsOnboardingActive => Instance._isOnboardingActive;

    public void SetEnergyBoostAllowed(bool value) => _isEnergyBoostAllowed = value;

    public void SetMutationAllowed(bool value) => _isMutationAllowed = value;

    public void SetHarvestAllowed(bool value) => _isHarvestAllowed = value;

    /// <summary>Sets the gates, which are not saved, as the steps before the saved one left them.</summary>
    private void RestoreGates()
    {
        var running = Data.HasProgress ? Data.CurrentTutorial : (ETutorialType?)null;
        _isEnergyBoostAllowed = running != ETutorialType.Onboarding;
        _isMutationAllowed = running switch
        {
            ETutorialType.Onboarding => false,
            ETutorialType.Mutations => Data.CurrentStepIndex >= MutationsTutorial.GoldenSaleStep,
            _ => ETutorialType.Mutations.IsCompleted() || ETutorialType.CoreLoop.IsCompleted(),
        };
    }

    private void SetOnboardingActive(bool value)
    {
        if (_isOnboardingActive != value)
        {
            _isOnboardingActive = value;
            OnOnboardingActiveChanged.Raise(value);
        }
    }
}
