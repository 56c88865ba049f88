namespace Tillvale.Debugging;

/// <summary>A whole number between a minus and a plus button, which cannot be stepped below 0.</summary>
public sealed class DebugValuePicker : Component
{
    private int _minValue;
    private int _maxValue = int.MaxValue;

    /// <summary>Raised by the buttons, and not by <see cref="SetValue"/>.</summary>
    public event Action? ValueChanged;

    public required ButtonUI SubtractButton { get; init; }

    public required ButtonUI AddButton { get; init; }

    public required Label ValueText { get; init; }

    public int Value { get; private set; }

    public void SetValue(int value)
    {
        Value = value;
        ValueText.Text = $"{value}";
    }

    public void SetMinValue(int value) => _minValue = Math.Max(value, 0);

    public void SetMaxValue(int value) => _maxValue = value;

    protected override void OnCreated()
    {
        SetValue(Value);

        // In long arithmetic, since a stored offset may be any number at all.
        SubtractButton.Clicked += () => Change((int)Math.Max(Value - 1L, _minValue));
        AddButton.Clicked += () => Change((int)Math.Min(Value + 1L, _maxValue));
    }

    private void Change(int value)
    {
        if (value != Value)
        {
            SetValue(value);
            ValueChanged?.Invoke();
        }
    }
}
