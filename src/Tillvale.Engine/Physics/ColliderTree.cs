using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Tillvale.Engine.Physics;

/// <summary>
/// Finds the running colliders near a place. Those that moved are filed anew just before the next search, so a search
/// is never stale and a collider that stands still costs nothing. A result is valid until the next search.
/// </summary>
internal sealed class ColliderTree
{
    private static readonly RunLocal<ColliderTree> OfRun = new(() => new ColliderTree());

    private readonly DynamicTree _tree = new((_, _) => false);
    private readonly List<Leaf> _moved = [];
    private readonly List<Collider> _found = [];

    public static ColliderTree Current => OfRun.Value;

    public Leaf Add(Collider collider)
    {
        var leaf = new Leaf(this, collider);
        leaf.Measure();
        _tree.AddProxy(leaf, active: false);
        return leaf;
    }

    /// <summary>The colliders whose bounds meet a box.</summary>
    public ReadOnlySpan<Collider> Near(Bounds bounds, LayerMask layers)
    {
        var gatherer = BeginSearch(layers);
        _tree.Query(ref gatherer, new JBoundingBox(bounds.Min, bounds.Max));
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>The colliders whose bounds a ray passes through.</summary>
    public ReadOnlySpan<Collider> Along(in Ray ray, LayerMask layers)
    {
        var gatherer = BeginSearch(layers);
        _tree.Query(ref gatherer, ray.Origin, ray.Direction);
        return CollectionsMarshal.AsSpan(_found);
    }

    private Gatherer BeginSearch(LayerMask layers)
    {
        foreach (var leaf in _moved)
        {
            leaf.Refile();
        }

        _moved.Clear();
        _found.Clear();
        return new Gatherer(_found, layers);
    }

    /// <summary>One collider's place in the tree.</summary>
    public sealed class Leaf(ColliderTree owner, Collider collider) : IDynamicTreeProxy
    {
        private bool _hasMoved;

        public Collider Collider => collider;

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; private set; }

        public void MarkMoved()
        {
            if (!_hasMoved)
            {
                _hasMoved = true;
                owner._moved.Add(this);
            }
        }

        public void Remove()
        {
            _hasMoved = false;
            owner._tree.RemoveProxy(this);
        }

        public void Measure()
        {
            var (min, max) = collider.Bounds;
            WorldBoundingBox = new JBoundingBox(min, max);
        }

        public void Refile()
        {
            if (_hasMoved)
            {
                _hasMoved = false;
                Measure();
                owner._tree.Update(this);
            }
        }
    }

    private readonly struct Gatherer(List<Collider> found, LayerMask layers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((Leaf)item).Collider;
            if (layers.Contains(collider.Owner.Layer) && collider.IsRunning)
            {
                found.Add(collider);
            }
        }
    }
}
