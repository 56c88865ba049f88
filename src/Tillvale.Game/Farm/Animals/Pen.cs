using System.Runtime.CompilerServices;

namespace Tillvale.Gameplay;

/// <summary>An enclosure for animals, which also tells each of them where the others are.</summary>
public sealed class Pen : FarmPlot<Animal>
{
    // Rings of spots round a taken one, tried in turn for an animal that would stand inside another, and at half the
    // step for what an animal leaves.
    private const float RingStep = 0.4f;
    private const int Rings = 12;
    private const int SpotsPerRing = 16;

    private readonly List<AnimalMover> _movers = [];
    private readonly List<Footprint> _litter = [];
    private readonly ConditionalWeakTable<Plant, StrongBox<float>> _reaches = [];
    private long _litterAt = -1;

    /// <summary>The keys by which pens are opened. The values are saved.</summary>
    public enum PenType
    {
        None = 0,
        Pen_1 = 1,
        Pen_2 = 2,
        Pen_3 = 3,
        Pen_4 = 4,
    }

    public required PenType Type { get; init; }

    /// <summary>The parent of the animals, whose height they keep; the pen itself unless authored.</summary>
    public Transform AnimalRoot { get => field ?? Transform; init; }

    /// <summary>Where the animals wander; the pen's own collider unless authored.</summary>
    public Collider? AreaCollider { get => field ?? Find<Collider>(); init; }

    /// <summary>The first pen's gate.</summary>
    public DoorScript? Door { get; init; }

    /// <summary>Bars the first pen's entrance while it is closed.</summary>
    public SceneObject? BlockCollider { get; init; }

    /// <summary>In the order of placing.</summary>
    public List<Animal> Animals => Occupants;

    public override void Activate(bool activate)
    {
        base.Activate(activate);
        if (Type != PenType.Pen_1)
        {
            return;
        }

        BlockCollider?.SetActive(!activate);
        if (activate)
        {
            Door?.OpenDoor();
        }
        else
        {
            Door?.CloseDoor();
        }
    }

    /// <summary>Places an animal from the inventory.</summary>
    public bool TryPlaceAnimalAtPosition(InventoryItemConfig? config, Vector3 pos)
    {
        if (!Activated || config?.AnimalTemplate is not { } template
            || !InventoryController.Required.ConsumeSeed(config.ID, 1))
        {
            return false;
        }

        MakeRoom(Place(template, config, pos, Quaternion.Identity));
        config.AnimalPlantSound?.Play();
        UpdateSavingsAndCaches();
        return true;
    }

    /// <summary>Recreates a saved animal, even in a closed pen, with the growth since it was written.</summary>
    public bool AddRestoredAnimal(InventoryItemConfig? config, FarmStuffData.AnimalData data)
    {
        if (config?.AnimalTemplate is not { } template)
        {
            return false;
        }

        var animal = Place(template, config, data.Position.Near(Transform), data.Rotation.ToQuaternion());
        animal.RestoreState(
            FarmStuffData.GrowthUntilNow(data.ElapsedTime, data.SpawnedTimestamp),
            data.StageIndex,
            data.IsReady,
            data.MutationType,
            data.Size,
            data.Products,
            data.AnimalGrowType);
        MakeRoom(animal);
        return true;
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (Welcome(other)?.IsThereAnimalInHand() is true)
        {
            PlotHintHUD.Show(Require<BoxCollider>(), MessagesHolder.GetMessageText(MessagesHolder.MessageType.EnterPen));
        }
    }

    /// <summary>The ground under what the animals have left and nobody has collected yet, as it lies this frame.</summary>
    internal List<Footprint> Litter
    {
        get
        {
            if (_litterAt != Clock.Frame)
            {
                _litterAt = Clock.Frame;
                _litter.Clear();
                foreach (var animal in Animals)
                {
                    foreach (var product in animal.SpawnedProducts)
                    {
                        var at = product.Transform.Position;
                        _litter.Add(new Footprint(new(at.X, at.Z), Vector2.UnitX, new(ReachOf(product))));
                    }
                }
            }

            return _litter;
        }
    }

    public void UpdateSavingsAndCaches() => FarmStuffManager.Instance?.UpdateSavingsOnSpawn();

    public void RegisterMover(AnimalMover mover)
    {
        if (!_movers.Contains(mover))
        {
            _movers.Add(mover);
        }
    }

    public void UnregisterMover(AnimalMover mover) => _movers.Remove(mover);

