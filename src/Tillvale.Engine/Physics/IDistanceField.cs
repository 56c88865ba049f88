namespace Tillvale.Engine.Physics;

/// <summary>Ground of any shape, described by how far each point of the world is from its surface.</summary>
public interface IDistanceField
{
    /// <summary>The part of the world that the field fills.</summary>
    Bounds Bounds { get; }

    /// <summary>Roughly the metres to the surface: above zero in the open, below zero inside the ground.</summary>
    float Distance(Vector3 point);
}
