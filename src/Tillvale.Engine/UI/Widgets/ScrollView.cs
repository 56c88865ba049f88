namespace Tillvale.Engine.UI;

/// <summary>
/// Slides content that is larger than its parent, by drag, by wheel and by scrollbar, and lets it coast.
/// </summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 130;
    private const float Friction = 5;
    private const float SlowestCoast = 12;
    private const float SpeedSmoothing = 20;
    private const float ShortestThumb = 0.12f;

    // How quickly a glide or a settling closes its gap, and how near is there.
    private const float Settling = 14;
    private const float Settled = 0.5f;

    private int? _pointerId;
    private bool _isOnScrollbar;
    private Vector2 _grabbedAt;
    private Vector2 _lastPosition;
    private Vector2 _velocity;
    private Vector2? _goal;

    /// <summary>Hangs from the top left of its parent, which clips it.</summary>
    public required UIRect Content { get; init; }

    public Axes Directions { get; init; } = Axes.Vertical;

    /// <summary>
    /// The thumb of a vertical scrollbar. Its parent is the track, shown only while there is more to see.
    /// </summary>
    public UIRect? Thumb { get; init; }

    /// <summary>
    /// The step, in the content's units, at whose multiples the content comes to rest once let go; 0 lets it rest
    /// anywhere. A row of equal slots with this pitch then never rests with a slot cut at the edge.
    /// </summary>
    public float Pitch { get; init; }

    /// <summary>Whether the content is held, coasting, gliding or settling onto the pitch.</summary>
    public bool IsMoving =>
        _pointerId is not null || _velocity != Vector2.Zero || (_goal ?? Rest(Content.Position)) != Content.Position;

    /// <summary>The rectangle through which the content is seen.</summary>
    public UIRect Viewport => Content.Transform.Parent!.Rect;

    /// <summary>
    /// How far the view has gone: (0, 0) shows the content's lower left corner, (1, 1) its upper right.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? -Content.Position.X / Range.X : 0, Range.Y > 0 ? 1 - Content.Position.Y / Range.Y : 1);
        set
        {
            UIRoot.RefreshLayout();
            (_velocity, _goal) = (Vector2.Zero, null);
            MoveTo(new Vector2(-value.X, 1 - value.Y) * Range);
        }
    }

    private Vector2 Range =>
        Vector2.Max(Content.ActualSize * Content.Transform.LocalScale.AsVector2() - Viewport.ActualSize, Vector2.Zero)
        * new Vector2(Directions.Includes(Axis.X) ? 1 : 0, Directions.Includes(Axis.Y) ? 1 : 0);

    private UIRect? Track => Thumb?.Transform.Parent!.Rect;

    /// <summary>Glides the content by a distance in its units, on from wherever an earlier glide was heading.</summary>
    public void GlideBy(Vector2 distance)
    {
        UIRoot.RefreshLayout();
        _velocity = Vector2.Zero;
        _goal = Clamped((_goal ?? Content.Position) + distance);
    }

    /// <summary>Glides the content just far enough for one of its pieces to come wholly into view.</summary>
    public void GlideToShow(UIRect piece)
    {
        UIRoot.RefreshLayout();
        var (view, shown) = (Viewport.ScreenArea, piece.ScreenArea);
        var perUnit = view.Size / Vector2.Max(Viewport.ActualSize, Vector2.One);
        var goal = _goal ?? Content.Position;

        // Where the piece will be once an earlier glide has ended.
        var ahead = (goal - Content.Position) * perUnit;
        var (low, high) = (shown.Min + ahead, shown.Max + ahead);
        var shift = new Vector2(
            Directions.Includes(Axis.X) ? Into(low.X, high.X, view.Min.X, view.Max.X) : 0,
            Directions.Includes(Axis.Y) ? Into(low.Y, high.Y, view.Min.Y, view.Max.Y) : 0);
        _velocity = Vector2.Zero;
        _goal = Clamped(goal + shift / perUnit);

        static float Into(float low, float high, float from, float to) =>
            low < from ? from - low : high > to ? to - high : 0;
    }

    void IDragListener.OnPrepareDrag(PointerEvent pointer) => (_velocity, _goal) = (Vector2.Zero, null);

    void IDragListener.OnBeginDrag(PointerEvent pointer)
    {
        _pointerId = pointer.PointerId;
        _grabbedAt = Viewport.ScreenToLocal(pointer.PressPosition);
        _isOnScrollbar = Track is { IsActiveInScene: true } track && track.Contains(pointer.PressPosition);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _pointerId)
        {
            return;
        }

        var point = Viewport.ScreenToLocal(pointer.Position);
        var gearing = _isOnScrollbar ? -Range.Y / MathF.Max(Track!.ActualSize.Y - Thumb!.ActualSize.Y, 1) : 1;
        MoveTo(Content.Position + (point - _grabbedAt) * gearing);
        _grabbedAt = point;
    }

    void IDragListener.OnEndDrag(PointerEvent pointer) =>
        _pointerId = pointer.PointerId == _pointerId ? null : _pointerId;

    void IWheelListener.OnWheel(float notches) =>
        (_goal, _velocity) = (null, _velocity + (Directions.Includes(Axis.Y) ? -Vector2.UnitY : Vector2.UnitX)
            * (notches * UnitsPerNotch * Friction));

    protected override void OnDisabled() => (_pointerId, _velocity) = (null, Vector2.Zero);

    protected override void OnLateFrame()
    {
        UIRoot.RefreshLayout();
        if (_pointerId is null)
        {
            Coast();
        }
        else if (Clock.RealDelta > 0 && !_isOnScrollbar)
        {
            var speed = (Content.Position - _lastPosition) / Clock.RealDelta;
            _velocity = Vector2.Lerp(_velocity, speed, Blend.Saturate(Clock.RealDelta * SpeedSmoothing));
        }

        _lastPosition = Content.Position;
        ShowScrollbar();
    }

    private void Coast()
    {
        var kept = MathF.Exp(-Friction * Clock.RealDelta);
        MoveTo(Content.Position + _velocity * ((1 - kept) / Friction));
        var hasStopped = _velocity.Length() < SlowestCoast || Content.Position == _lastPosition;
        _velocity = hasStopped ? Vector2.Zero : _velocity * kept;
        if (hasStopped && (_goal ?? Rest(Content.Position)) is var goal && goal != Content.Position)
        {
            var next = Vector2.Lerp(Content.Position, goal, Blend.Saturate(Clock.RealDelta * Settling));
            MoveTo(Vector2.Distance(next, goal) < Settled ? goal : next);
            _goal = Content.Position == goal ? null : goal;
        }
    }

    /// <summary>The nearest place on the pitch, on the axes that scroll.</summary>
    private Vector2 Rest(Vector2 position) => Pitch <= 0 ? position : Clamped(new Vector2(
        Directions.Includes(Axis.X) ? MathF.Round(position.X / Pitch) * Pitch : position.X,
        Directions.Includes(Axis.Y) ? MathF.Round(position.Y / Pitch) * Pitch : position.Y));

    private Vector2 Clamped(Vector2 position) =>
        Vector2.Clamp(position, new Vector2(-Range.X, 0), new Vector2(0, Range.Y));

    private void MoveTo(Vector2 position) => Content.Position = Clamped(position);

    private void ShowScrollbar()
    {
        Track?.Owner.SetActive(Range.Y > 0);
        if (Thumb is not null && Range.Y > 0)
        {
            var share = MathF.Max(Viewport.ActualSize.Y / (Viewport.ActualSize.Y + Range.Y), ShortestThumb);
            Thumb.AnchorMin = Thumb.AnchorMin with { Y = 1 - share };
            Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 };
            Thumb.Position = new Vector2(0, (NormalizedPosition.Y - 1) * (1 - share) * Track!.ActualSize.Y);
        }
    }
}
