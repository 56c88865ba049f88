using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The settings, beside a reminder of the controls.</summary>
internal static class SettingsScreen
{
    public static SceneObject Build()
    {
        var settings = Column(
            Setting("Sound", "Sounds", Toggle(out var sounds)),
            Setting("Music", "Music", Toggle(out var music)),
            Setting("Vibration", "Vibration", Toggle(out var vibration)),
            Setting("Look", "Look speed", DragBar(out var sensitivity, min: 0.05f).Width(260).Shifted(-16, 0)));

        var controls = Column(
            Text("Controls", TextStyle.Heading),
            Control("Walk", "or drag on the left", Keycap("W"), Keycap("A"), Keycap("S"), Keycap("D")),
            Control("Look", "or drag on the right", Keycap("Right mouse")),
            Control("Jump", "", Keycap("Space")),
            Control("Plant", "on a bed, seed in hand", Keycap("Click")),
            Control("Inspect", "on a crop or an animal", Keycap("Click")),
            Control("Harvest", "the basket, near ripe crops", Keycap("Hold")))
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

    private static SceneObject Setting(string icon, string name, SceneObject control) =>
        Card(Icon(icon, 64), Text(name), Spacer(), control).Padded(24, 24).Wide();

    private static SceneObject Control(string action, string remark, params SceneObject[] keys) =>
        Row([Text(action).Width(130).Aligned(Anchor.Left), .. keys, Text(remark, TextStyle.Small)])
            .Gap(8).Aligned(Anchor.Left).Wide();

    private static SceneObject Keycap(string name) =>
        Row(Text(name, TextStyle.Body with { Size = 26 }).Shifted(0, 2)).Padded(14, 0).AtLeast(52, 56)
            .On(Surface.Card with { Style = Surface.Card.Style with { Radius = 12 } });
}
