namespace Tillvale.Engine.Terrain;

/// <summary>
/// Applies strokes to a field, a column of voxels at a time, within the limits that keep it drivable.
/// </summary>
/// <param name="maxSlope">The steepest rise, per metre, that a stroke may leave.</param>
internal sealed class Sculptor(VoxelField field, float maxSlope)
{
    // The faint rim of a brush hardly moves the ground, so it leaves the colour alone too.
    private const float PaintingWeight = 0.2f;

    // A step this close to the highest allowed has no room to grow, in metres.
    private const float Slack = 0.01f;

    private readonly Voxel[] _column = new Voxel[field.Last.Y + 1];
    private readonly float[] _distances = new float[field.Last.Y + 1];

    private readonly (int X, int Z, float HighestStep)[] _neighbours =
    [
        .. from x in Enumerable.Range(-1, 3)
           from z in Enumerable.Range(-1, 3)
           where x != 0 || z != 0
           select (x, z, maxSlope * (new Vector3(x, 0, z) * field.VoxelSize).Length()),
    ];

    public void Apply(in Stroke stroke)
    {
        var from = field.IndexOf(stroke.Bounds.Min);
        var to = field.IndexOf(stroke.Bounds.Max);
        for (var x = Math.Max(from.X, 0); x <= Math.Min(to.X, field.Last.X); x++)
        {
            for (var z = Math.Max(from.Z, 0); z <= Math.Min(to.Z, field.Last.Z); z++)
            {
                var giving = GivingWay(stroke, x, z);
                ApplyToColumn(stroke, x, z);
                if (giving != (x, z))
                {
                    var shift = field.PositionOf(giving.X, 0, giving.Z) - field.PositionOf(x, 0, z);
                    ApplyToColumn(stroke with { Position = stroke.Position + shift }, giving.X, giving.Z);
                }
            }
        }
    }

    /// <summary>
    /// The column that gives way to a stroke: the one it falls on, unless that is already at the foot of the steepest
    /// bank allowed, or on top of the steepest heap. Then the bank slumps, or the soil rolls down, as sand would.
    /// </summary>
    private (int X, int Z) GivingWay(in Stroke stroke, int x, int z)
    {
        var sign = stroke.Action switch { BrushAction.Dig => 1, BrushAction.Add => -1, _ => 0 };
        var y = field.IndexOf(stroke.Position).Y;
        foreach (var (across, along, highestStep) in _neighbours)
        {
            var step = sign * (field[x, y, z].Value - field[x + across, y, z + along].Value);
            if (step > MathF.Max(highestStep - Slack, 0) && field.HasColumn(x + across, z + along))
            {
                return GivingWay(stroke, x + across, z + along);
            }
        }

        return (x, z);
    }

    private void ApplyToColumn(in Stroke stroke, int x, int z)
    {
        var foot = field.PositionOf(x, 0, z);
        var bedrock = MathF.Max(field.Ground.Bedrock(foot.X, foot.Z), foot.Y);
        var hasMoved = false;
        for (var y = 0; y < _column.Length; y++)
        {
            var before = _column[y] = field[x, y, z];
            if (stroke.WeightAt(field.PositionOf(x, y, z)) is > 0 and var weight)
            {
                _column[y] = stroke.Action == BrushAction.Reset
                    ? field.Untouched(x, y, z)
                    : Painted(before, stroke, weight) with
                    {
                        Value = Limited(Moved(stroke, weight, x, y, z), bedrock, x, y, z),
                    };
                hasMoved |= _column[y].Value != before.Value;
            }
        }

        if (hasMoved)
        {
            Remeasure();
        }
        else if (stroke.Action == BrushAction.Dig)
        {
            // Ground that cannot be dug shows no cut.
            return;
        }

        for (var y = 0; y < _column.Length; y++)
        {
            field.Set(x, y, z, _column[y]);
        }
    }

    private static Voxel Painted(Voxel voxel, in Stroke stroke, float weight) => stroke.Action switch
    {
        _ when weight < PaintingWeight => voxel,
        BrushAction.Dig or BrushAction.Add => new Voxel(voxel.Value, (byte)stroke.TextureIndex, VoxelMarks.Turned),
        BrushAction.Paint => voxel with { Texture = (byte)stroke.TextureIndex },
        BrushAction.PaintHoles => voxel with { Marks = voxel.Marks | VoxelMarks.Hole },
        _ => voxel,
    };

    private float Moved(in Stroke stroke, float weight, int x, int y, int z)
    {
        var value = field[x, y, z].Value;
        var around = (field[x - 1, y, z].Value + field[x + 1, y, z].Value
            + field[x, y, z - 1].Value + field[x, y, z + 1].Value) / 4;
        return value + weight * stroke.Opacity * stroke.Action switch
        {
            BrushAction.Dig => stroke.Size,
            BrushAction.Add => -stroke.Size,
            BrushAction.Smooth => around - value,
            BrushAction.Sharpen => value - around,
            _ => 0,
        };
    }

    /// <summary>
    /// As much of a change as the bedrock, the top of the field and the slope to each neighbour allow.
    /// </summary>
    private float Limited(float wanted, float bedrock, int x, int y, int z)
    {
        var height = field.PositionOf(x, y, z).Y;
        var emptiest = height - bedrock;
        var fullest = height - (field.Bounds.Max.Y - field.VoxelSize.Y);
        foreach (var (across, along, highestStep) in _neighbours)
        {
            var neighbour = field[x + across, y, z + along].Value;
            emptiest = MathF.Min(emptiest, neighbour + highestStep);
            fullest = MathF.Max(fullest, neighbour - highestStep);
        }

        var value = field[x, y, z].Value;
        return Math.Clamp(wanted, MathF.Min(fullest, value), MathF.Max(emptiest, value));
    }

    /// <summary>
    /// Makes every value of the column its distance from the nearest surface again. A brush changes only what it
    /// covers, so without this the field would drift from the truth, and deep ground would dig ever more slowly.
    /// </summary>
    private void Remeasure()
    {
        Array.Fill(_distances, _column.Length);
        for (var y = 1; y < _column.Length; y++)
        {
            var (below, above) = (_column[y - 1], _column[y]);
            if (below.IsEmpty != above.IsEmpty)
            {
                var surface = y - above.Value / (above.Value - below.Value);
                for (var other = 0; other < _column.Length; other++)
                {
                    _distances[other] = MathF.Min(_distances[other], MathF.Abs(other - surface));
                }
            }
        }

        for (var y = 0; y < _column.Length; y++)
        {
            var distance = _distances[y] * field.VoxelSize.Y;
            _column[y] = _column[y] with { Value = _column[y].IsEmpty ? MathF.Max(distance, 1e-6f) : -distance };
        }
    }
}
