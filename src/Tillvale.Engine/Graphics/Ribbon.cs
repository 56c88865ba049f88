namespace Tillvale.Engine.Graphics;

/// <summary>An unlit line of arrows between two places, facing the camera and drawn after all meshes.</summary>
public sealed class Ribbon : Shown<Ribbon>
{
    public Vector3 From { get; set; }

    /// <summary>The end that the arrows point to.</summary>
    public Vector3 To { get; set; }

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>How many arrows fill its length.</summary>
    public float Tiles { get; set; } = 1;

    /// <summary>In tiles; as it falls, the arrows travel towards <see cref="To"/>.</summary>
    public float Offset { get; set; }

    /// <summary>Stretches <see cref="Shapes.Tile"/> between the ends.</summary>
    internal Matrix4x4 PoseSeenFrom(Vector3 eye)
    {
        var along = To - From;
        var across = Vector3.Cross(eye - From, along).Normalized();
        return Poses.FromAxes(across * Width, Vector3.Cross(along, across).Normalized(), along, (From + To) / 2);
    }
}
