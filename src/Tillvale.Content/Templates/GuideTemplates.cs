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

    private const float PointerSize = 96;
    private const float PointerBob = 10;

    // The pointer's tip is a little short of the foot of its icon, and at the nearest of its bob it just meets the edge.
    private const float TipInset = PointerSize * 7 / 128;

    // It spans the control, and hangs the pointer, facing down, above the middle of whichever edge it picks.
    private static SceneObject Arrow()
    {
        var mount = Box(Box(Icon("Pointer", PointerSize))
                .Shifted(0, PointerSize / 2 - TipInset + PointerBob)
                .With(new Motion { Period = 0.8f, Drift = new Vector2(0, PointerBob) }))
            .Pin(Anchor.Top);
        return Box(mount).Fill().With(new TutorialArrow
        {
            Mount = mount.Find<UIRect>()!,
            Reach = PointerSize - TipInset + 2 * PointerBob,
            Breadth = PointerSize * 110 / 128,
        });
    }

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
