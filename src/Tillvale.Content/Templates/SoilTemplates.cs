namespace Tillvale.Content;

/// <summary>
/// Soil on the move: the dust it raises, the pieces that fall from the bucket and the piles they leave.
/// </summary>
public static class SoilTemplates
{
    private const float PieceRadius = 0.3f;

    // From behind the loader the soil falls unseen, so its dust billows out past the cab.
    private static readonly ParticleStyle LandingDust = ParticleStyle.Dust with
    {
        Lifetime = 1.3f,
        Size = 1.3f,
        Area = new Vector3(3, 0.2f, 2),
        Velocity = new Vector3(0, 1.6f, 0),
        Scatter = 1.6f,
    };

    public static Template<ParticleEmitter> DiggingDust { get; } = new(() => Puff(ParticleStyle.Dust with
    {
        Count = 18,
        Lifetime = 1.3f,
        Size = 1.3f,
        Area = new Vector3(3.6f, 0.2f, 3.6f),
        Velocity = new Vector3(0, 1.7f, 0),
        Scatter = 1.2f,
    }));

    public static Template<ParticleEmitter> PouringDust { get; } = new(() => Puff(ParticleStyle.Dust with
    {
        Count = 8,
        Size = 0.75f,
        Area = new Vector3(1.6f, 0.2f, 1),
        Velocity = new Vector3(0, -0.9f, 0),
    }));

    public static Template<DugOutSoilPieceScript> Piece { get; } = new(BuildPiece);

    public static Template<PouredPieceOfSoilScript> Pile { get; } = new(BuildPile);

    /// <summary>An effect that waits to be played, and then clears itself away.</summary>
    public static SceneObject Puff(ParticleStyle style) => Puff(style, out _);

    /// <inheritdoc cref="Puff(ParticleStyle)"/>
    public static SceneObject Puff(ParticleStyle style, out ParticleEmitter emitter) =>
        new SceneObject("Puff").With(new ParticleEmitter { Style = style, DestroysWhenDone = true }, out emitter);

    /// <summary>
    /// A box in which the bucket finds an ore. It must lie underground, or the bucket takes it for ground.
    /// </summary>
    public static SceneObject OreArea(OreType ore, Vector3 size, out CustomOreForDiggingAreaManager area) =>
        new SceneObject("Ore area")
            .OnLayer(Layers.OreArea)
            .Tagged(CustomOreForDiggingAreaManager.Tag)
            .With(new BoxCollider { Size = size, IsTrigger = true })
            .With(new CustomOreForDiggingAreaManager { OreType = ore }, out area);

    private static SceneObject BuildPiece() => new SceneObject("Soil piece")
        .OnLayer(Layers.Soil)
        .WithChildren(Puff(LandingDust, out var poof))
        .With(new MeshRenderer { Mesh = OreLooks.Lumps }, out var renderer)
        .With(new SoundSource(), out var sound)
        .With(
            new SphereCollider { Radius = PieceRadius, PassesThrough = LayerMask.All.Without(Layers.Terrain) },
            new RigidBody { Mass = 2 },
            new DugOutSoilPieceScript
            {
                Action = BrushAction.Add,
                Size = 2,
                Opacity = 0.085f,
                LayerMask = Layers.Terrain,
                CheckSphereRadius = PieceRadius + 0.02f,
                SoilPieceMeshRenderer = renderer,
                SoilMaterials = OreLooks.Materials,
                PoofEffect = poof,
                AudioSource = sound,
                SandPouring = Sounds.SandPouring.Clip,
                StonesPouring = Sounds.StonesPouring.Clip,
                PouredPieceOfSoilObj = Pile,
            });

    // A pile stands where its piece was, and its check ends between the old ground and the top of one pour: so it is
    // covered when fresh, and can be dug out even on gravel, where nothing but the heap gives way.
    private static SceneObject BuildPile() => new SceneObject("Poured pile")
        .WithChildren(OreArea(OreType.None, new Vector3(3, 0.1f, 3), out var area).At(0, -1.5f, 0))
        .With(new PouredPieceOfSoilScript
        {
            TerrainLayer = Layers.Terrain,
            CheckRadius = 0.195f,
            OreForDiggingAreaManager = area,
        });
}
