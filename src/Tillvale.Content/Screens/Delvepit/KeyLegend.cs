using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The loader's main keys, as they are bound.</summary>
internal static class KeyLegend
{
    public static SceneObject Build()
    {
        var (vehicle, arm) = (Global.LoaderParameters.VehicleKeys, Global.LoaderParameters.ArmKeys);
        var (throttle, steering) = (vehicle.Acceleration, vehicle.Steering);
        return Column(
                Line("Drive", Cap(throttle.Plus), Cap(steering.Minus), Cap(throttle.Minus), Cap(steering.Plus)),
                Line("Raise, lower", Cap(arm.LoaderFrame.Plus), Cap(arm.LoaderFrame.Minus)),
                Line("Curl, tip", Cap(arm.FrontBucket.Plus), Cap(arm.FrontBucket.Minus)),
                Line("Brake", Cap(vehicle.Handbrake)),
                Line("Camera", Cap(vehicle.SwitchCamera)),
                Line("Horn, lights", Cap(vehicle.Horn), Cap(vehicle.Headlights)),
                Line("Drag to look", Icon("Mouse", 36)))
            .Gap(6).Padded(20, 16).On(Surface.Smoke with { Style = new PanelStyle { Radius = 24 } });
    }

    private static SceneObject Line(string action, params SceneObject[] caps) =>
        Row([Text(action, TextStyle.Small with { Size = 24, Color = Ink.Cream }), Spacer(), .. caps]).Gap(4).Width(244);

    private static SceneObject Cap(Key key)
    {
        var face = key is Key.Up or Key.Down or Key.Left or Key.Right
            ? Icon($"Arrow{key}", 26)
            : Text($"{key}", TextStyle.Body with { Size = 24 });
        return Row(face.Shifted(0, 2)).Padded(5, 0).AtLeast(36, 36)
            .On(new Surface(Ink.Cream, new PanelStyle { Radius = 9, Lip = 4, LipColor = Ink.Tan }));
    }
}
