namespace Tillvale.Delvepit;

/// <summary>
/// Crushes the stones and tufts strewn over the quarry wherever the loader's tyres or its rear arm come down on them:
/// they fly to bits, as they do when the ground is dug from under them, instead of showing through rubber and steel.
/// </summary>
public sealed class LitterCrusher : Component
{
    private readonly Collider[] _touched = new Collider[8];

    /// <summary>The drawn parts that crush, each as far as the box round its mesh.</summary>
    public required IReadOnlyList<MeshRenderer> Parts { get; init; }

    public required LayerMask Litter { get; init; }

    protected override void OnPhysicsStep()
    {
        // Indexed, as enumerating a list through its interface would allocate in every physics step.
        for (var i = 0; i < Parts.Count; i++)
        {
            var (box, at) = (Parts[i].Mesh.Bounds, Parts[i].Transform);
            var count = Probe.Box(at.PointToWorld(box.Center), box.Extents * at.Scale, at.Rotation, Litter, _touched);
            foreach (var litter in _touched.AsSpan(0, count))
            {
                litter.Owner.Find<InCaveDecoreObjectScript>()?.Crumble();
            }
        }
    }
}
