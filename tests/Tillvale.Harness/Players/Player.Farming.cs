namespace Tillvale.Harness;

public sealed partial class Player
{
    private const float WorkingDistance = 2.4f;
    private const float RowSpacing = 1.2f;
    private const float DegreesBetweenSides = 137;
    private const int MostAttempts = 24;

    /// <summary>The card that floats over the world, if one is on show.</summary>
    public VisibleHUD? Card => HUDController.Instance?.Panel is { IsActiveInScene: true } card ? card : null;

    /// <summary>Waits for a card of a kind to be on show.</summary>
    public T AwaitCard<T>()
        where T : VisibleHUD
    {
        game.WaitUntil(() => Card is T, within: 4, $"a {typeof(T).Name} on show");
        return (T)Card!;
    }

    /// <summary>Walks up to the shop, the market or the ore stand, faces it and waits for its card.</summary>
    public VisibleHUD Visit(HUDType stand)
    {
        var hud = World.Find<HUDCollider>(where: hud => hud.Type == stand)!;
        WalkTo(hud.Transform.Position, within: 1.2f);
        LookAt(hud.Target.Position);
        game.WaitUntil(() => Card?.Target == hud.Target, within: 4, $"the card of the {stand}");
        return Card!;
    }

    /// <summary>Takes an item, or the shovel, from the seeds bar, unless the hand holds it already.</summary>
    public void Choose(int itemId)
    {
        if (FarmingController.Required.ActiveSeedId != itemId)
        {
            Click(World.Find<SeedButtonUI>(where: button => button.SeedId == itemId)
                ?? throw new InvalidOperationException($"The seeds bar has no button for item {itemId}."));
        }
    }

    /// <summary>Plants a seed on free soil of a bed; of the first, unless another is named.</summary>
    public Plant Plant(int seedId, Bed? bed = null) => PutInto(bed ??= game.FirstBed, bed.Plants, seedId);

    public Animal PlaceAnimal(int animalId, Pen? pen = null) => PutInto(pen ??= game.FirstPen, pen.Animals, animalId);

    /// <summary>Taps a growing plant or animal, and gives its card.</summary>
    public GrowingItemHUD TapOn(Growable grower)
    {
        TapUntil(grower, Layers.Hud, () => Card?.Target == grower.Transform);
        return (GrowingItemHUD)Card!;
    }

    /// <summary>Finishes a plant's or an animal's growth with energy, on its card.</summary>
    public void Boost(Growable grower)
    {
        Click(TapOn(grower).EnergyButton);
        game.Step();
    }

    /// <summary>
    /// Stands by something ripe and taps the harvest button until it is picked; nearer things go first.
    /// </summary>
    public void Harvest(Growable grower)
    {
        var hud = grower.FindInChildren<HUDCollider>()!;
        for (var attempt = 0; hud.IsHarvestable; attempt++)
        {
            // An animal is solid: the farmer stands by its side, and waits for one that bars his way to move on.
            FailAfter(attempt, "harvest", grower);
            try
            {
                WalkTo(grower.Transform.Position, within: 1 + (grower.Find<AnimalMover>()?.Ground.Half.Length() ?? 0));
            }
            catch (Exception barred) when (barred is TimeoutException or InvalidOperationException && attempt + 1 < MostAttempts)
            {
                game.Play(1);
                continue;
            }

            LookAt(grower.Transform.Position);
            Click(FarmScreen.ActionButton);
        }
    }

    public void Dig(Plant plant)
    {
        Choose(FarmingController.ShovelId);
        TapUntil(plant, LayerMask.All, () => !plant.IsAlive());
    }

    /// <summary>Taps the place on the screen where a point of the world is seen.</summary>
    public void TapAt(Vector3 point) => Tap(Farmer.PlayerCamera.WorldToScreen(point).AsVector2());

    private static void FailAfter(int attempt, string verb, Component subject)
    {
        if (attempt >= MostAttempts)
        {
            throw new InvalidOperationException(
                $"The player cannot {verb} '{subject.Owner}' at {subject.Transform.Position}.");
        }
    }

    private T PutInto<T>(Component plot, List<T> occupants, int itemId)
        where T : Growable
    {
        var (slab, before) = (plot.Find<BoxCollider>()!, occupants.Count);
        var (columns, rows) = ((int)(slab.Size.X / RowSpacing), (int)(slab.Size.Z / RowSpacing));
        var spots = Enumerable.Range(0, columns * rows)
            .Select(index => new Vector3(index % columns - (columns - 1) / 2f, 0, index / columns - (rows - 1) / 2f))
            .Select(cell => plot.Transform.PointToWorld(slab.Center + cell * RowSpacing + Vector3.Up * slab.Size.Y / 2))
            .OrderBy(spot =>
                occupants.Count(other => (other.Transform.Position - spot).Flat().Length() < RowSpacing / 2))
            .ThenBy(spot => Vector3.Distance(spot, Position))
            .ToList();

        Choose(itemId);
        for (var attempt = 0; occupants.Count <= before; attempt++)
        {
            FailAfter(attempt, $"put item {itemId} into", plot);
            game.WaitUntil(() => FarmingController.Required.CurrentHandItem is not null, Patience);
            TryTap(slab, () => spots[attempt % spots.Count], LayerMask.All, side: attempt / 3);
        }

        return occupants[^1];
    }

    private void TapUntil(Growable grower, LayerMask layers, Func<bool> isDone)
    {
        var body = grower.FindInChildren<Collider>()!;
        for (var attempt = 0; !(TryTap(body, () => body.Bounds.Center, layers, side: attempt) && isDone()); attempt++)
        {
            FailAfter(attempt, "tap", grower);
        }
    }

    /// <summary>
    /// Taps a point of a collider, which may be moving, if nothing is in the way from the side chosen.
    /// </summary>
    /// <param name="side">0 for the way the player comes; each other is a standpoint round the point.</param>
    private bool TryTap(Collider target, Func<Vector3> point, LayerMask layers, int side)
    {
        var aside = Rotations.Euler(0, DegreesBetweenSides * side).Rotate(Vector3.Forward) * WorkingDistance * 0.6f;
        var way = side == 0
            ? Wayfinder.Find(Position, point(), WorkingDistance)
            : Wayfinder.Find(Position, point() + aside, within: 0);
        Follow(way ?? []);
        LookAt(point());

        var camera = Farmer.PlayerCamera;
        var onScreen = camera.WorldToScreen(point()).AsVector2();
        var isClear = !PointerRouter.IsOverUI(onScreen)
            && Probe.Ray(camera.RayThrough(onScreen), 4 * WorkingDistance, layers, out var hit)
            && hit.Collider == target;
        if (isClear)
        {
            Tap(onScreen);
        }

        return isClear;
    }
}
