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
    private const int MostTapHits = 4;
    private const float PastHit = 0.001f;
    private const double Never = double.PositiveInfinity;

    private static readonly RunLocal<int> Suppressions = new();

    private readonly HUDPanelSlot _slot = new();
    private HUDCollider? _selectedHud;
    private HUDCollider? _harvestCandidate;
    private double _selectedHudHideAt = Never;
    private float _selectionSeconds;
    private bool _isCardInUse;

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
    public void OnHarvestPressed() => Harvest(_harvestCandidate ?? _slot.Subject);

    /// <summary>Harvests what a card shows, from that card's own button, and moves the card on to the next.</summary>
    public void OnCardHarvestPressed(VisibleHUD card)
    {
        if (card == _slot.Panel)
        {
            Harvest(_slot.Subject);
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
        var inUse = IsCardInUse() && search.Reaches(_slot.Subject) ? _slot.Subject : null;
        _isCardInUse = inUse is not null;
        AgeSelection(search, _isCardInUse);
        if ((inUse ?? _selectedHud ?? held ?? _harvestCandidate ?? search.NearestStand()) is { } chosen)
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
            _slot.LayOut(camera, MaxVisibleDistance, _isCardInUse);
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
            if (Taps.IsTap(touch))
            {
                TapAlong(camera.RayThrough(touch.Position));
            }
        }
    }

    // An egg at a hen's feet, or a ripe crop before a growing one, takes no tap: it goes on to what is behind, which
    // is what the player aimed at.
    private void TapAlong(Ray ray)
    {
        var reach = LongestTapRay;
        for (var hits = 0; hits < MostTapHits && Probe.Ray(ray, reach, HudMask, out var hit); hits++)
        {
            if (SelectAt(hit))
            {
                return;
            }

            // Just inside the collider that was hit, which the next ray then passes.
            (ray, reach) = (ray with { Origin = ray.At(hit.Distance + PastHit) }, reach - hit.Distance - PastHit);
        }
    }

    private bool SelectAt(RayHit hit)
    {
        var hud = hit.Collider.FindInParents<HUDCollider>();
        switch (hud?.Grower)
        {
            case Plant { IsReady: false } plant:
                Select(hud, TapSelectionSeconds);
                EventBus.PlantTapped.Raise(plant);
                return true;
            case Plant { HarvestMode: HarvestMode.Stalk } stalk when NearestGrowingFruit(stalk, hit.Point) is { } fruit:
                Select(fruit, TapSelectionSeconds);
                return true;
            case Animal { IsReady: false }:
                Select(hud, TapSelectionSeconds);
                return true;
            default:
                return false;
        }
    }

    private void Harvest(HUDCollider? harvested)
    {
        if (Search is not { } search)
        {
            return;
        }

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

    private void Select(HUDCollider hud, float seconds)
    {
        (_selectedHud, _selectionSeconds) = (hud, seconds);
        _selectedHudHideAt = SuppressAutoHide > 0 ? Never : Clock.RealTime + seconds;
    }

    // The card that the pointer rests on, or a finger presses, is the one the player is about to use: whatever replaced
    // it would take the press.
    private bool IsCardInUse() => _slot.Panel is { IsActiveInScene: true } panel && PointerRouter.IsInUse(panel.Owner);

    private void AgeSelection(HUDSearch search, bool isCardInUse)
    {
        if (SuppressAutoHide > 0)
        {
            _selectedHudHideAt = Never;
        }
        else if (isCardInUse && _selectedHudHideAt != Never)
        {
            // The time runs from when the player lets the card be.
            _selectedHudHideAt = Clock.RealTime + _selectionSeconds;
        }

        // The card is left to the next choice: one that stays over the same crop must not vanish under a finger.
        if (Clock.RealTime >= _selectedHudHideAt || !search.Reaches(_selectedHud))
        {
            _selectedHud = null;
        }
    }
}
