namespace Tillvale.Gameplay;

/// <summary>What a growth card and a growth row share: the name, the time left and the offer to finish now.</summary>
public sealed class GrowthCountdown : Component
{
    private const float SecondsPerEnergy = 60;

    private int? _shownSeconds;
    private int? _energyPrice;

    /// <summary>Raised when growth has been finished early, and the farm has been saved.</summary>
    public event Action? FinishedEarly;

    public required Picture Icon { get; init; }

    public required Label TitleText { get; init; }

    public required Slider ProgressSlider { get; init; }

    public required Label TimeText { get; init; }

    /// <summary>Stands in for the time once there is none left.</summary>
    public string ReadyText { get; init; } = "";

    /// <summary>Introduces the two finish buttons, and comes and goes with them.</summary>
    public required SceneObject GrowthText { get; init; }

    public required ButtonUI AccelerateEnergyButton { get; init; }

    public required Label EnergyPriceText { get; init; }

    public required RewardedButton AccelerateAdsButton { get; init; }

    /// <summary>None before the first binding, and once it has been harvested or dug up.</summary>
    public Growable? Grower { get => field.IsAlive() ? field : null; private set; }

    // A card moves with what it floats over, and only its target counts; a row's place in its list counts as well.
    private PressedTarget<Growable> Pressed =>
        field ??= new PressedTarget<Growable>(() => Grower, FindInParents<VisibleHUD>() is null ? this.Rect : null);

    private bool MayFinish => TutorialsManager.IsEnergyBoostAllowed && Grower is { IsReady: false };

    public void Bind(Growable grower)
    {
        Grower = grower;
        // Named by what was sown or placed, so that a ripe carrot and a ripe tomato read alike.
        TitleText.Text = grower.PutDown?.Name ?? (grower is Animal ? "Animal" : "Plant");
        Refresh();
    }

    protected override void OnCreated()
    {
        AccelerateEnergyButton.Clicked += FinishForEnergy;
        AccelerateAdsButton.Clicked += FinishForVideo;
        Pressed.Watch(AccelerateEnergyButton);
        Pressed.Watch(AccelerateAdsButton);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnLateFrame()
    {
        Refresh();
        Pressed.Observe();
    }

    private void Refresh()
    {
        if (Grower is { } grower)
        {
            Icon.Sprite = grower.Item?.GetItemIcon(grower.MutationType);
            ProgressSlider.Value = grower.Progress01;
            ShowTime(grower.IsReady ? null : (int)TimeUtils.CountdownSeconds(grower.RemainingSeconds));
            ShowPrice((int)MathF.Ceiling(grower.RemainingSeconds / SecondsPerEnergy));
        }

        // A time that reads nothing left is no time to pay for: the offer goes before the last moment does.
        var offersFinish = MayFinish && _shownSeconds is > 0;
        GrowthText.SetActive(offersFinish);
        AccelerateEnergyButton.Owner.SetActive(offersFinish);
        AccelerateAdsButton.Owner.SetActive(offersFinish);

        // Grey while the energy is short, as the shop's buttons are while the money is, and set only on a change,
        // for every setting restyles the button.
        var canPay = _energyPrice is { } price && ECurrencyType.Energy.GetAmount() >= price;
        if (AccelerateEnergyButton.Interactable != canPay)
        {
            AccelerateEnergyButton.Interactable = canPay;
        }
    }

    private void ShowTime(int? seconds)
    {
        if (seconds is null || seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            TimeText.Text = seconds is { } left ? TimeUtils.MinutesAndSeconds(left) : ReadyText;
        }
    }

    private void ShowPrice(int price)
    {
        if (price != _energyPrice)
        {
            _energyPrice = price;
            EnergyPriceText.Text = $"{price}";
        }
    }

    private void FinishForEnergy()
    {
        if (MayFinish && Pressed.Take() is { RemainingSeconds: > 0 } grower && _energyPrice is { } price
            && ECurrencyType.Energy.Spend(price))
        {
            Finish(grower);
        }
    }

    // By the end of the video a row may show something else, and a card may be gone.
    private void FinishForVideo()
    {
        if (MayFinish && Pressed.Take() is { } grower)
        {
            Global.AdsManager.ShowRewarded(() => Finish(grower), AccelerateAdsButton.GetPlacement());
        }
    }

    private void Finish(Growable grower)
    {
        if (!grower.IsAlive())
        {
            return;
        }

        // One that ripened during the video must not ripen again, or it could lose its gold.
        if (!grower.IsReady)
        {
            grower.CompleteGrowth();
        }

        FarmStuffManager.Instance?.UpdateSavingsOnSpawn();
        FinishedEarly?.Invoke();

        // Told from here, so that every way of finishing early counts alike: a card's, and the growth rows'.
        EventBus.EnergyBoostUsed.Raise();
    }
}
