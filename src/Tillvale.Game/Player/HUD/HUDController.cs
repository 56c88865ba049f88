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

    // A thing drawn a little into a solid, such as a crop's leaf at a bed's edge, is still seen there.
    private const float PastWall = 0.3f;
    private const double Never = double.PositiveInfinity;

    // Less than this between frames is the body settling, not the player moving.
    private const float StillWithin = 0.001f;

    private static readonly RunLocal<int> Suppressions = new();

    private readonly HUDPanelSlot _slot = new();
    private readonly Dictionary<int, (HUDCollider Hud, Plant? Tapped)?> _pickedAtPress = new(4);
    private HUDCollider? _selectedHud;
    private HUDCollider? _harvestCandidate;
    private double _selectedHudHideAt = Never;
    private float _selectionSeconds;
    private bool _isRead;
    private bool _isCardInUse;
    private (Vector3 Eye, Quaternion Look, Vector2? Pointer) _lastPose;

    /// <summary>While above 0, a selection loses its end time for good.</summary>
    public static ref int SuppressAutoHide => ref Suppressions.Value;

    public float TapMaxDuration { get; init; } = 0.25f;

    public float TapMaxDelta { get; init; } = 12;

    public float HudSearchRadius { get; init; } = 10;

    public float MaxVisibleDistance { get; init; } = 15;

    public LayerMask HudMask { get; init; } = LayerMask.All;

    /// <summary>What can stand between the eye and a card's target and hide the card.</summary>
    public LayerMask CardHiders { get; init; } = LayerMask.All;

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

        var hasMoved = HasPlayerMoved(search.Camera);
        HandleTaps(search.Camera);
        _harvestCandidate = search.NearestHarvestable();
        var held = _slot.Subject is { IsHarvestable: true } && search.Reaches(_slot.Subject) ? _slot.Subject : null;
        var inUse = IsCardInUse() && search.Reaches(_slot.Subject) ? _slot.Subject : null;
        _isCardInUse = inUse is not null;
        AgeSelection(search, _isCardInUse || (hasMoved && _isRead));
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
            _slot.LayOut(camera, MaxVisibleDistance, CardHiders, _isCardInUse);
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
            // What the finger came down on, as it stood then: a hen walks on while the finger lifts.
            if (touch.Phase == TouchPhase.Began)
            {
                _pickedAtPress[touch.FingerId] = PickAlong(camera.RayThrough(touch.Position));
            }

            var picked = touch.IsPressed ? null : _pickedAtPress.GetValueOrDefault(touch.FingerId);
            if (Taps.IsTap(touch) && picked is var (hud, tapped))
            {
                Select(hud, TapSelectionSeconds, untilMoved: true);
                if (tapped is not null)
                {
                    EventBus.PlantTapped.Raise(tapped);
                }
            }

            if (!touch.IsPressed)
            {
                _pickedAtPress.Remove(touch.FingerId);
            }
        }
    }

    // What is drawn under the finger counts first, nearest first: a calf's flank takes the tap though the chick's
    // collider reaches into it, and nothing behind a wall is picked through it.
    private (HUDCollider Hud, Plant? Tapped)? PickAlong(Ray ray)
    {
        var wall = Probe.Sight(ray, LongestTapRay, HudMask, out var solid) ? solid.Distance + PastWall : LongestTapRay;
        var drawn = new List<(float Distance, HUDCollider Hud)>();
        foreach (var hud in World.FindAll<HUDCollider>())
        {
            if (hud is { IsRunning: true, Type: HUDType.Plant or HUDType.Animal } && NearestDrawn(hud, ray) is { } at
                && at <= wall)
            {
                drawn.Add((at, hud));
            }
        }

        foreach (var (distance, hud) in drawn.OrderBy(static hit => hit.Distance))
        {
            if (PickOf(hud, ray.At(distance)) is { } pick)
            {
                return pick;
            }
        }

        return PickAlongColliders(ray);
    }

    private static float? NearestDrawn(HUDCollider hud, Ray ray)
    {
        var nearest = default(float?);
        foreach (var shape in hud.FindAllInChildren<MeshRenderer>())
        {
            if (shape.IsActiveInScene && shape.FindInParents<HUDCollider>() == hud && shape.HitBy(ray) is { } at
                && at < (nearest ?? float.PositiveInfinity))
            {
                nearest = at;
            }
        }

        return nearest;
    }

    // An egg at a hen's feet, or a ripe crop before a growing one, takes no tap: it goes on to what is behind, which
    // is what the player aimed at.
    private (HUDCollider Hud, Plant? Tapped)? PickAlongColliders(Ray ray)
    {
        var reach = LongestTapRay;
        for (var hits = 0; hits < MostTapHits && Probe.Ray(ray, reach, HudMask, out var hit); hits++)
        {
            if (hit.Collider.FindInParents<HUDCollider>() is { } hud && PickOf(hud, hit.Point) is { } pick)
            {
                return pick;
            }

            // Just inside the collider that was hit, which the next ray then passes.
            (ray, reach) = (ray with { Origin = ray.At(hit.Distance + PastHit) }, reach - hit.Distance - PastHit);
        }

        return null;
    }

    private static (HUDCollider Hud, Plant? Tapped)? PickOf(HUDCollider hud, Vector3 point) => hud.Grower switch
    {
        Plant { IsReady: false } plant => (hud, plant),
        Plant { HarvestMode: HarvestMode.Stalk } stalk when NearestGrowingFruit(stalk, point) is { } fruit =>
            (fruit, null),
        Animal { IsReady: false } => (hud, null),
        _ => null,
    };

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

    // A tapped card is being read: its time runs from the player's last move, so it stays while they stand and read
    // and is still there when they reach for it. A harvest's runs at once.
    private void Select(HUDCollider hud, float seconds, bool untilMoved = false)
    {
        (_selectedHud, _selectionSeconds) = (hud, seconds);
        _isRead = untilMoved && SuppressAutoHide <= 0;
        _selectedHudHideAt = SuppressAutoHide > 0 || untilMoved ? Never : Clock.RealTime + seconds;
    }

    // A walk, a look or the pointer's travel: what tells a card being read from one that the player has left.
    private bool HasPlayerMoved(Camera camera)
    {
        var pose = (camera.Transform.Position, camera.Transform.Rotation, Controls.HoverPosition);
        var (eye, look, pointer) = _lastPose;
        _lastPose = pose;
        var hasMoved = Vector3.Distance(pose.Position, eye) > StillWithin
            || MathF.Abs(Quaternion.Dot(pose.Rotation, look)) < 1 - StillWithin * StillWithin
            || pose.HoverPosition != pointer;
        foreach (var touch in Controls.Touches)
        {
            hasMoved |= touch.Phase == TouchPhase.Moved;
        }

        return hasMoved;
    }

    // The card that the pointer rests on, or a finger presses, is the one the player is about to use: whatever replaced
    // it would take the press.
    private bool IsCardInUse() => _slot.Panel is { IsActiveInScene: true } panel && PointerRouter.IsInUse(panel.Owner);

    private void AgeSelection(HUDSearch search, bool isCardHeld)
    {
        if (SuppressAutoHide > 0)
        {
            (_selectedHudHideAt, _isRead) = (Never, false);
        }
        else if (isCardHeld && (_isRead || _selectedHudHideAt != Never))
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
