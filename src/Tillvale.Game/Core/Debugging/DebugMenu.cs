namespace Tillvale.Debugging;

/// <summary>The developers' panel of cheats, which holds the game still while it is open.</summary>
public sealed class DebugMenu : Component
{
    public const int SoftGift = 5000;
    public const int HardGift = 200;

    private static readonly RunLocal<DebugMenu?> Published = new();

    private float _cachedTimescale = 1;

    public static DebugMenu? Instance => Published.Value;

    public required ButtonUI CloseButton { get; init; }

    public required ButtonUI AddSoftButton { get; init; }

    public required ButtonUI AddHardButton { get; init; }

    public required DebugToggleButton SpeedToggle { get; init; }

    public bool IsSpeedToggleActive => SpeedToggle.IsActive;

    public void Init() => Published.Value = this;

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreated()
    {
        CloseButton.Clicked += Hide;
        AddSoftButton.Clicked += () => ECurrencyType.Soft.Add(SoftGift);
        AddHardButton.Clicked += () => ECurrencyType.Hard.Add(HardGift);
    }

    protected override void OnEnabled() => HoldStill();

    // The consent pause may end while the panel is open, and set the game going underneath it.
    protected override void OnLateFrame() => HoldStill();

    protected override void OnDisabled() => Clock.Scale = Global.AdsManager.isPausedByCMP ? 0 : _cachedTimescale;

    private void HoldStill()
    {
        if (Clock.Scale != 0)
        {
            (_cachedTimescale, Clock.Scale) = (Clock.Scale, 0);
        }
    }
}
