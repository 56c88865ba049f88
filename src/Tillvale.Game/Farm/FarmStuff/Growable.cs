namespace Tillvale.Gameplay;

/// <summary>
/// What plants and animals have alike: they grow through stages, take a size and a mutation, and yield.
/// </summary>
public abstract class Growable : Component
{
    private const float ShortestCycle = 0.01f;

    /// <summary>Raised by a whole harvest. The listener takes the yield and removes the grower.</summary>
    public event Action<Growable>? Harvested;

    /// <summary>Raised by any kind of harvest, once its yield is in the inventory.</summary>
    public event Action? Yielded;

    public GrowthStage[] Stages { get; init; } = [new(100, null, new Vector3(0.2f), Vector3.One)];

    public HarvestMode HarvestMode { get; init; }

    /// <summary>What a harvest gives, when that is not the grower's own item.</summary>
    public InventoryItemConfig? HarvestItemOverride { get; init; }

    public Plant.MutationParameters[] MutationMeshes { get; init; } = [];

    /// <summary>The seed or the animal that this grows from.</summary>
    public InventoryItemConfig? Item { get; protected set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Elapsed { get; protected set; }

    public bool IsReady { get; protected set; }

    public MutationType MutationType { get; private set; }

    public float Size { get; protected set; } = 1;

    public float GrowthSpeedMultiplier { get; private set; } = 1;

    public int StageIndex => Look.Index;

    /// <summary>What is drawn of the current stage: its model, or the grower itself when the stage has none.</summary>
    public Transform Shown => Look.Shown;

    /// <summary>The model of the next stage, when growth at its present speed shows it within some seconds.</summary>
    public Transform? Upcoming(float seconds)
    {
        var index = StageIndex;
        if (IsReady || index >= Stages.Length - 1 || Stages[index + 1].Model is not { } model)
        {
            return null;
        }

        var left = (Stages[index].Border - Progress01) * CycleTime / GrowthSpeedMultiplier;
        return left <= seconds ? model.Transform : null;
    }

    public Vector3 InitialScale => Stages is [var first, ..] ? first.ScaleFrom : Vector3.One;

    public InventoryItemConfig? LootConfig => HarvestItemOverride ?? Item;

    /// <summary>What the player put down for this to grow: the seed sown, or the animal placed.</summary>
    public virtual InventoryItemConfig? PutDown => Item;

    /// <summary>Seconds that the current cycle takes in all.</summary>
    public float CycleTime => MathF.Max(AuthoredCycleTime, ShortestCycle);

    public float Progress01 => Item is null ? 0 : Blend.Saturate(Elapsed / CycleTime);

    /// <summary>
    /// Seconds until the cycle ends at the current speed. Taken from the time left, not from the share grown, whose
    /// float would turn 2.5 s into a hair more and so into a countdown a second too long.
    /// </summary>
    public float RemainingSeconds => MathF.Max(CycleTime - Elapsed, 0) / GrowthSpeedMultiplier;

    protected virtual float AuthoredCycleTime => Item?.GrowTime ?? 0;

    protected StageDisplay Look => field ??= new StageDisplay(Stages, Transform);

    /// <summary>Starts growing from nothing, with a new size.</summary>
    public virtual void Initialize(InventoryItemConfig item)
    {
        Item = item;
        GrowthSpeedMultiplier = 1;
        StartCycle();
    }

    /// <summary>Skips to the end of the cycle; the next frame completes it, with everything that follows.</summary>
    public void CompleteGrowth()
    {
        if (Item is not null)
        {
            Initialize(Item);
            Elapsed = CycleTime;
        }
    }

    public void AccelerateX2() => GrowthSpeedMultiplier = 2;

    /// <summary>Harvests by the harvest mode, when ready. A full inventory leaves everything as it is.</summary>
    public abstract void TryToHarvest();

    /// <summary>Puts units of the loot into the inventory, at this size and mutation.</summary>
    internal bool TryYield(int atLeast = 0)
    {
        var hasYielded = LootConfig is { } loot
            && Math.Max(loot.ReturnItemsCount, atLeast) is > 0 and var amount
            && InventoryController.Required.TryAddYield(loot.ID, amount, Size, MutationType);
        if (hasYielded)
        {
            Yielded?.Invoke();
        }

        return hasYielded;
    }

    protected static float DrawSize(InventoryItemConfig? decidingItem) =>
        decidingItem is { CanChangeSize: true } ? Global.GeneralParameters.GetRandomSize() : 1;

    protected virtual void StartCycle() => (Elapsed, IsReady) = (0, false);

    /// <summary>Adds the frame's growth, and returns the progress.</summary>
    protected float Grow()
    {
        Elapsed += Clock.Delta * GrowthSpeedMultiplier;
        return Progress01;
    }

    protected void RaiseHarvested() => Harvested?.Invoke(this);

    /// <summary>Records a mutation, and shows its meshes when it has any.</summary>
    protected void SetMutation(MutationType mutation)
    {
        MutationType = mutation;
        if (Array.Exists(MutationMeshes, entry => entry.MutationType == mutation))
        {
            foreach (var entry in MutationMeshes)
            {
                entry.Mesh.SetActive(entry.MutationType == mutation);
            }
        }
    }

    protected MutationType DrawMutation()
    {
        SetMutation(Global.GeneralParameters.GetRandomPlanMutation());
        return MutationType;
    }
}
