using static Tillvale.Content.Models.LoaderPaint;

namespace Tillvale.Content.Models;

/// <summary>The loader's lamps, in the body's space. A lit lamp is a glowing shell around the dull one.</summary>
internal static class LoaderLampModel
{
    private const float Shell = 1.12f;

    private static readonly Vector3 Headlamp = new(0.98f, 1.97f, 1.3f);
    private static readonly Vector3 RoofLamp = new(0.48f, 3.07f, 0.54f);
    private static readonly Vector3 TailLamp = new(1.02f, 1.9f, -1.62f);
    private static readonly Vector3 SignalLamp = new(1.36f, 1.9f, 1.58f);
    private static readonly Vector3 BeaconLamp = new(-0.36f, 3.24f, -0.48f);

    public static Mesh Headlights { get; } = MeshBuilder.Build(m => DrawHeadlights(m, Color.Hex(0xFFF9C8), Shell));

    /// <summary>The glow of the headlamps on the dust in the air.</summary>
    public static Mesh Beams { get; } = MeshBuilder.Build(m =>
        m.Mirrored().At(Headlamp).Turned(96, 0).Fading(Warm with { A = 0 }, 0, 3)
            .Lathe([(0.15f, 0), (0.7f, 3)], Warm, 12, capped: false));

    public static Mesh BrakeLights { get; } = MeshBuilder.Build(m => DrawBrakeLights(m, Color.Hex(0xFF3B30), Shell));

    public static Mesh LeftSignal { get; } = MeshBuilder.Build(m => DrawSignal(m.Scaled(-1, 1, 1), Lit, Shell));

    public static Mesh RightSignal { get; } = MeshBuilder.Build(m => DrawSignal(m, Lit, Shell));

    public static Mesh Beacon { get; } = MeshBuilder.Build(m => DrawBeacon(m, Lit, Shell));

    public static Mesh CabLight { get; } = MeshBuilder.Build(m =>
        m.At(0, 2.93f, -0.4f).Box(0.5f, 0.08f, 0.24f, Warm, 0.03f));

    private static Color Warm => Color.Hex(0xFFF3B0);

    private static Color Lit => Color.Hex(0xFFD84A);

    public static void DrawUnlit(MeshBuilder m)
    {
        var side = m.Mirrored();
        side.At(Headlamp).At(0, -0.01f, -0.1f).Box(0.38f, 0.4f, 0.24f, Iron, 0.07f);
        side.At(RoofLamp).At(0, 0, -0.04f).Box(0.26f, 0.2f, 0.12f, Iron, 0.03f);
        side.At(TailLamp).At(0, -0.02f, 0.1f).Box(0.38f, 0.26f, 0.16f, Iron, 0.04f);
        side.MirroredFrontToBack().At(SignalLamp).At(0, -0.1f, 0).Box(0.22f, 0.05f, 0.2f, Iron);
        m.At(BeaconLamp).At(0, -0.05f, 0).Cylinder(0.15f, 0.06f, Rubber, 10);
        DrawHeadlights(m, Lens, 1);
        DrawBrakeLights(m, Red, 1);
        DrawSignal(side, Amber, 1);
        DrawBeacon(m, Amber, 1);
    }

    private static void DrawHeadlights(MeshBuilder m, Color color, float size)
    {
        m.Mirrored().At(Headlamp).Scaled(size).RoundLamp(0.14f, 0.07f, color);
        m.Mirrored().At(RoofLamp).Scaled(size).RoundLamp(0.075f, 0.06f, color);
    }

    private static void DrawBrakeLights(MeshBuilder m, Color color, float size) =>
        m.Mirrored().At(TailLamp).Scaled(size).Box(0.3f, 0.17f, 0.12f, color, 0.03f);

    private static void DrawSignal(MeshBuilder m, Color color, float size) =>
        m.MirroredFrontToBack().At(SignalLamp).Scaled(size).Box(0.18f, 0.16f, 0.16f, color, 0.04f);

    private static void DrawBeacon(MeshBuilder m, Color color, float size) =>
        m.At(BeaconLamp).Scaled(size).Lathe([(0.12f, 0), (0.11f, 0.16f), (0.06f, 0.22f)], color, 10);
}
