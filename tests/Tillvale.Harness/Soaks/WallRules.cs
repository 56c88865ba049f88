namespace Tillvale.Harness;

/// <summary>
/// What a person who walks up to things must never meet on the farm: the eye on the keeper's side of a stall's counter
/// or face to face with its keeper, feet inside a pen that is not open yet, a wall so near that the whole view is one
/// flat colour, two animals standing inside each other, and the farmer standing inside one. Each rule finds the fault of
/// a frame, for a <see cref="CameraCheck"/> to judge by.
/// </summary>
public sealed class WallRules(CameraCheck check)
{
    // Only a face within this many metres of the eye can fill the view by itself.
    private const float ArmsLength = 1.5f;

    // Sight lines across the view, which a wall's boards or a window's frame cannot slip between.
    private const int Columns = 24;
    private const int Rows = 14;

    // Faces whose colours differ by less than this share, facing the same way within some degrees, look alike.
    private const float SameShade = 0.04f;
    private static readonly float SameFacing = MathF.Cos(float.DegreesToRadians(20));

    // The share of the view that one look must hold for the view to be one flat colour.
    private const float Filled = 0.98f;

    // Animals may brush each other, as a chick does a cow's leg, but not stand inside one another.
    private const float Brushing = 0.05f;

    // Where two animals that stand inside each other are looked at from: above them, on the side of the pen's gate.
    private static readonly Vector3 OnLookers = new(0, 3, -3.5f);

    // A customer at a counter stands this many metres from its keeper, seen from above, or further.
    private const float Customer = 1.8f;

    // Feet on a closed pen's fence line are outside it.
    private const float FenceLine = 0.2f;

    private readonly Collider[] _touched = new Collider[16];
    private List<BoxCollider>? _counters;
    private List<Transform>? _keepers;
    private Scene? _keepersScene;
    private Scene? _countersScene;

    /// <summary>A camera check that judges by these rules too.</summary>
    public static CameraCheck Check()
    {
        var check = new CameraCheck();
        check.Rules.AddRange(new WallRules(check).All);
        return check;
    }

    /// <summary>Every rule, in the order that they are judged.</summary>
    public IReadOnlyList<Func<Camera, CameraCheck.Fault?>> All =>
        [BehindCounter, BesideKeeper, InClosedPen, OneColour, AnimalsInside, InsideAnimal];

    /// <summary>
    /// The eye inside the solid that holds a stall's card, which is the keeper's side of its counter; by how far in.
    /// </summary>
    public CameraCheck.Fault? BehindCounter(Camera camera)
    {
        var slice = CameraCheck.Slice.Of(camera);
        CameraCheck.Fault? worst = null;
        foreach (var counter in CountersOf())
        {
            var local = counter.Transform.PointToLocal(slice.Eye) - counter.Center;
            var half = counter.Size / 2;
            var depth = MathF.Min(MathF.Min(half.X - MathF.Abs(local.X), half.Z - MathF.Abs(local.Z)), half.Y - MathF.Abs(local.Y));
            if (depth > 0 && depth > (worst?.Amount ?? 0))
            {
                var stall = counter.Owner.Name == "Solid" ? $"the stall at {CameraCheck.Show(counter.Transform.Position)}" : counter.Owner.Name;
                worst = new CameraCheck.Fault("eye behind a counter", depth, stall, slice, check.Doing);
            }
        }

        return worst;
    }

    /// <summary>The eye in front of a stall's keeper, nearer than a customer at the counter stands; by how much nearer.</summary>
    public CameraCheck.Fault? BesideKeeper(Camera camera)
    {
        var slice = CameraCheck.Slice.Of(camera);
        CameraCheck.Fault? worst = null;
        foreach (var keeper in KeepersOf())
        {
            // A keeper faces the customers; one is not met through the back of the stall.
            var nearer = Customer - Vector3.Distance(keeper.Position.Flat(), slice.Eye.Flat());
            var isInFront = Vector3.Dot(slice.Eye - keeper.Position, -keeper.Forward) > 0;
            if (isInFront && nearer > 0 && nearer > (worst?.Amount ?? 0))
            {
                var what = $"the keeper at {CameraCheck.Show(keeper.Position)}";
                worst = new CameraCheck.Fault("eye beside a keeper", nearer, what, slice, check.Doing);
            }
        }

        return worst;
    }

