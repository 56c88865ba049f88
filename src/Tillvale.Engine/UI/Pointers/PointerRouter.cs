namespace Tillvale.Engine.UI;

/// <summary>
/// Turns touches into pointer events for the topmost picture under them, or its nearest parent that listens.
/// </summary>
public static class PointerRouter
{
    private static readonly RunLocal<Dictionary<int, Press>> Presses = new(() => []);

    /// <summary>The object of the topmost picture that catches the pointer at a point of the screen.</summary>
    /// <param name="ignoredTag">Objects with this tag are looked through.</param>
    public static SceneObject? ObjectAt(Vector2 point, string? ignoredTag = null) => Hit(point, ignoredTag)?.Rect.Owner;

    /// <summary>
    /// Whether the mouse's cursor rests on, or a held finger presses, a picture of an object or of its children: the
    /// control that the player is about to use.
    /// </summary>
    public static bool IsInUse(SceneObject control)
    {
        if (Controls.HoverPosition is { } hover && IsOver(hover))
        {
            return true;
        }

        foreach (var touch in Controls.Touches)
        {
            if (touch.IsPressed && IsOver(touch.Position))
            {
                return true;
            }
        }

        return false;

        bool IsOver(Vector2 point) => ObjectAt(point)?.Transform.IsWithin(control.Transform) == true;
    }

    /// <summary>Whether the interface catches the pointer at a point of the screen.</summary>
    public static bool IsOverUI(Vector2 point) => Hit(point) is not null;

    /// <summary>Whether a finger is over the interface, or was when it lifted in this frame.</summary>
    public static bool IsOverUI(Touch touch) => touch.IsPressed
        ? IsOverUI(touch.Position)
        : Presses.Value.GetValueOrDefault(touch.FingerId).IsOverUI;

    /// <summary>Whether a finger came down on something that takes drags, which keeps it wherever it goes.</summary>
    public static bool IsDragging(Touch touch) => Presses.Value.GetValueOrDefault(touch.FingerId).IsDrag;

    /// <summary>Hands an event, real or made up, to every running listener on one object.</summary>
    public static void Send(SceneMember? target, PointerAction action, PointerEvent pointer)
    {
        foreach (var component in target is null ? [] : target.Owner.Components)
        {
            try
            {
                if (component.IsRunning)
                {
                    Tell(component, action, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Dispatch()
    {
        foreach (var touch in Controls.Touches)
        {
            var press = Presses.Value.GetValueOrDefault(touch.FingerId);
            var hit = Hit(touch.Position);
            if (touch.Phase == TouchPhase.Began)
            {
                press = Press.Begin(touch, Listener<IPressListener>(hit), Listener<IDragListener>(hit));
            }
            else
            {
                press.Follow(touch, Listener<IPressListener>(hit));
            }

            // Noted from before the events, because a click may take away the very control that it landed on.
            press.IsOverUI = hit is not null;
            Presses.Value[touch.FingerId] = press;
        }

        if (Controls.WheelDelta != 0)
        {
            var scrolled = Listener<IWheelListener>(Hit(Controls.PointerPosition));
            scrolled?.Find<IWheelListener>()?.OnWheel(Controls.WheelDelta);
        }
    }

    private static DrawItem? Hit(Vector2 point, string? ignoredTag = null)
    {
        var items = PaintOrder.Collect();
        for (var index = items.Length - 1; index >= 0; index--)
        {
            if (items[index] is (Picture { CatchesPointer: true } picture, var rect, { BlocksPointer: true } around)
                && (picture.IsCutOut ? around.Mask?.Contains(point) != true : around.Clip.Contains(point))
                && rect.Contains(point)
                && rect.Owner.Tag != ignoredTag)
            {
                return items[index];
            }
        }

        return null;
    }

    private static SceneObject? Listener<T>(DrawItem? hit)
        where T : class =>
        hit is { Surroundings.Interactable: true, Rect: var rect }
            ? (rect.FindInParents<T>() as Component)?.Owner
            : null;

    private static void Tell(Component component, PointerAction action, PointerEvent pointer)
    {
        var (presses, drags) = (component as IPressListener, component as IDragListener);
        switch (action)
        {
            case PointerAction.Down: presses?.OnPointerDown(pointer); break;
            case PointerAction.Exit: presses?.OnPointerExit(pointer); break;
            case PointerAction.Up: presses?.OnPointerUp(pointer); break;
            case PointerAction.Click: presses?.OnPointerClick(pointer); break;
            case PointerAction.PrepareDrag: drags?.OnPrepareDrag(pointer); break;
            case PointerAction.BeginDrag: drags?.OnBeginDrag(pointer); break;
            case PointerAction.Drag: drags?.OnDrag(pointer); break;
            case PointerAction.EndDrag: drags?.OnEndDrag(pointer); break;
        }
    }
}
