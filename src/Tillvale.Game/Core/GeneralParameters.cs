namespace Tillvale;

/// <summary>The authored values that no single system owns.</summary>
public sealed record GeneralParameters : ParametersAsset<GeneralParameters>
{
    public int StartSoftCurrency { get; init; }

    public int StartEnergyCurrency { get; init; } = 100;

    public AudioID ButtonClickSound { get; init; } = AudioID.None;

    public AudioID GrowSound { get; init; } = AudioID.None;

    public AudioID PlantSound { get; init; } = AudioID.None;

    public AudioID HarvestSound { get; init; } = AudioID.None;

    public AudioID SellSound { get; init; } = AudioID.None;

    public AudioID PurchaseSound { get; init; } = AudioID.None;

    public AudioID BoostSound { get; init; } = AudioID.None;

    public AudioID JumpSound { get; init; } = AudioID.None;

    /// <summary>The card over plants and animals.</summary>
    public required Template<VisibleHUD> GrowingItemHUD { get; init; }

    public required Template<VisibleHUD> ShopItemHUD { get; init; }

    public required Template<VisibleHUD> MarketItemHUD { get; init; }

    public required Template<VisibleHUD> OreItemHUD { get; init; }

    /// <summary>How far the size of a plant or animal may stray from the average.</summary>
    public int WeightRangeInPercent { get; init; }

    public float GoldPlantChance { get; init; }

    public float GoldPlantPriceMultiplier { get; init; }

    /// <summary>A size around 1, in whole percent so that equal sizes stack.</summary>
    public float GetRandomSize() => 1 + Dice.Integer(-WeightRangeInPercent, WeightRangeInPercent) / 100f;

    public MutationType GetRandomPlanMutation() =>
        Dice.Fraction() < GoldPlantChance ? MutationType.Golden : MutationType.Base;

    /// <summary>For developers, like the operations after it: a generous amount of every currency.</summary>
    public void AddCurrencies()
    {
        foreach (var currency in Enum.GetValues<ECurrencyType>())
        {
            currency.Add(10000);
        }
    }

    public void SetTutorialStep(EAnalyticsTutorialStep step) => EventBus.TutorialStepCompleted.Raise(step);

    public void SetMainQuestStep(EAnalyticsMainQuestStep step) => EventBus.MainQuestStepCompleted.Raise(step);

    public void FakeFreePlayStepComplete() => EventBus.FreeplayStepCompleted.Raise();

    public void AddPlayTimeSec(long sec) => Global.SavesManager.QuestsData.AddPlaytime(sec);
}
