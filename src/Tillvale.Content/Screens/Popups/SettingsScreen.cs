/*
 * Builds the settings popup in two columns: cards with the controls that change a setting, and a
 * well that only lists the keys and gestures. The toggles and the drag bar come back through out
 * parameters and are handed to SettingsPopupUI. The list of keys is fixed text with no link to the
 * input code, so a change of keys must be made here as well.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The settings, beside a reminder of the controls.</summary>
internal static class SettingsScreen
{
    public static SceneObject Build()
    {
        // The look speed has a minimum of 0.05, so dragging the bar to its end cannot bring it
        // down to zero.
        var settings = Column(
            Setting("Sound", "Sounds", Toggle(out var sounds)),
            Setting("Music", "Music", Toggle(out var music)),
            Setting("Vibration", "Vibration", Toggle(out var vibration)),
            Setting("Look", "Look speed", DragBar(out var sensitivity, min: 0.05f).Width(260).Shifted(-16, 0)));

        var controls = Column(
            Text("Controls", TextStyle.Heading),
            Control("Walk", "or drag on the left", "W", "A", "S", "D"),
            Control("Look", "or drag on the right", "Right mouse"),
            Control("Jump", "", "Space"),
            Control("Plant", "on a bed, seed in hand", "Click"),
            Control("Inspect", "on a crop or an animal", "Click"),
            Control("Harvest", "the basket, near ripe crops", "Hold"))
            .Gap(12).Padded(32, 24).On(Surface.Well);

        return Popup("Settings", out var close, Row(settings.Width(620), controls.Tall()).Gap(24))
            .With(new SettingsPopupUI
            {
                SoundsToggle = sounds,
                MusicToggle = music,
                VibrationsToggle = vibration,
                SensSlider = sensitivity,
                CloseButtons = [close],
            });
    }

    /// <summary>
    /// The first argument names the icon and the second is the text shown, and they can differ, as
    /// with Look and Look speed. The spacer pushes the control to the right edge.
    /// </summary>
    private static SceneObject Setting(string icon, string name, SceneObject control) =>
        Card(Icon(icon, 64), Text(name), Spacer(), control).Padded(24, 24).Wide();

    /// <summary>
    /// Makes one cap for each key, between the action and the remark: Walk has four keys and so six
    /// pieces. The fixed width of the action lines up the first caps of all rows.
    /// </summary>
    private static SceneObject Control(string action, string remark, params string[] keys) =>
        Row([Text(action).Width(130).Aligned(Anchor.Left), .. keys.Select(Cap), Text(remark, TextStyle.Small)])
            .Gap(8).Aligned(Anchor.Left).Wide();

    private static SceneObject Cap(string key) => Keycap(Text(key, TextStyle.Body with { Size = 26 }), size: 54);
}
