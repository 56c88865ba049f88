/*
 * Draws each kind of lamp through one method that takes a colour and a size, so the dull and the
 * glowing version share their position and shape. DrawUnlit puts the housings and the dull lamps
 * into the caller's mesh, while the static properties hold a separate mesh for each group that
 * lights up on its own. Beams and CabLight exist in the glowing set alone and have no dull twin.
 */
using static Tillvale.Content.Models.LoaderPaint;

namespace Tillvale.Content.Models;

/// <summary>The loader's lamps, in the body's space. A lit lamp is a glowing shell around the dull one.</summary>
internal static class LoaderLampModel
{
    /// <summary>
    /// The scale is applied about the lamp's own position, so a headlamp glass of radius 0.14 glows
    /// at about 0.157 and covers the dull one. At 1 the two surfaces would coincide.
    /// </summary>
    private const float Shell = 1.12f;

    /// <summary>
    /// Static initialisers run in textual order, so these positions must stay above the meshes
    /// built from them.
    /// </summary>
    private static readonly Vector3 Headlamp = new(0.98f, 1.97f, 1.3f);
    private static readonly Vector3 RoofLamp = new(0.48f, 3.32f, 0.54f);
    private static readonly Vector3 TailLamp = new(1.02f, 1.9f, -1.62f);
    private static readonly Vector3 SignalLamp = new(1.36f, 1.9f, 1.58f);
    private static readonly Vector3 BeaconLamp = new(-0.36f, 3.49f, -0.48f);

    public static Mesh Headlights { get; } =
        MeshBuilder.Build(mesh => DrawHeadlights(mesh, Color.Hex(0xFFF9C8), Shell));

    /// <summary>The glow of the headlamps on the dust in the air.</summary>
    public static Mesh Beams { get; } = MeshBuilder.Build(mesh =>
        mesh.Mirrored().At(Headlamp).Turned(96, 0).Fading(Warm with { A = 0 }, 0, 3)
            .Lathe([(0.15f, 0), (0.7f, 3)], Warm, sides: 12, capped: false));

    public static Mesh BrakeLights { get; } =
        MeshBuilder.Build(mesh => DrawBrakeLights(mesh, Color.Hex(0xFF3B30), Shell));

    /// <summary>
    /// DrawSignal works on the right side, where x is positive, so the scale of −1 carries both
    /// lamps over to the left.
    /// </summary>
    public static Mesh LeftSignal { get; } = MeshBuilder.Build(mesh => DrawSignal(mesh.Scaled(-1, 1, 1), Lit, Shell));

    public static Mesh RightSignal { get; } = MeshBuilder.Build(mesh => DrawSignal(mesh, Lit, Shell));

    public static Mesh Beacon { get; } = MeshBuilder.Build(mesh => DrawBeacon(mesh, Lit, Shell));

    public static Mesh CabLight { get; } = MeshBuilder.Build(mesh =>
        mesh.At(0, 2.93f, -0.4f).Box(0.5f, 0.08f, 0.24f, Warm, bevel: 0.03f));

    /// <summary>
    /// Computed on each read, because a static field down here would still hold its default while
    /// the meshes above are built.
    /// </summary>
    private static Color Warm => Color.Hex(0xFFF3B0);

    private static Color Lit => Color.Hex(0xFFD84A);

    public static void DrawUnlit(MeshBuilder mesh)
    {
        var side = mesh.Mirrored();
        side.At(Headlamp).At(0, -0.01f, -0.1f).Box(0.38f, 0.4f, 0.24f, Iron, bevel: 0.07f);
        side.At(RoofLamp).At(0, 0, -0.04f).Box(0.26f, 0.2f, 0.12f, Iron, bevel: 0.03f);
        side.At(TailLamp).At(0, -0.02f, 0.1f).Box(0.38f, 0.26f, 0.16f, Iron, bevel: 0.04f);
        side.MirroredFrontToBack().At(SignalLamp).At(0, -0.1f, 0).Box(0.22f, 0.05f, 0.2f, Iron);
        mesh.At(BeaconLamp).At(0, -0.05f, 0).Cylinder(0.15f, 0.06f, Rubber, sides: 10);
        DrawHeadlights(mesh, Lens, 1);
        DrawBrakeLights(mesh, Red, 1);
        // Takes the mirrored builder, since DrawSignal mirrors front to back only; the lamp
        // methods above mirror sideways themselves.
        DrawSignal(side, Amber, 1);
        DrawBeacon(mesh, Amber, 1);
    }

    private static void DrawHeadlights(MeshBuilder mesh, Color color, float size)
    {
        mesh.Mirrored().At(Headlamp).Scaled(size).RoundLamp(0.14f, 0.07f, color);
        mesh.Mirrored().At(RoofLamp).Scaled(size).RoundLamp(0.075f, 0.06f, color);
    }

    private static void DrawBrakeLights(MeshBuilder mesh, Color color, float size) =>
        mesh.Mirrored().At(TailLamp).Scaled(size).Box(0.3f, 0.17f, 0.12f, color, bevel: 0.03f);

    private static void DrawSignal(MeshBuilder mesh, Color color, float size) =>
        mesh.MirroredFrontToBack().At(SignalLamp).Scaled(size).Box(0.18f, 0.16f, 0.16f, color, bevel: 0.04f);

    private static void DrawBeacon(MeshBuilder mesh, Color color, float size) =>
        mesh.At(BeaconLamp).Scaled(size).Lathe([(0.12f, 0), (0.11f, 0.16f), (0.06f, 0.22f)], color, sides: 10);
}
