namespace Tillvale.Quests;

/// <summary>One quest of the chain: from some amount of play onwards, it asks the player to buy a product.</summary>
/// <param name="Index">Its place in the chain, by which it is saved.</param>
internal sealed record MainQuest(
    int Index, string Text, int UnlockSeconds, InventoryItemConfig Product, EAnalyticsMainQuestStep Step)
{
    public bool IsDue => !Data.IsCompleted(Index) && Data.PlaytimeSeconds >= UnlockSeconds;

    /// <summary>A purchase counts whenever it was made, even before the quest began.</summary>
    public bool IsFulfilled => Step == EAnalyticsMainQuestStep.step_1_buy_license
        ? Global.SavesManager.HasDriverLicence
        : Global.SavesManager.StoreSystemData.GetBoughtData(Product.ID).BoughtNumber > 0;

    private static QuestsData Data => Global.SavesManager.QuestsData;

    public static MainQuest[] ChainOf(QuestsParameters parameters) =>
    [
        new(0, "Buy driver license", parameters.UnlockSecondsQuest1, parameters.DriverLicenseProductConfig,
            EAnalyticsMainQuestStep.step_1_buy_license),
        new(1, "Buy cow", parameters.UnlockSecondsQuest2, parameters.CowProductConfig,
            EAnalyticsMainQuestStep.step_2_buy_cow),
        new(2, "Upgrade bed", parameters.UnlockSecondsQuest3, parameters.BedUpgradeProductConfig,
            EAnalyticsMainQuestStep.step_3_expand_garden),
    ];
}
