/*
 * Builds the cheat panel, a popup on a root of its own that starts hidden, and supplies the picker
 * and toggle that the console reuses. The gift lines, the time pickers and the frame counter each
 * get their labels and buttons here, and a component that works them. DebugMenu on the popup takes
 * the gift buttons, the speed toggle and the close button. DebugMenuController on the root holds
 * that menu, and so stays active while the popup is not.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The hidden panel of cheats: gifts on the left, the clock on the right.</summary>
internal static class DebugPanel
{
    public static SceneObject Build()
    {
        // The amounts come from DebugMenu, which also receives the buttons, so the captions are
        // tied to its constants. Nothing is granted here: Gift only draws the line and hands its
        // button out.
        var gifts = Column(
            Gift("Coin", ECurrencyType.Soft, DebugMenu.SoftGift, out var addSoft),
            Gift("Gem", ECurrencyType.Hard, DebugMenu.HardGift, out var addHard),
            Line(Icon("Upgrade"), Text("Speed"), Spacer(), DebugToggle(out var speed)));

        // All three pickers go to one controller, which needs them together to make a single
        // offset of days, hours and minutes.
        var clock = Column(
                Offset("Days ahead", out var days),
                Offset("Hours ahead", out var hours),
                Offset("Minutes ahead", out var minutes))
            .With(new DebugTimeOffsetController { DaysPicker = days, HoursPicker = hours, MinutesPicker = minutes });

        var frameRate = Row(
                Text("The game is paused", TextStyle.Small),
                Spacer(),
                Text("Frames a second", TextStyle.Small),
                Text(out var fps).Width(80))
            .Padded(12, 0).Wide().With(new FPSCounter { FpsCounterText = fps });

        // The menu is fetched back from the popup with Its, so DebugMenu has to be attached before
        // that call. One close button serves both DebugMenu and ClosedByButton.
        var panel = Popup("Debug", out var close, Row(gifts.Width(560), clock.Width(600)).Gap(24), frameRate)
            .With(new DebugMenu
            {
                CloseButton = close,
                AddSoftButton = addSoft,
                AddHardButton = addHard,
                SpeedToggle = speed,
            })
            .With(new ClosedByButton { CloseButton = close })
            .Inactive().Its(out DebugMenu menu);

        return InterfaceRoot.Apart(SortingOrder.DebugPanel, panel).With(new DebugMenuController { DebugMenu = menu });
    }

    /// <summary>
    /// Gives a stepper its component and hands that out for the caller to set limits or listen to.
    /// The height is the caller's, 72 for the clock lines here and 60 in the console. No upper
    /// limit is set, so a caller that uses the value as an index must set one.
    /// </summary>
    public static SceneObject Picker(out DebugValuePicker picker, float height)
    {
        var (piece, minus, amount, plus) = Stepper.Build(height);
        return piece
            .With(new DebugValuePicker { SubtractButton = minus, ValueText = amount, AddButton = plus }, out picker);
    }

    /// <summary>
    /// The switch supplies one object for each state, and the component takes both, so the two must
    /// not be swapped: the toggle would then show the opposite of its value.
    /// </summary>
    public static SceneObject DebugToggle(out DebugToggleButton toggle) =>
        Switch(out var button, out var on, out var off)
            .With(new DebugToggleButton { Button = button, ActiveState = on, InactiveState = off }, out toggle);

    /// <summary>
    /// The icon and the label of the line are also given to a CurrencyIndicator for the same
    /// currency, so the amount held can be seen beside the button that adds to it.
    /// </summary>
    private static SceneObject Gift(string icon, ECurrencyType currency, int amount, out ButtonUI add) =>
        Line(
                Icon(icon).Its(out Picture picture),
                Text(out var held),
                Spacer(),
                Button($"+{amount}", Tone.Confirm, out add))
            .With(new CurrencyIndicator { Currency = currency, Icon = picture, CurrencyText = held });

    private static SceneObject Offset(string unit, out DebugValuePicker picker) =>
        Line(Icon("Clock"), Text(unit), Spacer(), Picker(out picker, 72));

    private static SceneObject Line(params SceneObject[] content) => Card(content).AtLeast(0, 120).Wide();
}
