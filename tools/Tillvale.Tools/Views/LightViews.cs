/*
 * Lays out one set of samples and looks at it from two sides, once with the sun and once against
 * it. Samples builds the meshes and passes them through Shown, which pairs a mesh with a material,
 * and Effect, which adds a running emitter. Both views use the same method, so a sample added
 * there appears in both.
 */
namespace Tillvale.Tools;

/// <summary>Every finish and effect side by side, for judging the light.</summary>
internal sealed class LightViews : IViewSet
{
    private static readonly Color[] Swatches =
        [Palette.Path, Palette.Soil, Palette.Wood, Palette.Barn, Palette.Roof, Palette.Loader, Color.White];

    public IEnumerable<View> Views =>
    [
        View.Of("light-with-sun", Samples, new Lookout(new Vector3(0, 2.6f, -7), new Vector3(0, 0.8f, 0))),
        View.Of("light-against-sun", Samples, new Lookout(new Vector3(-5, 1.7f, 7), new Vector3(0, 4.5f, 0), 75)),
    ];

    private static SceneObject Samples()
    {
        // One ball mesh serves five materials, so differences between the balls come from the
        // finish and what is attached to them, not from the shape.
        var ball = MeshBuilder.Build(mesh => mesh.At(0, 0.5f, 0).Ball(0.5f, Palette.Barn));
        var block = MeshBuilder.Build(mesh => mesh.Block(1, 1.6f, 1, Color.White, bevel: 0.08f));
        var pond = MeshBuilder.Build(mesh => mesh.Disc(1.6f, Palette.Water, sides: 12));
        // Spaces the seven swatches from x = -5 to 1.7 * 6 - 5 = 5.2 and turns each 25 degrees
        // further than the last, up to 150, so that their faces meet the light at different
        // angles.
        var blocks = Swatches.Select((color, i) =>
            Shown(block, new Material { Tint = color }).At(1.7f * i - 5, 0, 2).Turned(yaw: 25 * i));

        // Places are chosen to go together: the sparkles share x and z with the golden ball, and
        // the point light sits on the small unlit ball and has its colour.
        return new SceneObject("Samples").WithChildren(
            Scenery.Merge(blocks),
            Shown(pond, Material.Water).At(-3, 0.02f, -2),
            Shown(ball, Material.Glossy).At(-2, 0, 0),
            Shown(ball, Material.Golden).At(-0.6f, 0, -1),
            Shown(ball, Material.Matte).At(0.8f, 0, 0).With(new Outline()),
            Shown(ball, Material.Glass).At(2.2f, 0, 0),
            Shown(ball, Material.Unlit).At(4.2f, 1, 0.6f).Scaled(0.3f).With(new PointLight { Color = Palette.Barn }),
            Effect(ParticleStyle.Sparkles).At(-0.6f, 1, -1),
            Effect(ParticleStyle.Dust with { Loops = true }).At(3, 0, -2),
            new SceneObject().With(new Ribbon
            {
                From = new Vector3(0, 0.2f, -6),
                To = new Vector3(1.5f, 0.2f, 0),
                Tiles = 6,
                Color = Palette.Gold,
            }));
    }

    private static SceneObject Shown(Mesh mesh, Material material) =>
        new SceneObject().With(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>
    /// PlaysWhenEnabled starts the emitter by itself, as nothing here calls on it to play.
    /// </summary>
    private static SceneObject Effect(ParticleStyle style) =>
        new SceneObject().With(new ParticleEmitter { Style = style, PlaysWhenEnabled = true });
}
