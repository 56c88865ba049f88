namespace Tillvale.Content;

/// <summary>What the bucket turns up: finds, and lumps of ore that show what the ground is made of.</summary>
internal static class BuriedTemplates
{
    // Above the underside of the loader's hull, over the ground.
    private const float HullClearance = 1;

    private static readonly ParticleStyle Glitter = ParticleStyle.Sparkles with
    {
        Loops = false,
        Count = 22,
        Size = 0.8f,
        Velocity = new Vector3(0, 5, 0),
        Scatter = 2.4f,
        Gravity = 4,
    };

    public static IReadOnlyDictionary<ItemType, Template<PermanentObjBaseScript>> Finds { get; } =
        FindModels.ByType.Keys.ToDictionary(
            type => type, type => new Template<PermanentObjBaseScript>(() => Find(type)));

    public static SceneObject Lump(OreType ore) =>
        Decoration(new Prop(OreLooks.Lumps) { Material = OreLooks.Materials[(int)ore] });

    /// <summary>A prop that flies to bits when the ground is dug from under it, or a tyre comes down on it.</summary>
    public static SceneObject Decoration(Prop prop)
    {
        var chips = new ParticleStyle
        {
            Mesh = prop.Mesh,
            Material = prop.Material,
            Count = 4,
            Lifetime = 0.8f,
            Size = 0.45f,
            Velocity = new Vector3(0, 4.5f, 0),
            Scatter = 1.8f,
            Gravity = 11,
            Spin = 400,
        };
        var drawn = prop.Mesh.Bounds;
        return prop.Build("Decoration")
            .OnLayer(Layers.Litter)
            .WithChildren(SoilTemplates.Puff(chips, out var effect))
            .With(new BoxCollider { Center = drawn.Center, Size = drawn.Size, IsTrigger = true })
            .With(new InCaveDecoreObjectScript { TerrainLayer = Layers.Terrain, LampExplosionEffect = effect });
    }

    // A find that lies bare or shows above the ground holds off the loader's hull; the bucket passes into it, and takes
    // it up.
    private static SceneObject Find(ItemType type)
    {
        var mesh = FindModels.ByType[type];
        var box = mesh.Bounds;
        return new SceneObject(type.ToString())
            .WithChildren(
                SoilTemplates.Puff(Glitter, out var effect).With(new EffectSound { Clip = Sounds.FindUncovered.Clip }),
                new SceneObject("Solid").OnLayer(Layers.Find)
                    .With(new BoxCollider { Center = box.Center, Size = box.Size, Enabled = false }, out var solid))
            .With(
                new MeshRenderer { Mesh = mesh },
                new PermanentObjBaseScript
                {
                    ItemType = type,
                    TerrainLayer = Layers.Terrain,
                    LampExplosionEffect = effect,
                    Solid = solid,
                    HullClearance = HullClearance,
                    Scoops = Layers.Vehicle,
                });
    }

    /// <summary>Sounds when the effect beside it plays, but not for what earlier visits left uncovered.</summary>
    private sealed class EffectSound : Component
    {
        public required AudioClip Clip { get; init; }

        protected override void OnStart() => StartRoutine(Listen(Require<ParticleEmitter>()));

        private IEnumerable<Wait> Listen(ParticleEmitter effect)
        {
            yield return Wait.Until(() => effect.IsPlaying);
            if (Clock.Time - World.ActiveScene.LoadedAt > 1)
            {
                Owner.Add(new SoundSource()).PlayOnce(Clip);
            }
        }
    }
}
