namespace Tillvale.Engine.UI;

/// <summary>Which of the interface's pieces stands in front of the others, as the player sees them.</summary>
public static class Stacking
{
    /// <summary>
    /// The holder, nearest above it, of the frontmost graphic that lies within a holder of the type that passes a
    /// test; none when no graphic does. Canvases, then the order of the tree, decide what is in front.
    /// </summary>
    public static T? Frontmost<T>(Func<T, bool> where)
        where T : class
    {
        var items = PaintOrder.Collect();
        for (var index = items.Length - 1; index >= 0; index--)
        {
            if (items[index].Rect.FindInParents<T>() is { } holder && where(holder))
            {
                return holder;
            }
        }

        return null;
    }
}
