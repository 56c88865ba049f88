namespace Tillvale.Experience;

/// <summary>Keeps the player's experience, which never falls, and hands out the reward of each level.</summary>
public sealed partial class ExperienceManager : Singleton<ExperienceManager>
{
    public const float ExperiencePerLevel = 100;

    public event Action? OnExperienceChanged;

    /// <summary>The fixed milestones of experience, in the order in which they are reached.</summary>
    public enum ExperienceMainStep
    {
        None = 0,
        Step1_17_Finished = 1,
        Step2_28_Finished = 2,
        Step3_51_Finished = 3,
        Step4_53Finished = 4,
        Step5_55Finished = 5,
    }

    /// <summary>What a new level opens or announces.</summary>
    public enum LvlUpRewardType
    {
        ShopAndMarket = 0,
        GrazierLicence = 1,
        DriverLicence = 2,
        BiggerBedAndPen = 3,
        Hangar = 4,
    }

    public int CurrentLvl => (int)(Data.ExperienceAmount / ExperiencePerLevel) + 1;

    /// <summary>In seconds.</summary>
    public long PlayTime => Global.SavesManager.QuestsData.PlaytimeSeconds;

    private static ExperienceData Data => Global.SavesManager.ExperienceData;

    public void Initialize()
    {
        EventBus.TutorialStepCompleted.Add(OnTutorialStepCompleted);
        EventBus.MainQuestStepCompleted.Add(OnMainQuestStepCompleted);
        EventBus.FreeplayStepCompleted.Add(OnFreeplayStepCompleted);
    }

    public int GetCurrentLvl() => CurrentLvl;

    /// <summary>How far into the current level the player is.</summary>
    public float GetLeftExpToNextLVL() => Data.ExperienceAmount % ExperiencePerLevel;

    public float CapTo99OfCurrentLevel(float value) => MathF.Min(value, CurrentLvl * ExperiencePerLevel - 1);

    public float GetTotalExpForTutorStep(EAnalyticsTutorialStep step) =>
        Global.ExperienceParameters.GetTotalExpForTutorStep(step);

    public ExperienceParameters.RewardIcon? GetParametersForRewardOfType(LvlUpRewardType type) =>
        Global.ExperienceParameters.RewardIcons.FirstOrDefault(reward => reward.RewardType == type);

    public void SetUpNewLastMainStep(ExperienceMainStep step) => Data.SetUpNewLastMainStep(step);

    /// <summary>Sets the experience, unless that would lower it.</summary>
    public void MakeExperienceEquival(float value)
    {
        if (value < Data.ExperienceAmount)
        {
            return;
        }

        // Stored first, so that the level-up popup finds the level that was reached.
        Data.MakeExperienceEquival(value);
        if (RewardAt(value) is { } reward)
        {
            HandOut(reward);
        }

        OnExperienceChanged?.Invoke();
        Log.Info($"MakeExperienceEquival({value}) - PlayTime: {PlayTime} sec");
    }

    private static LvlUpRewardType? RewardAt(float experience) => (experience, Data.LastMainStep) switch
    {
        (100, ExperienceMainStep.None) => LvlUpRewardType.ShopAndMarket,
        (200, ExperienceMainStep.Step1_17_Finished) => LvlUpRewardType.GrazierLicence,
        (300, ExperienceMainStep.Step2_28_Finished) => LvlUpRewardType.DriverLicence,
        (400, ExperienceMainStep.Step3_51_Finished) => LvlUpRewardType.BiggerBedAndPen,
        _ => null,
    };

    // The licences are only announced: the player buys them in the store.
    private static void HandOut(LvlUpRewardType reward)
    {
        if (reward == LvlUpRewardType.ShopAndMarket)
        {
            Global.SavesManager.IsStoreAndMarketAvailable = true;
            Log.Info("AllowStoreAndMarket()");
        }
        else if (reward == LvlUpRewardType.BiggerBedAndPen)
        {
            Global.SavesManager.IsBedAndPenUpgradesAllowed = true;
        }

        Global.UIController.ShowScreen<LvlUpPopUpUI>(new LvlUpPopUpUI.PopupParameters(reward));
        Log.Info($"ShowScreen {reward}");
    }
}
