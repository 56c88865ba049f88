/*
 * Forwards each property to the type that owns the instance and stores nothing itself, so a
 * replaced or destroyed instance shows at the next access. Services, parameters and catalogues are
 * reached through Instance, and scene objects that callers cannot do without through Required.
 * Inventory alone is declared as possibly null, so its callers must check it.
 */
namespace Tillvale;

/// <summary>Where every part of the game finds the services, scene objects and assets of the others.</summary>
public static class Global
{
    /// <summary>
    /// Required, as StaticComponent defines it, throws when no live instance is published, so read
    /// it only once the scene object has been created.
    /// </summary>
    public static UIController UIController => UIController.Required;

    public static SavesManager SavesManager => SavesManager.Instance;

    public static CoroutinesHolder CoroutinesHolder => CoroutinesHolder.Required;

    public static AnalyticsDataCollector AnalyticsDataCollector => AnalyticsDataCollector.Instance;

    public static AdsManager AdsManager => AdsManager.Instance;

    public static AudioManager AudioManager => AudioManager.Required;

    public static DelvepitManager DelvepitManager => DelvepitManager.Instance;

    public static GameController GameController => GameController.Required;

    /// <summary>None while the farm is not loaded.</summary>
    public static InventoryController? Inventory => InventoryController.Instance;

    public static StoreSystemManager StoreSystemManager => StoreSystemManager.Instance;

    public static SellSystemManager SellSystemManager => SellSystemManager.Instance;

    public static ExperienceManager ExperienceManager => ExperienceManager.Instance;

    /// <summary>
    /// Read from its JSON file on first use; a host that sets GeneralParameters.Instance changes
    /// what this returns from then on.
    /// </summary>
    public static GeneralParameters GeneralParameters => GeneralParameters.Instance;

    public static AdsParameters AdsParameters => AdsParameters.Instance;

    public static DebugParameters DebugParameters => DebugParameters.Instance;

    public static DelvepitParameters DelvepitParameters => DelvepitParameters.Instance;

    public static LoaderParameters LoaderParameters => LoaderParameters.Instance;

    public static StoreSystemParameters StoreSystemParameters => StoreSystemParameters.Instance;

    public static SellSystemParameters SellSystemParameters => SellSystemParameters.Instance;

    public static FarmStuffParameters FarmStuffParameters => FarmStuffParameters.Instance;

    public static TutorialsParameters TutorialsParameters => TutorialsParameters.Instance;

    public static QuestsParameters QuestsParameters => QuestsParameters.Instance;

    public static ExperienceParameters ExperienceParameters => ExperienceParameters.Instance;

    /// <summary>
    /// KnownItemAttribute looks up nonzero ids here while a saved record is being read, so the
    /// catalogue must be loadable before the save is.
    /// </summary>
    public static InventoryBank InventoryBank => InventoryBank.Instance;

    public static QuestsManager QuestsManager => QuestsManager.Instance;
}
