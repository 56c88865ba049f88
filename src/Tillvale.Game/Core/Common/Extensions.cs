/*
 * Adds stateless helpers to lists, transforms, scroll views and vectors. The weighted draws roll a
 * number up to the sum of their weights and leave the choice to one shared routine; the form that
 * takes a function first turns the items into an array of weights. The scaling tweens take the
 * scale at the moment of the call as the full size, and the vector helpers return a new value.
 */
namespace Tillvale;

/// <summary>Small operations that belong to no system.</summary>
public static class Extensions
{
    public static void ForEach<T>(this IReadOnlyList<T> list, Action<T>? action)
    {
        // The count is read again on each turn, so elements that the action appends are visited
        // too.
        for (var index = 0; index < list.Count; index++)
        {
            action?.Invoke(list[index]);
        }
    }

    /// <summary>Any element, or the default for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? list[Dice.Integer(0, list.Count)] : default;

    /// <summary>An element chosen in proportion to its weight, or the default when none has any.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, int[] weights) =>
        Pick(list, weights, Dice.Integer(1, weights.Sum() + 1));

    /// <inheritdoc cref="GetRandom{T}(IReadOnlyList{T}, int[])"/>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, float[] weights) =>
        Pick(list, weights, Dice.Between(0, weights.Sum()));

    /// <inheritdoc cref="GetRandom{T}(IReadOnlyList{T}, int[])"/>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, Func<T, int> weightGetter) =>
        list.GetRandom(list.Select(weightGetter).ToArray());

    /// <summary>True with the given chance.</summary>
    public static bool Roll(this float value) => Dice.Fraction() <= value;

    public static void Play(this HapticPreset preset) => Haptics.Play(preset);

    /// <summary>Grows from nothing to the present scale.</summary>
    public static Tween ScaleAppear(
        this Transform transform, float duration, Action? onComplete = null, Ease ease = Ease.OutBack, float delay = 0)
    {
        // Read before the scale is zeroed, as it is the tween's target; the object is therefore
        // already at nothing during the delay.
        var scale = transform.LocalScale;
        transform.LocalScale = Vector3.Zero;
        return transform.ScaleTo(scale, duration).Eased(ease).Delayed(delay).OnComplete(onComplete);
    }

    /// <summary>Shrinks to nothing.</summary>
    public static Tween ScaleDisappear(
        this Transform transform,
        float duration,
        bool resetScaleOnComplete = false,
        Action? onComplete = null,
        float delay = 0,
        Ease ease = Ease.InBack)
    {
        var scale = transform.LocalScale;
        return transform.ScaleTo(0, duration).Eased(ease).Delayed(delay).OnComplete(() =>
        {
            // With the reset, the object is back at its old size before onComplete runs, so a
            // caller can hide it there and show it again later at full size.
            transform.LocalScale = resetScaleOnComplete ? scale : Vector3.Zero;
            onComplete?.Invoke();
        });
    }

    /// <summary>The scroll position that brings an item as near to the middle of the view as it can come.</summary>
    public static Vector2 CalculateNormalizedPosition(this ScrollView scrollRect, UIRect item)
    {
        var content = scrollRect.Content;
        var scale = content.Transform.LocalScale.AsVector2();
        // Measured from the content's lowest corner and scaled, to be in the same units as the
        // view.
        var center = (content.ScreenToLocal(item.ScreenArea.Center) - content.LocalArea.Min) * scale;
        var view = scrollRect.Viewport.ActualSize;
        var spare = content.ActualSize * scale - view;
        // With content 1000 wide and a view of 400, 600 is spare: an item centred at 500 gives
        // (500 - 200) / 600 = 0.5, and one at 100 falls below zero and is held at 0.
        var centred = Vector2.Clamp((center - view / 2) / spare, Vector2.Zero, Vector2.One);
        var current = scrollRect.NormalizedPosition;
        // An axis that does not scroll, or whose content fits the view, keeps its position; this
        // also discards a division by a spare of zero.
        return new Vector2(
            scrollRect.Directions.HasFlag(Axes.Horizontal) && spare.X > 0 ? centred.X : current.X,
            scrollRect.Directions.HasFlag(Axes.Vertical) && spare.Y > 0 ? centred.Y : current.Y);
    }

    public static Vector3 XY(this Vector3 vector) => vector with { Z = 0 };

    public static Vector3 XZ(this Vector3 vector) => vector.Flat();

    public static Vector3 YZ(this Vector3 vector) => vector with { X = 0 };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>
    /// Walks a running total until it reaches the roll: with weights 2, 0 and 3, rolls of 1 and 2
    /// take the first item and 3 to 5 the third. Weights pair with items by index, so there must be
    /// one for every item. The zero check keeps a roll of exactly 0 from choosing a leading item
    /// without weight.
    /// </summary>
    private static T? Pick<T, TWeight>(IReadOnlyList<T> list, TWeight[] weights, TWeight roll)
        where TWeight : INumber<TWeight>
    {
        var reached = TWeight.Zero;
        for (var index = 0; index < list.Count; index++)
        {
            reached += weights[index];
            if (!TWeight.IsZero(weights[index]) && roll <= reached)
            {
                return list[index];
            }
        }

        return default;
    }
}
