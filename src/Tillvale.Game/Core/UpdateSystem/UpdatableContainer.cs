/*
 * Queues joiners and leavers in two lists and merges both at the start of Update, so the list
 * being ticked is not altered while it is looped over.
 */
namespace Tillvale;

/// <summary>The objects of one phase. Changes wait for the next tick, so a ticked object may make them.</summary>
public sealed class UpdatableContainer(UpdateLayer layer)
{
    private readonly List<IUpdatable> _objectsToAddToUpdate = [];
    private readonly List<IUpdatable> _objectsToUpdate = [];
    private readonly List<IUpdatable> _objectsToRemoveFromUpdate = [];

    public void Add(IUpdatable updatable) => _objectsToAddToUpdate.Add(updatable);

    public void Remove(IUpdatable updatable) => _objectsToRemoveFromUpdate.Add(updatable);

    public void Update(float deltaTime)
    {
        _objectsToUpdate.AddRange(_objectsToAddToUpdate);
        _objectsToAddToUpdate.Clear();

        // Joiners are merged first: a running Timer that is stopped and started between ticks is
        // briefly listed twice, and removing one entry leaves it ticking once.
        foreach (var leaver in _objectsToRemoveFromUpdate)
        {
            _objectsToUpdate.Remove(leaver);
        }

        _objectsToRemoveFromUpdate.Clear();

        foreach (var updatable in _objectsToUpdate)
        {
            updatable.UpdateObject(layer, deltaTime);
        }
    }
}
