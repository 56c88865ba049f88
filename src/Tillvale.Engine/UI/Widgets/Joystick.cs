namespace Tillvale.Engine.UI;

/// <summary>An on-screen stick that follows one finger, real or synthetic.</summary>
public sealed class Joystick : Component, IPressListener, IDragListener
{
    private const float DeadZone = 0.08f;

    private int? _pointerId;

    /// <summary>The ring; a finger on its rim tilts the stick fully.</summary>
    public required UIRect Base { get; init; }

    /// <summary>A child of the ring, anchored to its centre.</summary>
    public required UIRect Knob { get; init; }

    /// <summary>Whether the ring jumps to wherever the finger comes down.</summary>
    public bool Floats { get; init; }

    /// <summary>The tilt, at most 1 long, with y up.</summary>
    public Vector2 Direction { get; private set; }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        // A floating stick is driven by whoever watches the fingers, and is theirs to hand to a new one.
        if (Floats)
        {
            _pointerId = pointer.PointerId;
            Base.Transform.Position = new Vector3(pointer.Position, 0);
        }

        _pointerId ??= pointer.PointerId;
        Follow(pointer);
    }

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == _pointerId)
        {
            Release();
        }
    }

    protected override void OnDisabled() => Release();

    private void Follow(PointerEvent pointer)
    {
        var radius = Base.ActualSize.X / 2;
        if (pointer.PointerId == _pointerId && radius > 0)
        {
            var tilt = (Base.ScreenToLocal(pointer.Position) - Base.LocalArea.Center) / radius;
            tilt /= MathF.Max(tilt.Length(), 1);
            Direction = tilt.Length() < DeadZone ? Vector2.Zero : tilt;
            Knob.Position = tilt * (radius - Knob.ActualSize.X / 4);
        }
    }

    private void Release() => (_pointerId, Direction, Knob.Position) = (null, Vector2.Zero, Vector2.Zero);
}
