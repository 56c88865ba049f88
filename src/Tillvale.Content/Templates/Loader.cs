namespace Tillvale.Content;

/// <summary>
/// The wheel loader, ready to drive, with its cameras and the places that digging gear is mounted on.
/// </summary>
public sealed class Loader
{
    private static readonly ParticleStyle Smoke = ParticleStyle.Dust with
    {
        Material = Material.Matte with { Tint = Color.Hex(0xD9DCE2) with { A = 0.4f } },
        Loops = true,
        Count = 7,
        Lifetime = 1.1f,
        Size = 0.38f,
        Area = Vector3.Zero,
        Velocity = new Vector3(0, 1.1f, 0),
        Scatter = 0.15f,
        Gravity = 0,
    };

    private readonly LoaderModel _model = new(frameAngle: 26.5f);

    /// <param name="map">The part of the world the loader may be in; it is fetched back from anywhere else.</param>
    public Loader(Vector3 position, float yaw, Bounds map)
    {
        Root.At(position).Turned(yaw: yaw).OnLayer(Layers.Vehicle).With(Hull()).WithChildren(Fender());

        // A weight as high as the real machine's would roll it over in every sharp turn. The friction stops it where it
        // meets the hopper at a slant, instead of sliding on until the bucket is past the end.
        var body = Root.Add(
            new RigidBody { Mass = 8000, Friction = 0.9f, CenterOfMass = new Vector3(0, 0.75f, 0) });
        Vehicle = Root.Add(new VehicleController { Body = body, Wheels = _model.Wheels });
        Root.With(
            new SelfRighting { Vehicle = Vehicle, Map = map },
            new ArmController
            {
                Rig = _model.Rig,
                Vehicle = Vehicle,
                Levers = _model.Levers,
                Pump = Root.Add(Sounds.Hydraulics.NewSource()),
            },
            new VehiclePlayerInput { InputSettings = Global.LoaderParameters.VehicleKeys },
            new BackhoePlayerInput { InputSettings = Global.LoaderParameters.ArmKeys },
            Lights(),
            Effects(),
            new LitterCrusher { Parts = [.. CrushingParts().Select(part => part.Owner.Find<MeshRenderer>()!)], Litter = Layers.Litter });

        _model.Bucket.WithChildren(Bucket, Heap);
        RearScoop(_model.Rig.RearBucket.Parts[0].Owner);
        Bucket.WithChildren(DropPoints.Select(point => point.Owner));
        Objects = [Root, .. LoaderCameras.Build(Vehicle)];
    }

    /// <summary>The machine and its cameras, for the top level of a scene.</summary>
    public SceneObject[] Objects { get; }

    /// <summary>The machine, with its origin on the ground between the axles.</summary>
    public SceneObject Root => _model.Root;

    public VehicleController Vehicle { get; }

    /// <summary>The middle of the cutting edge, pitched as the bucket is.</summary>
    public SceneObject Bucket { get; } = new SceneObject("Cutting edge").At(LoaderArmModel.Edge);

    /// <summary>The middle of the bucket's floor.</summary>
    public SceneObject Heap { get; } = new SceneObject("Heap").At(LoaderArmModel.Floor);

    /// <summary>Where soil leaves the bucket.</summary>
    public Transform[] DropPoints { get; } =
        [.. Enumerable.Range(-1, 3).Select(i => new SceneObject("Drop point").At(i * 0.6f, 0.3f, 0.1f).Transform)];

    // The tyres, and the rear arm with its legs, which come down on the ground behind.
    private IEnumerable<Transform> CrushingParts()
    {
        var rig = _model.Rig;
        return _model.Wheels.Select(wheel => wheel.Model)
            .Concat(new[] { rig.SwingFrame, rig.Boom, rig.Arm, rig.RearBucket, rig.StabilizerLegs }.SelectMany(hinge => hinge.Parts));
    }

    /// <summary>The look of a loader that stands with its bucket on the ground, as scenery without colliders.</summary>
    public static SceneObject Parked() => Scenery.Merge([new LoaderModel(frameAngle: 34.7f).Root]);

    // It reaches out to the tyres, so that no wheel climbs what the loader brushes against.
    private static BoxCollider Hull() =>
        new() { Center = new Vector3(0, 1.35f, -0.25f), Size = new Vector3(2.9f, 1.6f, 4.8f) };

    // The folded rear arm hangs out behind the hull, low enough to back into a crate or a bone, so its bucket is as
    // solid as it is drawn. It digs nothing, and passes through the ground as the front bucket's fender does.
    private static void RearScoop(SceneObject scoop)
    {
        var drawn = scoop.Find<MeshRenderer>()!.Mesh.Bounds;
        scoop.OnLayer(Layers.Vehicle)
            .Add(new BoxCollider { Center = drawn.Center, Size = drawn.Size, PassesThrough = Layers.Terrain });
    }

    private SceneObject Fender() => new SceneObject("Fender")
        .OnLayer(Layers.Vehicle)
        .With(
            new BoxCollider
            {
                Center = new(0, 1.1f, 1.1f),
                Size = new(2.8f, 1.2f, 2),
                PassesThrough = Layers.Terrain | Layers.Find,
            },
            new BucketFender { LoaderFrame = _model.Rig.LoaderFrame, ClearingLift = 0.5f, Reach = 2.3f });

    private VehicleLights Lights() => new()
    {
        Vehicle = Vehicle,
        Headlights = Lamp(LoaderLampModel.Headlights).WithChildren(
            new SceneObject("Beams").With(new MeshRenderer
            {
                Mesh = LoaderLampModel.Beams,
                Material = Material.Unlit with { Tint = Color.White with { A = 0.45f } },
            }),
            Shine(new(0, 1.8f, 5.5f), range: 7)),
        InteriorLights = Lamp(LoaderLampModel.CabLight).WithChildren(Shine(LoaderCabModel.Eye, range: 2.2f)),
        BrakeLights = Lamp(LoaderLampModel.BrakeLights),
        LeftSignal = Lamp(LoaderLampModel.LeftSignal),
        RightSignal = Lamp(LoaderLampModel.RightSignal),
        Beacon = Lamp(LoaderLampModel.Beacon),
        Tick = Root.Add(Sounds.IndicatorTick.NewSource()),
    };

    private VehicleEffects Effects()
    {
        var exhaust = new ParticleEmitter { Style = Smoke };
        Root.WithChildren(new SceneObject("Exhaust").At(LoaderBodyModel.ExhaustTip).With(exhaust));
        return new VehicleEffects
        {
            Vehicle = Vehicle,
            Engine = Root.Add(Sounds.Engine.NewSource()),
            Horn = Root.Add(Sounds.Horn.NewSource()),
            Exhaust = exhaust,
            SteeringWheel = _model.SteeringWheel,
        };
    }

    private SceneObject Lamp(Mesh glow)
    {
        var renderer = new MeshRenderer { Mesh = glow, Material = Material.Unlit, CastsShadow = false };
        Root.WithChildren(new SceneObject("Lamp").With(renderer).Inactive().As(out var lamp));
        return lamp;
    }

    private static SceneObject Shine(Vector3 position, float range) => new SceneObject("Shine")
        .At(position)
        .With(new PointLight { Color = Color.Hex(0xFFEDB0), Range = range, Intensity = 0.6f });
}
