namespace Tillvale.Gameplay;

/// <summary>The kinds of thing that the in-world panel can float over.</summary>
public enum HUDType
{
    Plant = 0,
    Animal = 1,
    Shop = 2,
    Market = 3,
    Ore = 4,
}

/// <summary>
/// Marks an object that can carry the in-world panel. The colliders on it and below it count as its own.
/// </summary>
public sealed class HUDCollider : Component
{
    public HUDType Type { get; set; }

    /// <summary>Where the panel floats; the object itself unless authored.</summary>
    public Transform Target { get => field ?? Transform; init; }

    /// <summary>The plant or animal that this belongs to, if any.</summary>
    public Growable? Grower => Type is HUDType.Plant or HUDType.Animal ? FindInParents<Growable>() : null;

    /// <summary>A stalk is never harvested itself: its fruits are. What has been picked is switched off.</summary>
    public bool IsHarvestable =>
        IsRunning && Grower is { IsReady: true } and not Plant { HarvestMode: HarvestMode.Stalk };
}
