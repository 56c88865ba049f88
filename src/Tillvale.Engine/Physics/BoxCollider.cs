namespace Tillvale.Engine.Physics;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : ShapeCollider
{
    /// <summary>The full length of each side.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
