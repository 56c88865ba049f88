/*
 * Compares the triggers a character overlaps now with those found by the previous Update, and
 * reports the difference. Exits go out first, then a stay or an enter for each current trigger.
 * The two lists swap roles on each call.
 */
namespace Tillvale.Engine.Physics;

/// <summary>Keeps track of the triggers a character is in, and tells their listeners.</summary>
internal sealed class TriggerVisits
{
    private List<Collider> _inside = [];
    private List<Collider> _before = [];

    public void Update(CharacterBody visitor)
    {
        (_before, _inside) = (_inside, _before);
        _inside.Clear();
        foreach (var collider in ColliderTree.Current.Near(visitor.Bounds, LayerMask.All))
        {
            if (collider.IsTrigger && collider.Find<ITriggerListener>() is not null && collider.Overlaps(visitor.Solid))
            {
                // Copied out before any listener is called, because a listener may search too, and
                // that ends the validity of this result.
                _inside.Add(collider);
            }
        }

        // Leaving comes first, so that stepping from one trigger into the next ends inside.
        foreach (var trigger in _before)
        {
            // A trigger that has stopped running is missing from the search, so it counts as left.
            if (!_inside.Contains(trigger))
            {
                Tell(trigger, visitor, static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach (var trigger in _inside)
        {
            Tell(trigger, visitor, _before.Contains(trigger)
                ? static (listener, other) => listener.OnTriggerStay(other)
                : static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private static void Tell(Collider trigger, Collider visitor, Action<ITriggerListener, Collider> call)
    {
        foreach (var component in trigger.Owner.Components)
        {
            // Checked per component just before its call, so inactive listeners hear nothing, not
            // even an exit.
            if (component is ITriggerListener listener && component.IsActiveInScene)
            {
                call(listener, visitor);
            }
        }
    }
}
