namespace Tillvale.Quests;

/// <summary>After how many seconds of play each main quest can start, and what it asks the player to buy.</summary>
public sealed record QuestsParameters : ParametersAsset<QuestsParameters>
{
    public int UnlockSecondsQuest1 { get; init; } = 900;

    public int UnlockSecondsQuest2 { get; init; } = 1800;

    public int UnlockSecondsQuest3 { get; init; } = 2700;

    [ItemById]
    public required InventoryItemConfig DriverLicenseProductConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig CowProductConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig BedUpgradeProductConfig { get; init; }
}
