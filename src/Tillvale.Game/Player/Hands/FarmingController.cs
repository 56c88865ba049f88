namespace Tillvale.Gameplay;

/// <summary>The farmer's hands: they hold an item or the shovel, and use it wherever the player taps.</summary>
public sealed class FarmingController : StaticComponent<FarmingController>
{
    public const int ShovelId = -1;
    public const int EmptyHandId = 0;

    private const string IgnoreUITag = "IgnoreUI";
    private const float LongestReach = 100;

    // What the hand held when its farm was last left. A player back from the quarry has it in hand again, as the
    // tutorial's line still says they have.
    private static readonly RunLocal<int> Kept = new();

    private HandBob? _bob;

    public event Action<int>? ActiveSeedChanged;

    public static bool HasInstance => Instance is not null;

    public required Transform RightHandPivot { get; init; }

    /// <summary>How long the hand is busy after a placement.</summary>
    public float RearmDelaySeconds { get; init; } = 0.55f;

    public float TapMaxDuration { get; init; } = 0.25f;

    public float TapMaxDelta { get; init; } = 12;

    public float HudSearchRadius { get; init; } = 10;

    public LayerMask HudMask { get; init; } = LayerMask.All;

    /// <summary>What a tap with a seed, an animal or the shovel can land on.</summary>
    public LayerMask TapMask { get; init; } = LayerMask.All;

    public AudioID DigSound { get; init; } = AudioID.None;

    /// <summary>Appears where a seed or an animal has gone in, and where a plant has come out.</summary>
    public Template<ParticleEmitter>? SoilEffect { get; init; }

    /// <summary>An item's id, <see cref="ShovelId"/> or <see cref="EmptyHandId"/>.</summary>
    public int ActiveSeedId { get; private set; }

    /// <summary>The model in the hand; none while the hand cannot place anything.</summary>
    public InventoryItem? CurrentHandItem { get; private set; }

    public InventoryItemConfig? CurrentConfig => ActiveSeedId > 0 ? Global.Inventory?.GetById(ActiveSeedId) : null;

    public bool IsShovelActive => ActiveSeedId == ShovelId;

    /// <summary>Whether something ripe is within reach in front of the camera.</summary>
    public bool HasHarvestableNear { get; private set; }

    /// <summary>Whether the player stands in a bed or a pen, which keeps their hints to one for each visit.</summary>
    public bool IsPlayerInside { get; set; }

    // A lifted finger is judged by what was under it then, and not by a card that its own tap has just brought up.
    private static bool IsBlockedByUI => Controls.Touches is [var first, ..]
        && PointerRouter.IsOverUI(first)
        && PointerRouter.ObjectAt(first.Position, IgnoreUITag) is not null;

    private TapRecognizer Taps => field ??= new TapRecognizer(TapMaxDuration, TapMaxDelta);

    public bool IsTherePlantInHand() => CurrentConfig?.ItemType == InventoryItemType.Seed;

    public bool IsThereAnimalInHand() => CurrentConfig?.ItemType == InventoryItemType.Animal;

    /// <summary>Takes an item or the shovel in hand. Choosing again what a busy hand holds readies it.</summary>
    public void SetActiveSeed(int seedId)
    {
        if (seedId != ActiveSeedId || (CurrentHandItem is null && !IsShovelActive))
        {
            ActiveSeedId = Kept.Value = seedId;
            ActiveSeedChanged?.Invoke(seedId);
            ClearHandVisuals();
            Arm();
        }
    }

    public void ClearActiveSeed() => SetActiveSeed(EmptyHandId);

    public void TryHarvestNearest() => HUDController.Instance?.OnHarvestPressed();

    public bool TryPlaceActiveAtHit(RayHit hit)
    {
        if (CurrentHandItem is null || CurrentConfig is not { } item)
        {
            return false;
        }

        if (!FarmWork.TryPlace(item, hit))
        {
            if (FarmWork.Refusal(item, hit) is { } refusal)
            {
                MessagesHolder.ShowMessage(refusal, useBack: true);
            }

            return false;
        }

        StirSoil(hit);

        // The model stays in view. Placing the last of an item has already put the next one in the hand.
        CurrentHandItem = null;
        StartRoutine(Rearm(ActiveSeedId));
        return true;
    }

    // Taken up before the seeds bar first looks at the hand: the bar frames its slot and arms it, or moves the hand on
    // if the stack has gone meanwhile.
    protected override void OnCreated()
    {
        base.OnCreated();
        ActiveSeedId = Kept.Value;
    }

    protected override void OnStart() =>
        _bob = World.Find<FirstPersonController>() is { } player ? new HandBob(RightHandPivot, player.Body) : null;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
        {
            HasHarvestableNear = false;
            return;
        }

        var reach = HUDController.Instance?.MaxVisibleDistance ?? HudSearchRadius;
        HasHarvestableNear = new HUDSearch(camera, HudSearchRadius, reach, HudMask).NearestHarvestable() is not null;
        if (!IsBlockedByUI)
        {
            HandleTaps(camera);
        }
    }

    protected override void OnLateFrame() => _bob?.Advance();

    private void HandleTaps(Camera camera)
    {
        foreach (var touch in Controls.Touches)
        {
            if (touch.Phase == TouchPhase.Began && PointerRouter.IsOverUI(touch))
            {
                Taps.Disregard(touch);
            }
            else if (Taps.IsTap(touch)
                && Probe.Ray(camera.RayThrough(touch.Position), LongestReach, TapMask, out var hit))
            {
                Use(hit);
            }
        }
    }

    private void Use(RayHit hit)
    {
        if (!IsShovelActive)
        {
            TryPlaceActiveAtHit(hit);
        }
        else if (FarmWork.TryDigUp(hit))
        {
            DigSound.Play();
            StirSoil(hit);
        }
    }

    private void StirSoil(RayHit hit) => SoilEffect?.Instantiate(hit.Point, Quaternion.Identity);

    private IEnumerable<Wait> Rearm(int seedId)
    {
        yield return Wait.Seconds(RearmDelaySeconds);
        if (ActiveSeedId == seedId)
        {
            Arm();
        }
    }

    private void Arm()
    {
        if (CurrentConfig is { } item && InventoryController.Required.HasItem(item.ID))
        {
            ClearHandVisuals();
            CurrentHandItem = item.HandTemplate?.Instantiate(RightHandPivot);
        }
    }

    private void ClearHandVisuals()
    {
        CurrentHandItem = null;
        RightHandPivot.Owner.DestroyChildren();
    }
}
