namespace Tillvale.Engine.UI;

/// <summary>What a finger did, in pixels from the lower left corner of the screen.</summary>
/// <param name="PressPosition">Where it came down.</param>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 PressPosition)
{
    /// <summary>An event at the point where its finger came down.</summary>
    public PointerEvent(int pointerId, Vector2 position)
        : this(pointerId, position, position) { }
}

/// <summary>The kinds of pointer event, in the order in which they can happen to one finger.</summary>
public enum PointerAction
{
    Down,
    PrepareDrag,
    BeginDrag,
    Drag,
    Exit,
    Up,
    Click,
    EndDrag,
}

/// <summary>A component that takes presses on its object, and on children that take none themselves.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The finger has slid off, or has been taken away by a drag or the system. No click follows.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>The press is over, wherever the finger is.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the finger lifted without ever leaving the object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A component that takes drags that start on its object, or on children that take none themselves.</summary>
public interface IDragListener
{
    /// <summary>A finger has come down that may yet drag.</summary>
    void OnPrepareDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A component that takes turns of the mouse wheel over its object.</summary>
internal interface IWheelListener
{
    /// <summary>The notches are positive away from the player.</summary>
    void OnWheel(float notches);
}
