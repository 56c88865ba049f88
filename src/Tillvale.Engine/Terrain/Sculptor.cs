namespace Tillvale.Engine.Terrain;

/// <summary>Applies strokes to a field, a column of voxels at a time, within the limits that keep it drivable.</summary>
/// <param name="maxSlope">The steepest rise, per metre, that a stroke may leave.</param>
internal sealed class Sculptor(VoxelField field, float maxSlope)
{
    // The faint rim of a brush hardly moves the ground, so it leaves the colour alone too.
    private const float PaintingWeight = 0.2f;

    private readonly Voxel[] _column = new Voxel[field.Last.Y + 1];
    private readonly float[] _distances = new float[field.Last.Y + 1];

    public void Apply(in Stroke stroke)
    {
        var from = field.IndexOf(stroke.Bounds.Min);
        var to = field.IndexOf(stroke.Bounds.Max);
        for (var x = Math.Max(from.X, 0); x <= Math.Min(to.X, field.Last.X); x++)
        {
            for (var z = Math.Max(from.Z, 0); z <= Math.Min(to.Z, field.Last.Z); z++)
            {
                ApplyToColumn(stroke, x, z);
            }
        }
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

    /// <summary>As much of a change as the bedrock, the top of the field and the slope to each neighbour allow.</summary>
    private float Limited(float wanted, float bedrock, int x, int y, int z)
    {
        var height = field.PositionOf(x, y, z).Y;
        var emptiest = height - bedrock;
        var fullest = height - (field.Bounds.Max.Y - field.VoxelSize.Y);
        for (var across = -1; across <= 1; across++)
        {
            for (var along = -1; along <= 1; along++)
            {
                if (across != 0 || along != 0)
                {
                    var neighbour = field[x + across, y, z + along].Value;
                    var rise = maxSlope * (new Vector3(across, 0, along) * field.VoxelSize).Length();
                    emptiest = MathF.Min(emptiest, neighbour + rise);
                    fullest = MathF.Max(fullest, neighbour - rise);
                }
            }
        }

        var value = field[x, y, z].Value;
        return Math.Clamp(wanted, MathF.Min(fullest, value), MathF.Max(emptiest, value));
    }

    /// <summary>
    /// Makes every value of the column its distance from the nearest surface again. A brush changes only what it covers,
    /// so without this the field would drift from the truth, and deep ground would dig ever more slowly.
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
