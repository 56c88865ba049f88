namespace Tillvale.Engine.UI;

/// <summary>A value shown as a bar. With a handle, the player can drag it.</summary>
public sealed class Slider : Component, IPressListener, IDragListener
{
    /// <summary>Raised when the value has changed, whoever changed it.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>The picture whose fill amount follows the value.</summary>
    public required Picture Fill { get; init; }

    /// <summary>Slides along the width of its parent.</summary>
    public UIRect? Handle { get; init; }

    /// <summary>
    /// Held between <see cref="Min"/> and <see cref="Max"/>; what is not a number counts as the least.
    /// </summary>
    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : value;
            if (Value != before)
            {
                Show();
                ValueChanged?.Invoke(Value);
            }
        }
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => SlideTo(pointer.Position);

    void IDragListener.OnDrag(PointerEvent pointer) => SlideTo(pointer.Position);

    protected override void OnEnabled() => Show();

    private void SlideTo(Vector2 point)
    {
        if (Handle?.Transform.Parent?.Rect.ScreenArea is var (min, max))
        {
            Value = float.Lerp(Min, Max, Blend.Fraction(min.X, max.X, point.X));
        }
    }

    private void Show()
    {
        if (IsRunning)
        {
            Fill.Filled = Blend.Fraction(Min, Max, Value);
            Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fill.Filled, 0.5f);
        }
    }
}
