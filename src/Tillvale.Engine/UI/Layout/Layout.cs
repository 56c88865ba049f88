using System.Runtime.InteropServices;

namespace Tillvale.Engine.UI;

/// <summary>Places the active children of its object, but for those that ignore it.</summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<UIRect> _items = [];

    /// <summary>The space between two neighbours.</summary>
    public float Gap { get; set; }

    /// <summary>The space kept clear at the sides (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    float IMeasurable.Measure(int axis) => Measure(axis, GatherItems()) + 2 * Padding[axis];

    internal void Arrange(int axis) => Arrange(axis, GatherItems(), this.Rect.LocalArea.Min[axis] + Padding[axis]);

    private protected abstract float Measure(int axis, ReadOnlySpan<UIRect> items);

    private protected abstract void Arrange(int axis, ReadOnlySpan<UIRect> items, float start);

    /// <summary>The room inside the padding.</summary>
    private protected float Room(int axis) => this.Rect.ActualSize[axis] - 2 * Padding[axis];

    private protected float GapsBetween(int count) => Gap * Math.Max(count - 1, 0);

    private ReadOnlySpan<UIRect> GatherItems()
    {
        _items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.Owner.IsActive && child.Find<UIRect>() is { IgnoresLayout: false } rect)
            {
                _items.Add(rect);
            }
        }

        return CollectionsMarshal.AsSpan(_items);
    }
}
