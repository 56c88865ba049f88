/*
 * Runs an animal's cycles on top of Growable: each frame adds growth, and a full cycle goes to
 * CompleteCycle, which branches on the harvest mode. In AnimalLoop the animal is never made ready
 * here; it drops a product, enters MakingProduct and starts again at once, while in other modes it
 * waits for TryToHarvest. Products are plants of their own, tied to the animal by their Harvested
 * event, which leads to Collect. Initialize must come before RestoreState, which overwrites what
 * it drew.
 */
namespace Tillvale.Gameplay;

/// <summary>An animal in a pen. It grows up, and then yields itself or keeps leaving products at its feet.</summary>
public sealed class Animal : Growable
{
    /// <summary>
    /// Only Collect takes entries out, so a product destroyed in another way stays listed and
    /// SpawnedProducts has to filter it.
    /// </summary>
    private readonly List<Plant> _spawnedProducts = [];

    public Animal() => HarvestMode = HarvestMode.AnimalLoop;

    public InventoryItemConfig? Config => Item;

    /// <summary>Another spelling of <see cref="Growable.IsReady"/>.</summary>
    public bool isReady => IsReady;

    public float GrowTime => Config?.GrowTime ?? 0;

    public AnimalGrowType AnimalGrowType { get; private set; }

    /// <summary>The products still waiting to be collected, oldest first.</summary>
    public IEnumerable<Plant> SpawnedProducts => _spawnedProducts.Where(product => product.IsAlive());

    /// <summary>
    /// Follows the phase, so the phase must be set before a cycle is started or measured.
    /// </summary>
    protected override float AuthoredCycleTime => IsMakingProducts ? Config?.ProductGrowTime ?? 0 : GrowTime;

    private bool IsMakingProducts => AnimalGrowType == AnimalGrowType.MakingProduct;

    public override void Initialize(InventoryItemConfig item)
    {
        base.Initialize(item);
        Size = DrawSize(item);
    }

    /// <summary>
    /// Applies a saved state, after <see cref="Initialize"/>. At most one cycle is made up for time away.
    /// </summary>
    /// <param name="ready">Whether it was waiting to be harvested when saved.</param>
    public void RestoreState(
        float elapsed,
        int stageIndex,
        bool ready,
        MutationType mutation,
        float size,
        List<FarmStuffData.PlantData> products,
        AnimalGrowType animalGrowType)
    {
        var loops = HarvestMode == HarvestMode.AnimalLoop;
        // Set before Elapsed is clamped, as CycleTime depends on the phase. An undefined saved
        // value, or any phase outside AnimalLoop, falls back to Growing. With a CycleTime of 60, a
        // saved 500 becomes 60, so the next frame completes one cycle and not eight.
        AnimalGrowType = loops && Enum.IsDefined(animalGrowType) ? animalGrowType : AnimalGrowType.Growing;
        (Elapsed, Size) = (Math.Clamp(elapsed, 0, CycleTime), size);
        // A saved ready flag counts only with a full cycle behind it, and never for a looping
        // animal, which would otherwise stop in OnFrame.
        IsReady = ready && !loops && Progress01 >= 1;
        SetMutation(mutation);
        if (IsReady || IsMakingProducts)
        {
            Look.ShowGrown();
        }
        else
        {
            Look.Show(stageIndex);
            Look.Scale(Progress01);
        }

        RestoreProducts(products);
    }

    /// <summary>Puts saved products back as they were: they do not grow while the game is closed.</summary>
    public void RestoreProducts(List<FarmStuffData.PlantData> products)
    {
        foreach (var data in products)
        {
            SpawnProduct(data.Position.Near(Transform), data.Rotation.ToQuaternion())
                ?.RestoreState(data.ElapsedTime, data.StageIndex, data.IsReady, data.MutationType, data.Size);
        }
    }

    public override void TryToHarvest()
    {
        // These modes only raise the event and leave the rest to its listeners. Otherwise the
        // cycle restarts only if the yield succeeds; after a failed one the animal can be tried
        // again.
        if (IsReady && HarvestMode is not (HarvestMode.KeepAndYield or HarvestMode.AnimalLoop))
        {
            RaiseHarvested();
        }
        else if (IsReady && TryYield())
        {
            StartCycle();
            FarmStuffManager.Instance?.UpdateSavingsOnSpawn();
        }
    }

    public void SetAnimalMutation(MutationType mutationType) => SetMutation(mutationType);

    public void TurnRandomAnimalMutation() => DrawMutation();

    protected override void StartCycle()
    {
        base.StartCycle();
        // An animal making products keeps its grown look from cycle to cycle.
        if (!IsMakingProducts)
        {
            Look.Show(0);
        }
    }

    protected override void OnFrame()
    {
        if (IsReady || Config is null)
        {
            return;
        }

        var progress = Grow();
        // Read before CompleteCycle, which may switch the phase; read afterwards, a looping animal
        // would never draw its mutation on growing up.
        var isGrowingUp = !IsMakingProducts;
        if (isGrowingUp)
        {
            Look.Scale(Look.Follow(progress));
        }

        if (progress >= 1)
        {
            CompleteCycle();
            if (isGrowingUp && Config.CanMutate)
            {
                DrawMutation();
            }
        }
    }

    private void CompleteCycle()
    {
        if (HarvestMode != HarvestMode.AnimalLoop)
        {
            IsReady = true;
            return;
        }

        // Without a plant template nothing is dropped, yet the phase and the cycle still move on.
        if (SpawnProduct(Transform.Position, Transform.Rotation) is { } product)
        {
            FindInParents<Pen>()?.SetDown(product, this);
        }

        AnimalGrowType = AnimalGrowType.MakingProduct;
        StartCycle();
    }

    private Plant? SpawnProduct(Vector3 position, Quaternion rotation)
    {
        if (HarvestItemOverride?.PlantTemplate is not { } template)
        {
            return null;
        }

        var product = template.Instantiate(position, rotation);
        // The template's own seed wins over the harvest item.
        product.Initialize(product.Seed ?? HarvestItemOverride);
        product.Harvested += Collect;
        _spawnedProducts.Add(product);
        return product;
    }

    private void Collect(Growable product)
    {
        // If the yield fails, the product stays in place and subscribed, so it can be collected
        // later.
        if (product.TryYield(atLeast: 1))
        {
            product.Harvested -= Collect;
            product.Owner.Destroy();
            _spawnedProducts.Remove((Plant)product);
            FarmStuffManager.Instance?.UpdateSavingsOnSpawn();
        }
    }
}
