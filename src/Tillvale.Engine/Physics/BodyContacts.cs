/*
 * Find gathers the contacts of one body's running shapes and registers them with the solver, and
 * Announce then tells the owner's listeners about colliders that were not touched in the previous
 * Find. The two share the point and meeting lists, so Announce must follow its Find before the
 * next one clears them.
 */
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Physics;

/// <summary>Finds what one rigid body touches, hands that to the solver, and announces what is new.</summary>
internal sealed class BodyContacts(RigidBody body)
{
    private readonly List<ContactPoint> _points = [];
    private readonly List<Meeting> _meetings = [];
    private List<Collider> _touching = [];
    private List<Collider> _before = [];

    public void Find(ShapeCollider[] shapes)
    {
        (_before, _touching) = (_touching, _before);
        // After the swap this list holds the contacts of two runs ago; last run's are kept in
        // _before for comparison.
        _touching.Clear();
        _points.Clear();
        _meetings.Clear();
        foreach (var shape in shapes)
        {
            if (!shape.IsRunning)
            {
                continue;
            }

            foreach (var other in ColliderTree.Current.Near(shape.Bounds, LayerMask.All))
            {
                if (other.Body != body && other.Stops(shape))
                {
                    Meet(shape, other);
                }
            }
        }
    }

    public void Announce()
    {
        foreach (var (other, points) in _meetings)
        {
            var collision = new Collision(other, CollectionsMarshal.AsSpan(_points)[points]);
            foreach (var component in body.Owner.Components)
            {
                if (component is ICollisionListener listener && component.IsRunning)
                {
                    Tell(listener, collision);
                }
            }
        }

        _meetings.Clear();
    }

    private static void Tell(ICollisionListener listener, Collision collision)
    {
        // A listener that throws is logged, so the remaining listeners and meetings are still
        // served.
        try
        {
            listener.OnCollisionEnter(collision);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Meet(ShapeCollider shape, Collider other)
    {
        var first = _points.Count;
        other.AddContacts(shape.Solid, _points);
        if (_points.Count == first)
        {
            return;
        }

        // Checking _touching as well gives one meeting per collider, with the first touching
        // shape's points, even when several shapes touch it.
        if (!_before.Contains(other) && !_touching.Contains(other))
        {
            // A range stays valid when the list grows and moves its storage; a span would not.
            _meetings.Add(new Meeting(other, first.._points.Count));
        }

        _touching.Add(other);

        // Two waking bodies each find the other, and the solver must hear of it once.
        if (other.Body is { Motion.IsActive: true } && other.Id < shape.Id)
        {
            return;
        }

        var solver = Simulation.Current.Solver;
        var otherMotion = other.Body?.Motion ?? solver.NullBody;
        foreach (var (point, normal, depth) in CollectionsMarshal.AsSpan(_points)[first..])
        {
            // The second position lies depth below the first, against the normal: at depth 0.02
            // the two are 0.02 apart.
            solver.RegisterContact(other.Id, shape.Id, otherMotion, body.Motion, point, point - normal * depth, normal);
        }
    }

    private readonly record struct Meeting(Collider Other, Range Points);
}