    /// <summary>Fills the buffer with the first movers within a horizontal radius, and returns their number.</summary>
    public int GetNeighbors(Vector3 pos, float radius, AnimalMover? except, AnimalMover[] buffer)
    {
        var count = 0;
        foreach (var mover in _movers)
        {
            var (x, z) = (mover.Position.X - pos.X, mover.Position.Z - pos.Z);
            if (x * x + z * z <= radius * radius && count < buffer.Length && mover != except && mover.IsAlive())
            {
                buffer[count++] = mover;
            }
        }

        return count;
    }

    /// <summary>Moves an animal put down on one that stands there already to the nearest spot in the pen where it stands apart.</summary>
    private void MakeRoom(Animal animal)
    {
        if (animal.Find<AnimalMover>() is not { } mover)
        {
            return;
        }

        // The others are measured again, as those placed in this frame have only now been given their size.
        var (area, mates, wanted) = (AreaCollider, _movers, mover.Transform.Position);
        mates.ForEach(mate => mate.Measure());
        foreach (var spot in SpotsRound(wanted, RingStep))
        {
            mover.Transform.Position = spot;
            mover.Measure();
            if (IsWithin(area, spot)
                && mates.All(mate => mate == mover || !mate.IsAlive() || mover.Ground.Overlap(mate.Ground) <= 0))
            {
                return;
            }
        }

        mover.Transform.Position = wanted;
        mover.Measure();
    }

    /// <summary>
    /// Moves what an animal has just left from under its body to the nearest open ground behind it, in the pen, clear of
    /// every animal's body and of what the animals left before, so that no egg or churn is drawn inside a body or another.
    /// </summary>
    internal void SetDown(Plant product, Animal animal)
    {
        if (animal.Find<AnimalMover>() is not { Ground: var body } mover)
        {
            return;
        }

        var (area, reach) = (AreaCollider, ReachOf(product));
        var others = Animals.SelectMany(mate => mate.SpawnedProducts).Where(other => other != product).ToList();
        var back = -animal.Transform.Forward.Flat().Normalized();
        var rear = body.Half.Y + Vector2.Dot(body.Center - new Vector2(mover.Position.X, mover.Position.Z), new(back.X, back.Z));
        var wanted = mover.Position + back * (rear + reach);
        foreach (var spot in SpotsRound(wanted, RingStep / 2))
        {
            var ground = new Footprint(new(spot.X, spot.Z), Vector2.UnitX, new(reach));
            if (IsWithin(area, spot)
                && Animals.All(mate => mate.Find<AnimalMover>() is not { } walker || ground.Overlap(walker.Ground) <= 0)
                && others.All(other => AnimalMover.DistanceXZ(other.Transform.Position, spot) >= reach + ReachOf(other)))
            {
                product.Transform.Position = spot with { Y = product.Transform.Position.Y };
                return;
            }
        }
    }

    // A spot, and then rings of spots round it a step further out each, in the order in which they are tried.
    private static IEnumerable<Vector3> SpotsRound(Vector3 middle, float step)
    {
        yield return middle;
        for (var ring = 1; ring <= Rings; ring++)
        {
            for (var i = 0; i < SpotsPerRing; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / SpotsPerRing);
                yield return middle + new Vector3(cos, 0, sin) * (ring * step);
            }
        }
    }

    // How far what an animal leaves reaches from where it stands, over the ground, when it has grown to its full size.
    private float ReachOf(Plant product) => _reaches.GetValue(product, _ =>
    {
        var look = product.Shown;
        Matrix4x4.Invert(look.ToWorld, out var toLook);
        var reach = 0f;
        foreach (var part in product.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Transform.IsWithin(look))
            {
                var box = part.Mesh.Bounds.Transformed(part.Transform.ToWorld * toLook);
                reach = MathF.Max(reach, MathF.Max(MathF.Max(-box.Min.X, box.Max.X), MathF.Max(-box.Min.Z, box.Max.Z)));
            }
        }

        return new(reach * product.Stages[^1].ScaleTo.X * MathF.Max(product.Size, 1));
    }).Value;

    private static bool IsWithin(Collider? area, Vector3 point)
    {
        var level = point with { Y = area?.Bounds.Center.Y ?? point.Y };
        return area is null || Vector3.DistanceSquared(area.ClosestPoint(level), level) <= 1e-6f;
    }

    private Animal Place(Template<Animal> template, InventoryItemConfig config, Vector3 position, Quaternion rotation)
    {
        var animal = template.Instantiate(position with { Y = AnimalRoot.Position.Y }, rotation, AnimalRoot);
        if (Activated)
        {
            var hud = animal.FindInChildren<HUDCollider>(includeInactive: true) ?? animal.Owner.Add(new HUDCollider());
            hud.Type = HUDType.Animal;
        }

        return Admit(animal, config);
    }
}
