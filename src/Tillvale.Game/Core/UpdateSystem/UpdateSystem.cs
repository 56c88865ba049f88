/*
 * Routes static join and leave requests to one UpdatableContainer per layer, and ticks each
 * container in its own phase. The frame, physics and late-frame ticks come from overrides, while
 * the end-of-frame tick has an endless routine that OnCreated starts. Requests take effect at the
 * layer's next tick, since the containers queue them.
 */
namespace Tillvale;

/// <summary>Ticks plain objects in the phases they ask for. Requests made while there is none are dropped.</summary>
public sealed class UpdateSystem : StaticComponent<UpdateSystem>
{
    private static readonly UpdateLayer[] Layers = Enum.GetValues<UpdateLayer>();

    private readonly Dictionary<UpdateLayer, UpdatableContainer> _updatableContainers =
        Layers.ToDictionary(layer => layer, layer => new UpdatableContainer(layer));

    public static void AddToUpdate(IUpdatable updatable, UpdateLayer updateLayer) =>
        ForEachContainer(updateLayer, updatable, static (container, joiner) => container.Add(joiner));

    public static void RemoveFromUpdate(IUpdatable updatable, UpdateLayer updateLayer) =>
        ForEachContainer(updateLayer, updatable, static (container, leaver) => container.Remove(leaver));

    protected override void OnCreated()
    {
        // Only an instance that gets published goes on to start the end-of-frame routine.
        if (!PublishUnlessAnother())
        {
            return;
        }

        StartRoutine(TickAtEndOfFrames());
    }

    protected override void OnFrame() => _updatableContainers[UpdateLayer.Frame].Update(Clock.Delta);

    protected override void OnPhysicsStep() => _updatableContainers[UpdateLayer.FixedStep].Update(Clock.PhysicsStep);

    protected override void OnLateFrame() => _updatableContainers[UpdateLayer.LateFrame].Update(Clock.Delta);

    private static void ForEachContainer(
        UpdateLayer mask, IUpdatable updatable, Action<UpdatableContainer, IUpdatable> change)
    {
        foreach (var layer in Layers)
        {
            // The layers are flags, so one call can cover several: Frame | LateFrame is 5, which
            // shares a bit with 1 and 4 but not with 2 or 8.
            if ((mask & layer) != 0 && Instance is { } system)
            {
                change(system._updatableContainers[layer], updatable);
            }
        }
    }

    private IEnumerable<Wait> TickAtEndOfFrames()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            _updatableContainers[UpdateLayer.EndOfFrame].Update(Clock.Delta);
        }
    }
}
