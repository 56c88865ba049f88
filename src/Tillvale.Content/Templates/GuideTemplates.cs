using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The tutorials' two pointers: the arrow at a control, and the marker over a place in the world.</summary>
internal static class GuideTemplates
{
    private static Mesh Marker => field ??= MeshBuilder.Build(mesh => mesh.Lathe(
        [(0, 0), (0.42f, 0.5f), (0.4f, 0.56f), (0.18f, 0.56f), (0.18f, 1.05f), (0.14f, 1.1f), (0, 1.1f)], Ink.Gold));

    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate<TutorialArrow>("Guides/Arrow", Arrow);
        catalog.AddTemplate<TutorialWorldPointer>("Guides/WorldPointer", WorldPointer);
    }

    // It spans the control and points at it from below, so that flipping it brings it to the top edge.
    private static SceneObject Arrow() =>
        Box(Box(Icon("Pointer", 120).Turned(roll: 180))
                .Pin(Anchor.Bottom, 0, -72)
                .With(new Motion { Period = 0.8f, Drift = new Vector2(0, 14) }))
            .Fill().With(new TutorialArrow());

    private static SceneObject WorldPointer() =>
        new SceneObject("WorldPointer").With(new TutorialWorldPointer()).WithChildren(
            new SceneObject("Marker")
                .With(new MeshRenderer { Mesh = Marker, Material = Material.Golden }, new Hover()));

    /// <summary>Keeps a model bobbing and turning above its parent.</summary>
    private sealed class Hover : Component
    {
        private const float Height = 1.2f;
        private const float Bob = 0.15f;
        private const float DegreesPerSecond = 60;

        protected override void OnFrame() => Owner
            .At(0, Height + Bob * (float)double.SinPi(2 * Clock.RealTime), 0)
            .Turned(yaw: (float)(DegreesPerSecond * Clock.RealTime % 360));
    }
}
