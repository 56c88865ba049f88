using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The loader's keys, drawn as they are bound.</summary>
internal static class KeyLegend
{
    /// <summary>What has no control on the screen to carry its key.</summary>
    public static SceneObject Extras(VehicleKeys keys) =>
        Row(
                Entry(Icon("Mouse", 36), "Drag to look"),
                Entry(Cap(keys.SwitchCamera), "Camera"),
                Entry(Cap(keys.Horn), "Horn"),
                Entry(Cap(keys.Headlights), "Lights"))
            .Gap(18).Padded(18, 8).On(Surface.Smoke);

    public static SceneObject Cap(Key key)
    {
        var face = key is Key.Up or Key.Down or Key.Left or Key.Right
            ? Icon($"Arrow{key}", 26).Tinted(Ink.Brown)
            : Text($"{key}", TextStyle.Fine);
        return Keycap(face, size: 38);
    }

    private static SceneObject Entry(SceneObject cap, string action) =>
        Row(cap, Text(action, TextStyle.Fine with { Color = Ink.Cream })).Gap(8);
}