    /// <summary>The feet inside a pen that has not been opened; by how far in.</summary>
    public CameraCheck.Fault? InClosedPen(Camera camera)
    {
        if (World.Find<FirstPersonController>() is not { } farmer || World.Find<FarmStuffManager>() is not { } farm)
        {
            return null;
        }

        CameraCheck.Fault? worst = null;
        foreach (var pen in farm.Pens.Where(pen => !pen.Activated))
        {
            var plot = pen.Transform.Parent ?? pen.Transform;
            var local = plot.PointToLocal(farmer.Transform.Position);
            var half = FarmLayout.PenSize / 2 - new Vector2(FenceLine);
            var depth = MathF.Min(half.X - MathF.Abs(local.X), half.Y - MathF.Abs(local.Z));
            if (depth > 0 && depth > (worst?.Amount ?? 0))
            {
                var what = $"the closed {pen.Type} at {CameraCheck.Show(plot.Position)}";
                worst = new CameraCheck.Fault("feet inside a closed pen", depth, what, CameraCheck.Slice.Of(camera), check.Doing);
            }
        }

        return worst;
    }

    /// <summary>
    /// A view that shows nothing but one face, or faces that look alike, within arm's length: measured by the colours
    /// and facings of the drawn faces that sight lines across the whole view meet, sky and distance counting apart.
    /// </summary>
    public CameraCheck.Fault? OneColour(Camera camera)
    {
        var slice = CameraCheck.Slice.Of(camera);
        var faces = check.FacesNear(slice.Eye, ArmsLength).ToList();
        if (Nearest(faces, new Ray(slice.Eye, slice.Facing)) is not { } middle)
        {
            return null;
        }

        var (lens, alike) = (camera.Lens, 0);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var across = new Vector2((column + 0.5f) / Columns * 2 - 1, (row + 0.5f) / Rows * 2 - 1) * lens;
                var sight = new Ray(slice.Eye, slice.Rotation.Rotate(new Vector3(across, 1).Normalized()));
                if (Nearest(faces, sight) is not { } face)
                {
                    return null;
                }

                alike += LookAlike(face, middle) ? 1 : 0;
            }
        }

        var share = alike / (float)(Rows * Columns);
        return share >= Filled
            ? new CameraCheck.Fault("one colour view", share, middle.Of, slice, check.Doing, "of the view")
            : null;
    }

    /// <summary>Two animals that stand inside each other, seen from above; by how far.</summary>
    public CameraCheck.Fault? AnimalsInside(Camera camera)
    {
        var animals = World.FindAll<Animal>().Select(animal => (Animal: animal, Parts: FootprintsOf(animal))).ToList();
        CameraCheck.Fault? worst = null;
        for (var i = 0; i < animals.Count; i++)
        {
            for (var j = i + 1; j < animals.Count; j++)
            {
                var depth = animals[i].Parts.Max(part => animals[j].Parts.Max(part.Overlap));
                if (depth > Brushing && depth > (worst?.Amount ?? 0))
                {
                    // The frame is told, and pictured, from over the pen's gate rather than from the player's eye.
                    var (a, b) = (animals[i].Animal.Transform.Position, animals[j].Animal.Transform.Position);
                    var pen = animals[i].Animal.FindInParents<Pen>()?.Transform.Rotation ?? Quaternion.Identity;
                    var eye = (a + b) / 2 + pen.Rotate(OnLookers);
                    var what = $"{Name(animals[i].Animal)} and {Name(animals[j].Animal)}, seen from over the gate";
                    worst = new CameraCheck.Fault(
                        "animals inside each other", depth, what, eye, ((a + b) / 2 - eye).Normalized(), check.Doing);
                }
            }
        }

        return worst;

        static string Name(Animal animal) =>
            $"the {animal.Config?.Name ?? animal.Owner.Name} at {CameraCheck.Show(animal.Transform.Position)}";
    }

    /// <summary>
    /// The farmer's body inside an animal's drawn body, seen from above, beside the animal rather than up on its back; by
    /// how far. The eye rides above a cow's back as the body walks through it, and the picture is of the inside of a cow.
    /// </summary>
    public CameraCheck.Fault? InsideAnimal(Camera camera)
    {
        if (World.Find<FirstPersonController>()?.Body.Bounds is not { } body)
        {
            return null;
        }

        // The square inside the body's round, which reaches into an animal only where the round does.
        var farmer = new Footprint(new(body.Center.X, body.Center.Z), Vector2.UnitX, new(body.Extents.X * MathF.Sqrt(0.5f)));
        CameraCheck.Fault? worst = null;
        foreach (var animal in World.FindAll<Animal>())
        {
            var depth = PartsOf(animal, above: body.Min.Y + Brushing)
                .Select(part => farmer.Overlap(Footprint.Of(part, animal.Transform.ToWorld))).DefaultIfEmpty(0).Max();
            if (depth > Brushing && depth > (worst?.Amount ?? 0))
            {
                var what = $"the {animal.Config?.Name ?? animal.Owner.Name} at {CameraCheck.Show(animal.Transform.Position)}";
                worst = new CameraCheck.Fault("body inside an animal", depth, what, CameraCheck.Slice.Of(camera), check.Doing);
            }
        }

        return worst;
    }

    /// <summary>
    /// The ground under each drawn part of an animal, a body, a head or a leg, or of what it left, as it stands now: of
    /// the parts of its look alone, when that is given, and not of the stars that circle a ripe egg.
    /// </summary>
    public static Footprint[] FootprintsOf(Component thing, Transform? look = null) =>
        [.. PartsOf(thing, look).DefaultIfEmpty().Select(part => Footprint.Of(part, thing.Transform.ToWorld))];

    // The box round each drawn part, in the thing's own space, of those whose top reaches above a height.
    private static IEnumerable<Bounds> PartsOf(Component thing, Transform? look = null, float above = float.NegativeInfinity)
    {
        Matrix4x4.Invert(thing.Transform.ToWorld, out var toThing);
        return thing.FindAllInChildren<MeshRenderer>().Where(part => look is null || part.Transform.IsWithin(look))
            .Select(part => part.Mesh.BoundsUnder(part.Transform.ToWorld * toThing))
            .Where(part => Vector3.Transform(part.Max, thing.Transform.ToWorld).Y > above);
    }

    private static CameraCheck.Triangle? Nearest(List<CameraCheck.Triangle> faces, Ray sight)
    {
        var (nearest, distance) = ((CameraCheck.Triangle?)null, ArmsLength);
        foreach (var face in faces)
        {
            if (sight.Crosses(face.A, face.B, face.C) is { } d && d < distance)
            {
                (nearest, distance) = (face, d);
            }
        }

        return nearest;
    }

    private static bool LookAlike(CameraCheck.Triangle face, CameraCheck.Triangle other)
    {
        var (a, b) = (new Vector3(face.Color.R, face.Color.G, face.Color.B), new Vector3(other.Color.R, other.Color.G, other.Color.B));
        return Vector3.Distance(a, b) <= SameShade * MathF.Max(a.Length(), b.Length())
            && MathF.Abs(Vector3.Dot(face.Normal, other.Normal)) >= SameFacing;
    }

    // The keepers of the market, the seed shop and the ore stand.
    private List<Transform> KeepersOf()
    {
        var scene = World.Scenes[^1];
        if (_keepers is null || _keepersScene != scene)
        {
            (_keepers, _keepersScene) = ([], scene);
            foreach (var stall in World.FindAll<HUDCollider>().Where(hud => hud.Type is HUDType.Shop or HUDType.Market or HUDType.Ore))
            {
                _keepers.AddRange(stall.Transform.Children.ToArray().Where(child => child.Owner.Name == "Keeper"));
            }
        }

        return _keepers;
    }

    // The solids that hold the cards of the market, the seed shop and the ore stand.
    private List<BoxCollider> CountersOf()
    {
        var scene = World.Scenes[^1];
        if (_counters is not null && _countersScene == scene)
        {
            return _counters;
        }

        (_counters, _countersScene) = ([], scene);
        foreach (var stall in World.FindAll<HUDCollider>().Where(hud => hud.Type is HUDType.Shop or HUDType.Market or HUDType.Ore))
        {
            var count = Probe.Sphere(stall.Target.Position, 0.01f, LayerMask.All, _touched);
            _counters.AddRange(_touched.Take(count).OfType<BoxCollider>().Where(box => !box.IsTrigger));
        }

        return _counters;
    }
}
