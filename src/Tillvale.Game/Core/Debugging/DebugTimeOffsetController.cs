/*
 * Copies each offset of TimeManager into its picker once, at creation, and from then on writes
 * every button step back. An offset changed elsewhere later does not reach the picker.
 */
namespace Tillvale.Debugging;

/// <summary>Lets three pickers set the game's clock ahead of the player's.</summary>
public sealed class DebugTimeOffsetController : Component
{
    public required DebugValuePicker DaysPicker { get; init; }

    public required DebugValuePicker HoursPicker { get; init; }

    public required DebugValuePicker MinutesPicker { get; init; }

    protected override void OnCreated()
    {
        Bind(DaysPicker, TimeManager.DaysOffset, days => TimeManager.DaysOffset = days);
        Bind(HoursPicker, TimeManager.HoursOffset, hours => TimeManager.HoursOffset = hours);
        Bind(MinutesPicker, TimeManager.MinutesOffset, minutes => TimeManager.MinutesOffset = minutes);
    }

    private static void Bind(DebugValuePicker picker, int offset, Action<int> store)
    {
        // SetValue raises no ValueChanged, so showing the stored offset does not store it again.
        picker.SetValue(offset);
        picker.ValueChanged += () => store(picker.Value);
    }
}
