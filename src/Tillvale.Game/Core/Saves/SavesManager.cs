using System.Text.Json.Serialization;

namespace Tillvale.Saves;

/// <summary>
/// The one record of the player's progress, rewritten whole after every change. Its properties are the stored keys,
/// in their stored order. Services keep their own nested record, change it in place and call <see cref="Save"/>.
/// </summary>
public sealed class SavesManager
{
    public const string PrefsKey = "Progress";

    private static readonly RunLocal<SavesManager?> Loaded = new();

    private readonly ProgressJson _json = new();

    // Set while a first start hands out its grants, which each ask to be saved. Stored one by one, a kill between
    // them would leave a record that is no longer a first start and yet lacks the rest of its grant.
    private bool _isBeingGranted;

    public static SavesManager Instance => Loaded.Value ?? Load();

    [JsonInclude, AlwaysStored, JsonPropertyName("isSoundsEnabled")]
    public bool IsSoundsEnabled { get; internal set; } = true;

    [JsonInclude, AlwaysStored, JsonPropertyName("isMusicEnabled")]
    public bool IsMusicEnabled { get; internal set; } = true;

    [JsonInclude, AlwaysStored, JsonPropertyName("isVibrationEnabled")]
    public bool IsVibrationEnabled { get; internal set; }

    [JsonInclude, AlwaysStored, JsonPropertyName("sensValue"), Plausible(0, 1)]
    public float SensValue { get; internal set; } = 0.3f;

    // Every record that the game writes holds its purse, from the first start's grant on; one without it is damage.
    [JsonInclude, JsonRequired, JsonPropertyName("currenciesData")]
    public GameCurrenciesData CurrenciesData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("isFirstStartCompleted")]
    public bool IsFirstStartCompleted { get; internal set; }

    [JsonInclude, AlwaysStored, JsonPropertyName("plays")]
    public int Plays { get; internal set; }

    [JsonInclude, AlwaysStored, JsonPropertyName("regTime")]
    public long RegTime { get; internal set; }

    [AlwaysStored, JsonPropertyName("hasDriverLicence")]
    public bool HasDriverLicence { get; set => Store(ref field, value); }

    [JsonInclude, AlwaysStored, JsonPropertyName("delvepitData")]
    public DelvepitData DelvepitData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("storeSystemData")]
    public StoreSystemData StoreSystemData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("sellSystemData")]
    public SellSystemData SellSystemData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("inventoryData")]
    public InventoryData InventoryData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("openBeds")]
    public List<Bed.BedType> OpenBeds { get; internal set; } = [];

    [JsonInclude, AlwaysStored, JsonPropertyName("openPens")]
    public List<Pen.PenType> OpenPens { get; internal set; } = [];

    [JsonInclude, AlwaysStored, JsonPropertyName("farmStuffData")]
    public FarmStuffData FarmStuffData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("firstStartGameTime")]
    public long FirstStartGameTime { get; internal set; }

    [JsonInclude, AlwaysStored, JsonPropertyName("tutorialsData")]
    public TutorialsData TutorialsData { get; internal set; } = new();

    [AlwaysStored, JsonPropertyName("hasGrazierLicence")]
    public bool HasGrazierLicence { get; set => Store(ref field, value); }

    [JsonInclude, AlwaysStored, JsonPropertyName("coreLoopQuestData")]
    public CoreLoopQuestData CoreLoopQuestData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("questsData")]
    public QuestsData QuestsData { get; internal set; } = new();

    [JsonInclude, AlwaysStored, JsonPropertyName("experienceData")]
    public ExperienceData ExperienceData { get; internal set; } = new();

    [AlwaysStored, JsonPropertyName("isStoreAndMarketAvailable")]
    public bool IsStoreAndMarketAvailable { get; set => Store(ref field, value); }

    [AlwaysStored, JsonPropertyName("isBedAndPenUpgradesAllowed")]
    public bool IsBedAndPenUpgradesAllowed { get; set => Store(ref field, value); }

    public void Initialize()
    {
        Haptics.IsEnabled = IsVibrationEnabled;
        if (RegTime == 0)
        {
            RegTime = TimeManager.CurrentTime;
            Save();
        }
    }

    public void Save()
    {
        // A record that is still being read runs its saving setters too, and must not store its half.
        if (Loaded.Value == this && !_isBeingGranted)
        {
            Preferences.SetString(PrefsKey, _json.Write(this));
            Preferences.Flush();
        }
    }

    public void SetSoundEnabled(bool isEnabled)
    {
        IsSoundsEnabled = isEnabled;
        Save();
    }

    public void SetMusicEnabled(bool isEnabled)
    {
        IsMusicEnabled = isEnabled;
        Save();
    }

    public void SetVibrationEnabled(bool isEnabled)
    {
        Haptics.IsEnabled = IsVibrationEnabled = isEnabled;
        Save();
    }

    public void SetSensValue(float value)
    {
        SensValue = value;
        Save();
    }

    public void CompleteFirstStart()
    {
        IsFirstStartCompleted = true;
        Save();
    }

    public void AddPlay()
    {
        Plays++;
        Save();
    }

    private static SavesManager Load()
    {
        if (Preferences.GetRecord(PrefsKey, ProgressJson.Read) is { } stored)
        {
            return Loaded.Value = stored;
        }

        // Published first, because the start grant finds the purse through the instance.
        var fresh = Loaded.Value = new SavesManager { _isBeingGranted = true };
        ECurrencyType.Soft.Add(Global.GeneralParameters.StartSoftCurrency);
        ECurrencyType.Energy.Add(Global.GeneralParameters.StartEnergyCurrency);
        fresh.FirstStartGameTime = TimeManager.CurrentTime;
        fresh._isBeingGranted = false;
        fresh.Save();
        return fresh;
    }

    private void Store(ref bool flag, bool value)
    {
        flag = value;
        Save();
    }
}
