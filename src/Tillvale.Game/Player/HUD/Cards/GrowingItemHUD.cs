namespace Tillvale.Gameplay;

/// <summary>The card over a plant or an animal: it counts down while that grows, and then offers the harvest.</summary>
public sealed class GrowingItemHUD : VisibleHUD
{
    public required GrowthCountdown Countdown { get; init; }

    public required ButtonUI HarvestButton { get; init; }

    /// <summary>Whatever is shown only until the harvest.</summary>
    public required SceneObject GrowthGroup { get; init; }

    public ButtonUI EnergyButton => Countdown.AccelerateEnergyButton;

    // The harvest button stands where the finish buttons stood: it acts on something new once the crop is ripe.
    private PressedTarget<Growable> Pressed =>
        field ??= new PressedTarget<Growable>(() => Countdown.Grower is { IsReady: true } ripe ? ripe : null);

    private bool IsRipeStalk => Countdown.Grower is Plant { IsReady: true, HarvestMode: HarvestMode.Stalk };

    public void BindPlant(Plant plant) => Bind(plant);

    public void BindAnimal(Animal animal) => Bind(animal);

    public override bool UpdateLayout(Camera cam, UIRect canvasRect) =>
        !IsRipeStalk && base.UpdateLayout(cam, canvasRect);

    protected override void OnCreated()
    {
        HarvestButton.Clicked += Harvest;
        Pressed.Watch(HarvestButton);
        Countdown.FinishedEarly += OnFinishedEarly;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnLateFrame()
    {
        Refresh();
        Pressed.Observe();
    }

    private void Bind(Growable grower)
    {
        Countdown.Bind(grower);
        Bind(grower.Transform);
        Refresh();
    }

    private void Refresh()
    {
        var isHarvestable = Countdown.Grower is { IsReady: true } && !IsRipeStalk;
        GrowthGroup.SetActive(!isHarvestable);
        HarvestButton.Owner.SetActive(isHarvestable);
        if (HarvestButton.Interactable != isHarvestable)
        {
            HarvestButton.Interactable = isHarvestable;
        }
    }

    private void Harvest()
    {
        HarvestButton.Interactable = false;
        if (Pressed.Take() is not null)
        {
            HUDController.Instance?.OnCardHarvestPressed(this);
        }
    }

    private void OnFinishedEarly()
    {
        HUDController.Instance?.OnGrowthAccelerated(Target);
        Owner.SetActive(false);
    }
}
