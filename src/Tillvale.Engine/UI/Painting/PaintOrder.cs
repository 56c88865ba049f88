using System.Runtime.InteropServices;

namespace Tillvale.Engine.UI;

/// <summary>What a graphic inherits from the objects above it.</summary>
/// <param name="Mask">The nearest parent that clips its children.</param>
/// <param name="Clip">The part of the screen that all such parents leave.</param>
internal readonly record struct Surroundings(
    int Order, float Alpha, bool BlocksPointer, bool Interactable, UIRect? Mask, Area Clip);

/// <summary>A graphic as it stands on the screen.</summary>
internal readonly record struct DrawItem(Graphic Graphic, UIRect Rect, Surroundings Surroundings);

/// <summary>The one order of all graphics, from back to front, that painting and pointing both go by.</summary>
internal static class PaintOrder
{
    private static readonly RunLocal<List<DrawItem>> Items = new(() => []);

    public static Area Screen => new(Vector2.Zero, Display.Size);

    /// <summary>The graphics as they stand now. The span is good until the next call.</summary>
    public static ReadOnlySpan<DrawItem> Collect()
    {
        UIRoot.RefreshLayout();
        Items.Value.Clear();
        foreach (var root in UIRoot.All)
        {
            Visit(root.Rect, new Surroundings(0, 1, BlocksPointer: true, Interactable: true, Mask: null, Screen));
        }

        return CollectionsMarshal.AsSpan(Items.Value);
    }

    private static void Visit(UIRect rect, Surroundings around)
    {
        foreach (var component in rect.Owner.Components)
        {
            around = component switch
            {
                Canvas { Enabled: true } canvas => around with { Order = canvas.Order, Mask = null, Clip = Screen },
                OpacityGroup { Enabled: true } group => around with
                {
                    Alpha = around.Alpha * group.Alpha,
                    BlocksPointer = around.BlocksPointer && group.BlocksPointer,
                    Interactable = around.Interactable && group.Interactable,
                },
                _ => around,
            };
        }

        foreach (var component in rect.Owner.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                Insert(new DrawItem(graphic, rect, around));
            }
        }

        if (rect.ClipsChildren)
        {
            around = around with { Mask = rect, Clip = around.Clip.Intersect(rect.ScreenArea) };
        }

        foreach (var child in rect.Transform.Children)
        {
            if (child.Owner.IsActive && child.Find<UIRect>() is { } childRect)
            {
                Visit(childRect, around);
            }
        }
    }

    private static void Insert(in DrawItem item)
    {
        var items = Items.Value;
        var index = items.Count;
        while (index > 0 && items[index - 1].Surroundings.Order > item.Surroundings.Order)
        {
            index--;
        }

        items.Insert(index, item);
    }
}
