namespace Tillvale.Gameplay;

/// <summary>
/// What beds and pens have alike: they start closed, own what grows in them and take its whole harvest.
/// </summary>
public abstract class FarmPlot<T> : Component, ITriggerListener
    where T : Growable
{
    /// <summary>
    /// What marks the plot as closed. These stand outside its own object, which is inactive until then.
    /// </summary>
    public SceneObject[] ObjectsForDisable { get; init; } = [];

    public bool Activated { get; private set; }

    protected List<T> Occupants { get; } = [];

    public virtual void Activate(bool activate)
    {
        Activated = activate;
        foreach (var marker in ObjectsForDisable)
        {
            marker.SetActive(!activate);
        }
    }

    /// <summary>
    /// Whether a point of the world lies on the plot, open or closed, its edge and sign included: over the box that
    /// takes its taps, and within a reach around it.
    /// </summary>
    public bool Covers(Vector3 point, float reach)
    {
        var local = Transform.PointToLocal(point);
        var half = (Find<BoxCollider>()?.Size ?? Vector3.Zero) / 2 + new Vector3(reach);
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
    }

    public virtual void OnTriggerEnter(Collider other) { }

    public virtual void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) => HandsOf(other)?.IsPlayerInside = false;

    /// <summary>The hands of a player whose visit begins with this contact; none for the rest of the visit.</summary>
    protected FarmingController? Welcome(Collider visitor)
    {
        if (HandsOf(visitor) is not { IsPlayerInside: false } hands)
        {
            return null;
        }

        hands.IsPlayerInside = true;
        return hands;
    }

    protected T Admit(T newcomer, InventoryItemConfig item)
    {
        newcomer.Initialize(item);
        newcomer.Harvested += TakeHarvest;
        Occupants.Add(newcomer);
        return newcomer;
    }

    private FarmingController? HandsOf(Collider visitor) =>
        Activated && visitor.Find<FirstPersonController>() is not null ? FarmingController.Instance : null;

    private void TakeHarvest(Growable harvested)
    {
        if (!Activated || !harvested.TryYield())
        {
            return;
        }

        harvested.Harvested -= TakeHarvest;
        Occupants.Remove((T)harvested);
        harvested.FindInChildren<HUDCollider>(includeInactive: true)?.Enabled = false;

        // The yield is saved already, so the farm must not be found with its source when the shrink is cut short.
        FarmStuffManager.Instance?.WriteFarm();
        harvested.Transform.ShrinkAway(then: () =>
        {
            harvested.Owner.Destroy();
            FarmStuffManager.Instance?.UpdateSavingsOnSpawn();
        });
    }
}
