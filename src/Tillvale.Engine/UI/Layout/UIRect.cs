namespace Tillvale.Engine.UI;

/// <summary>
/// The rectangle of an interface object, anchored to its parent's, in canvas units with y up. The object's transform
/// sits on the pivot and may be moved, turned and scaled like any other; its world space is the screen, in pixels.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 _position;
    private Vector2 _anchorPoint = Vector2.Zero;
    private Vector2 _placedAt;
    private Vector2 _actualSize = Vector2.Zero;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The upper right anchor. Where the two differ the rectangle stretches, also across a row or column.
    /// </summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors; along a fitted axis, the least size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The directions in which the size follows the object's text or layout.</summary>
    public Axes Fit { get; set => Change(ref field, value); }

    /// <summary>The object's share of the room that its row or column has to spare.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps the object on its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>Whether the children are seen and hit only inside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gives it.</summary>
    public Vector2 Position
    {
        get => IsRunning ? _position + (Transform.LocalPosition.AsVector2() - _placedAt) : _position;
        set
        {
            _position = value;
            if (IsRunning)
            {
                _placedAt = _anchorPoint + value;
                Transform.LocalPosition = new Vector3(_placedAt, 0);
            }
        }
    }

    /// <summary>The size as last laid out.</summary>
    public Vector2 ActualSize => _actualSize;

    /// <summary>The rectangle in the object's own space.</summary>
    public Area LocalArea => new(-Pivot * _actualSize, (Vector2.One - Pivot) * _actualSize);

    /// <summary>The upright rectangle on the screen that holds this one, in pixels.</summary>
    public Area ScreenArea
    {
        get
        {
            ref readonly var toWorld = ref Transform.ToWorld;
            var center = Vector2.Transform(LocalArea.Center, toWorld);
            var reach = (Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12)) * _actualSize.X
                + Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22)) * _actualSize.Y) / 2;
            return new Area(center - reach, center + reach);
        }
    }

    /// <summary>A rectangle that covers its parent, but for a margin; a negative one overhangs it.</summary>
    public static UIRect Filling(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-2 * margin) };

    /// <summary>A point of the screen, in this object's space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Transform.PointToLocal(new Vector3(point, 0)).AsVector2();

    /// <summary>Whether a point of the screen lies inside.</summary>
    public bool Contains(Vector2 point) => ScreenArea.Contains(point) && LocalArea.Contains(ScreenToLocal(point));

    // A screen may ask where its parts are as soon as it is made, so they do not wait for the frame's layout.
    protected override void OnCreated()
    {
        if (Transform.Parent?.Find<UIRect>() is { } parent && (IgnoresLayout || parent.Find<Layout>() is null))
        {
            PlaceOnAnchors(Axis.X, parent);
            PlaceOnAnchors(Axis.Y, parent);
        }
    }

    protected override void OnEnabled() => Transform.Rearrange();

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    /// <summary>The size the rectangle takes where nothing stretches it.</summary>
    internal float Measure(int axis) =>
        MathF.Max(Size[axis], Fit.Includes(axis) && Find<IMeasurable>() is { } content ? content.Measure(axis) : 0);

    /// <summary>Takes a span of the parent's space.</summary>
    internal void Place(int axis, float start, float length) => Settle(axis, start + length * Pivot[axis], length);

    /// <summary>Lays out everything below this rectangle in one direction.</summary>
    internal void ArrangeChildren(int axis)
    {
        var layout = Find<Layout>();
        layout?.Arrange(axis);
        foreach (var child in Transform.Children)
        {
            if (child.Owner.IsActive && child.Find<UIRect>() is { } rect)
            {
                if (layout is null || rect.IgnoresLayout)
                {
                    rect.PlaceOnAnchors(axis, this);
                }

                rect.ArrangeChildren(axis);
            }
        }
    }

    private void PlaceOnAnchors(int axis, UIRect parent)
    {
        var room = parent._actualSize[axis];
        var span = room * (AnchorMax[axis] - AnchorMin[axis]);
        var point = parent.LocalArea.Min[axis] + room * AnchorMin[axis] + span * Pivot[axis];
        Settle(axis, point, Stretches(axis) ? span + Size[axis] : Measure(axis));
    }

    private void Settle(int axis, float anchorPoint, float length)
    {
        // Whatever has moved the transform since the last time, such as a tween, has moved the rectangle.
        _position += Transform.LocalPosition.AsVector2() - _placedAt;
        _anchorPoint[axis] = anchorPoint;
        _actualSize[axis] = MathF.Max(length, 0);
        _placedAt = _anchorPoint + _position;
        Transform.LocalPosition = new Vector3(_placedAt, 0);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (IsRunning && !EqualityComparer<T>.Default.Equals(setting, value))
        {
            Transform.Rearrange();
        }

        setting = value;
    }
}
