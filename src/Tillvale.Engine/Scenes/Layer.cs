namespace Tillvale.Engine;

/// <summary>One of 32 groups of objects that a query can tell apart. Objects begin on layer 0.</summary>
public readonly record struct Layer(int Index)
{
    public static LayerMask operator |(Layer first, Layer second) => (LayerMask)first | second;
}

/// <summary>A choice of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask first, LayerMask second) => new(first.Bits | second.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    /// <summary>These layers, but for some.</summary>
    public LayerMask Without(LayerMask others) => new(Bits & ~others.Bits);
}
