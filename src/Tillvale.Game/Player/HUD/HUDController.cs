namespace Tillvale.Gameplay;

/// <summary>
/// Chooses what gets the farm's one floating card: what was tapped, else what is ripe, else the stand ahead. Every
/// harvest goes through here.
/// </summary>
public sealed class HUDController : StaticComponent<HUDController>
{
    private const float TapSelectionSeconds = 3;
    private const float HarvestSelectionSeconds = 1.25f;
    private const float ArmsLength = 2;
    private const float LongestTapRay = 1000;
    private const double Never = double.PositiveInfinity;

    private static readonly RunLocal<int> Suppressions = new();

    private readonly HUDPanelSlot _slot = new();
    private HUDCollider? _selectedHud;
    private HUDCollider? _harvestCandidate;
    private double _selectedHudHideAt = Never;

    /// <summary>While above 0, a selection loses its end time for good.</summary>
    public static ref int SuppressAutoHide => ref Suppressions.Value;

    public float TapMaxDuration { get; init; } = 0.25f;

    public float TapMaxDelta { get; init; } = 12;

    public float HudSearchRadius { get; init; } = 10;

    public float MaxVisibleDistance { get; init; } = 15;

    public LayerMask HudMask { get; init; } = LayerMask.All;

    /// <summary>The card, if there is one. It is inactive while its target is out of view.</summary>
    public VisibleHUD? Panel => _slot.Panel;

    private TapRecognizer Taps => field ??= new TapRecognizer(TapMaxDuration, TapMaxDelta);

    private HUDSearch? Search => Camera.Main is { } camera
        ? new HUDSearch(camera, HudSearchRadius, MaxVisibleDistance, HudMask, ArmsLength)
        : null;

    /// <summary>Harvests the nearest ripe thing, and moves the card on to the next.</summary>
    public void OnHarvestPressed()
    {
        if (Search is not { } search)
        {
            return;
        }

        var harvested = _harvestCandidate ?? _slot.Subject;
        _harvestCandidate = null;
        if (harvested is { IsHarvestable: true } && search.Reaches(harvested))
        {
            harvested.Grower?.TryToHarvest();
        }

        if (search.NearestHarvestable(except: harvested) is { } next)
        {
            _slot.SnapTo(next);
            Select(next, HarvestSelectionSeconds);
        }
        else
        {
            _slot.Hide();
        }
    }

    /// <inheritdoc cref="OnHarvestPressed"/>
    public void OnActionPressed() => OnHarvestPressed();

    /// <summary>Ends the selection and takes the card away, whichever thing it was that changed.</summary>
    public void OnGrowthAccelerated(Transform? target)
    {
        _selectedHud = null;
        _slot.Hide();
    }

    protected override void OnFrame()
    {
        if (Search is not { } search)
        {
            return;
        }

        HandleTaps(search.Camera);
        _harvestCandidate = search.NearestHarvestable();
        var held = _slot.Subject is { IsHarvestable: true } && search.Reaches(_slot.Subject) ? _slot.Subject : null;
        AgeSelection(search);
        if ((_selectedHud ?? held ?? _harvestCandidate ?? search.NearestStand()) is { } chosen)
        {
            _slot.Show(chosen);
        }
        else
        {
            _slot.Hide();
        }
    }

    // The camera moves late in the frame, and a card laid out before that would swim behind its target.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            _slot.LayOut(camera, MaxVisibleDistance);
        }
    }

    // The card hangs under the interface, which outlasts the farm.
    protected override void OnDestroyed()
    {
        _slot.Hide();
        base.OnDestroyed();
    }

    private static HUDCollider? NearestGrowingFruit(Plant stalk, Vector3 point) => stalk.StalkFruits
        .Where(fruit => fruit is { IsActiveInScene: true, IsReady: false })
        .MinBy(fruit => Vector3.DistanceSquared(fruit.Transform.Position, point))
        ?.FindInChildren<HUDCollider>();

    private void HandleTaps(Camera camera)
    {
        foreach (var touch in Controls.Touches)
        {
            if (Taps.IsTap(touch) && Probe.Ray(camera.RayThrough(touch.Position), LongestTapRay, HudMask, out var hit))
            {
                SelectAt(hit);
            }
        }
    }

    private void SelectAt(RayHit hit)
    {
        var hud = hit.Collider.FindInParents<HUDCollider>();
        switch (hud?.Grower)
        {
            case Plant { IsReady: false } plant:
                Select(hud, TapSelectionSeconds);
                EventBus.PlantTapped.Raise(plant);
                break;
            case Plant { HarvestMode: HarvestMode.Stalk } stalk when NearestGrowingFruit(stalk, hit.Point) is { } fruit:
                Select(fruit, TapSelectionSeconds);
                break;
            case Animal { IsReady: false }:
                Select(hud, TapSelectionSeconds);
                break;
        }
    }

    private void Select(HUDCollider hud, float seconds) =>
        (_selectedHud, _selectedHudHideAt) = (hud, SuppressAutoHide > 0 ? Never : Clock.RealTime + seconds);

    private void AgeSelection(HUDSearch search)
    {
        if (SuppressAutoHide > 0)
        {
            _selectedHudHideAt = Never;
        }

        // The card is left to the next choice: one that stays over the same crop must not vanish under a finger.
        if (Clock.RealTime >= _selectedHudHideAt || !search.Reaches(_selectedHud))
        {
            _selectedHud = null;
        }
    }
}
