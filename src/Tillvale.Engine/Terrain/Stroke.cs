namespace Tillvale.Engine.Terrain;

/// <summary>The shape of a change to the terrain.</summary>
public enum BrushShape
{
    Sphere,

    /// <summary>The upper half of a sphere, which leaves a level floor.</summary>
    HalfSphere,
    RoundedCube,

    /// <summary>A tall cone that stands on the stroke's position.</summary>
    Stalagmite,
}

/// <summary>What a brush does to the voxels it covers.</summary>
public enum BrushAction
{
    Dig,
    Add,
    Paint,
    PaintHoles,

    /// <summary>Puts the untouched ground back.</summary>
    Reset,
    Smooth,
    Sharpen,
}

/// <summary>One change to the terrain.</summary>
/// <param name="Opacity">Its strength: digging and adding move the surface by up to this share of the size.</param>
/// <param name="Size">How far the brush reaches from its position, in metres.</param>
public readonly record struct Stroke(
    Vector3 Position, BrushShape Brush, BrushAction Action, int TextureIndex, float Opacity, float Size)
{
    private const float StalagmiteHeight = 8;

    /// <summary>The box outside which the brush has no weight.</summary>
    internal Bounds Bounds => Bounds.Around(Position, new Vector3(2 * Size))
        .Including(Position + Vector3.Up * (Brush == BrushShape.Stalagmite ? StalagmiteHeight : 0));

    /// <summary>How strongly the brush covers a point: 1 at its heart, falling to 0 at its edge.</summary>
    internal float WeightAt(Vector3 point)
    {
        var offset = (point - Position) / Size;
        var rise = (point.Y - Position.Y) / StalagmiteHeight;
        var weight = Brush switch
        {
            BrushShape.HalfSphere when offset.Y < 0 => 0,
            BrushShape.RoundedCube => 1 - (offset * offset * offset).LengthSquared(),
            BrushShape.Stalagmite when rise > 0 => 1 - rise - offset.Flat().Length(),
            BrushShape.Stalagmite => 1 - offset.Length(),
            _ => 1 - offset.LengthSquared(),
        };
        return MathF.Max(weight, 0);
    }
}
