namespace Tillvale.Gameplay;

/// <summary>
/// A pen as one of its animals sees it: where it may walk, where it would like to, and who is in the way.
/// </summary>
internal sealed class WanderArea(Pen pen, Collider area, AnimalMover self)
{
    private const int Candidates = 12;
    private const int MostNeighbors = 16;
    private const float PersonalSpace = 1;

    // From where the largest animal stands to the furthest its body reaches in any pose, with room, in metres.
    private const float LargestReach = 2.5f;

    /// <summary>Animals no further apart than this have no side on which to part.</summary>
    private const float SameSpot = 0.01f;

    /// <summary>How far outside the pen a candidate may fall and still be moved in, squared.</summary>
    private const float OvershootSquared = 0.5f;

    /// <summary>The share of the pen's half-width, from the middle, in which targets lie.</summary>
    private const float InnerShare = 0.7f;

    /// <summary>What distance from the crowd is worth beside the length of the walk.</summary>
    private const float CrowdWeight = 0.7f;

    private static readonly RunLocal<AnimalMover[]> Neighbors = new(() => new AnimalMover[MostNeighbors]);
    private static readonly RunLocal<Collider[]> Nearby = new(() => new Collider[MostNeighbors]);
    private static readonly RunLocal<Footprint[]> Others = new(() => new Footprint[2 * MostNeighbors]);

    // The ground under those who walk among the animals, as it lay when the animal last looked round.
    private readonly List<Footprint> _bystanders = [];

    /// <summary>The middle of the pen, at the animal's height.</summary>
    public Vector3 Center => area.Bounds.Center with { Y = Position.Y };

    private Vector3 Position => self.Position;

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(area.ClosestPoint(point), point) <= 1e-6f;

    /// <summary>
    /// Whether the animal, standing on some other ground, would reach further into any one of its pen mates, or of those
    /// who walk among them, than it does now or than it may brush them, with a berth round its body: one that stands
    /// apart stays apart, and one that was hemmed in may still edge out, but never deeper into one mate for leaving another.
    /// </summary>
    public bool IsCrowded(Footprint there, float berth = 0, float brush = 0)
    {
        var (wide, now) = (Widened(there, berth), Widened(self.Ground, berth));
        foreach (var other in OthersWithin(self.Ground.Half.Length() + LargestReach + berth))
        {
            if (wide.Overlap(other) > MathF.Max(now.Overlap(other), brush) + 1e-4f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Notes where the bodies of those who walk among the animals stand, so that it keeps clear of the farmer as it does
    /// of its mates: it waits, turns or goes round him, and never walks under one who is jumping.
    /// </summary>
    public void LookRound(LayerMask walkers)
    {
        _bystanders.Clear();
        var found = Nearby.Value;
        var count = Probe.Sphere(Position, self.Ground.Half.Length() + LargestReach, walkers, found);
        foreach (var collider in found.AsSpan(0, count))
        {
            if (collider is CharacterBody { Bounds: var body })
            {
                var (middle, half) = (new Vector2(body.Center.X, body.Center.Z), new Vector2(body.Extents.X, body.Extents.Z));
                _bystanders.Add(new Footprint(middle, Vector2.UnitX, half));
            }
        }
    }

    /// <summary>Whether the animal, standing on some other ground, would cover more of what the animals left than now.</summary>
    public bool IsLittered(Footprint there)
    {
        foreach (var litter in pen.Litter)
        {
            if (there.Overlap(litter) > MathF.Max(self.Ground.Overlap(litter), 0) + 1e-4f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far, all told, the animal would reach into its pen mates and those beside it on some ground.</summary>
    public float Crowding(Footprint there)
    {
        var total = 0f;
        foreach (var other in OthersWithin(self.Ground.Half.Length() + LargestReach))
        {
            total += MathF.Max(there.Overlap(other), 0);
        }

        return total;
    }

    /// <summary>
    /// The way out of the pen mates that the animal reaches into further than it may brush them, as long as it is deeper;
    /// zero when it stands apart.
    /// </summary>
    public Vector3 OutOfMates(float brush)
    {
        var (here, away) = (self.Ground, Vector2.Zero);
        foreach (var mate in MatesWithin(here.Half.Length() + LargestReach))
        {
            var apart = here.Center - mate.Ground.Center;
            if (here.Overlap(mate.Ground) - brush is var depth and > 0 && apart.Length() > SameSpot)
            {
                away += Vector2.Normalize(apart) * depth;
            }
        }

        return new Vector3(away.X, 0, away.Y);
    }

    /// <summary>The direction away from close pen mates, the closest counting most; zero without any.</summary>
    public Vector3 AwayFromNeighbors()
    {
        var push = Vector3.Zero;
        foreach (var mate in MatesWithin(PersonalSpace))
        {
            var away = Position - mate.Position;
            push += away.Length() > SameSpot ? away / away.LengthSquared() : Vector3.Zero;
        }

        return push.Normalized();
    }

    /// <summary>The best of a few random spots: well inside the pen, a good walk off and away from the crowd.</summary>
    public Vector3 PickTarget(float centerBias)
    {
        var (center, extents) = (Center, area.Bounds.Extents);
        var reach = MathF.Max(extents.X, extents.Z);
        var crowd = CenterOf(MatesWithin(2 * reach)) ?? center;
        var (best, bestScore) = (center, -1f);
        for (var attempt = 0; attempt < Candidates; attempt++)
        {
            var offset = Dice.InsideCircle() * ((1 - centerBias) * reach);
            var candidate = center + new Vector3(offset.X, 0, offset.Y);
            var spot = area.ClosestPoint(candidate) with { Y = center.Y };
            var share = Vector3.Abs(spot - center) / extents;
            if (MathF.Max(share.X, share.Z) > InnerShare || Vector3.DistanceSquared(spot, candidate) > OvershootSquared)
            {
                continue;
            }

            var score = CrowdWeight * AnimalMover.DistanceXZ(spot, crowd) + AnimalMover.DistanceXZ(Position, spot);
            if (score > bestScore)
            {
                (best, bestScore) = (spot, score);
            }
        }

        return best;
    }

    private static Vector3? CenterOf(ReadOnlySpan<AnimalMover> movers)
    {
        var sum = Vector3.Zero;
        foreach (var mover in movers)
        {
            sum += mover.Position;
        }

        return movers.IsEmpty ? null : sum / movers.Length;
    }

    private static Footprint Widened(Footprint ground, float berth) => ground with { Half = ground.Half + new Vector2(berth) };

    private ReadOnlySpan<AnimalMover> MatesWithin(float radius) =>
        Neighbors.Value.AsSpan(0, pen.GetNeighbors(Position, radius, self, Neighbors.Value));

    // The ground under the pen mates within some metres, and under those who walk among them.
    private ReadOnlySpan<Footprint> OthersWithin(float radius)
    {
        var (others, count) = (Others.Value, 0);
        foreach (var mate in MatesWithin(radius))
        {
            others[count++] = mate.Ground;
        }

        foreach (var bystander in _bystanders)
        {
            others[count++] = bystander;
        }

        return others.AsSpan(0, count);
    }
}
