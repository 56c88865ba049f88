namespace Tillvale.Content;

/// <summary>Gathers all that never moves in a scene, and knows which ground is still free.</summary>
internal sealed class Diorama
{
    // Out of reach of a jump from anything that can be climbed.
    private const float WallHeight = 30;

    private readonly List<(Prop Prop, Place Place, float Scale)> _props = [];
    private readonly List<(Place Place, Bounds Box)> _solids = [];
    private readonly List<(Vector3 Origin, Quaternion ToLocal, Bounds Box)> _taken = [];

    /// <summary>Stands a prop at a place.</summary>
    public void Put(Prop prop, Place place, float scale = 1)
    {
        Show(prop, place, scale);
        foreach (var solid in prop.Solids)
        {
            var box = new Bounds(solid.Min * scale, solid.Max * scale);
            Block(place, box);
            Reserve(place, box);
        }
    }

    /// <summary>Shows a prop without making it solid, for where nobody can go.</summary>
    public void Show(Prop prop, Place place = default, float scale = 1) => _props.Add((prop, place, scale));

    /// <summary>Runs a rail fence from corner to corner. The last corner gets no post.</summary>
    public void Fence(Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 1; i < corners.Length; i++)
        {
            var (middle, length) = Place.Between(corners[i - 1], corners[i]);
            Put(Fences.Rails(length, color), middle);
        }
    }

    /// <summary>Adds an unseen solid box.</summary>
    public void Block(Place place, Bounds box) => _solids.Add((place, box));

    /// <summary>Adds an unseen wall, too high to jump, around an outline.</summary>
    public void Enclose(IReadOnlyList<Vector3> outline, float thickness)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var (middle, length) = Place.Between(outline[i], outline[(i + 1) % outline.Count]);
            Block(middle, Prop.Solid(length + thickness / 2, WallHeight, thickness));
        }
    }

    /// <summary>Keeps the ground under a box from being counted as free.</summary>
    public void Reserve(Place place, Bounds box) =>
        _taken.Add((place.Position, Quaternion.Conjugate(place.Rotation), box));

    /// <summary>Whether nothing solid or reserved lies within some metres of a point on the ground.</summary>
    public bool IsFree(Vector3 point, float margin)
    {
        foreach (var (origin, toLocal, box) in _taken)
        {
            var local = toLocal.Rotate(point - origin);
            if ((local - Vector3.Clamp(local, box.Min, box.Max)).Flat().LengthSquared() <= margin * margin)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Merges the props once, into a template whose every use shares the merged meshes.</summary>
    public Template Bake()
    {
        Prop[] chunks =
        [
            .. from chunk in Scenery.Merge(_props.Select(Stand)).FindAllInChildren<MeshRenderer>()
               select new Prop(chunk.Mesh)
               {
                   Material = chunk.Material,
                   CastsShadow = chunk.CastsShadow,
                   VisibleWithin = chunk.VisibleWithin,
               },
        ];
        var solids = _solids.ToArray();
        return new Template(() => new SceneObject("Scenery")
            .WithChildren(chunks.Select(chunk => chunk.Build("Chunk", isStatic: true)))
            .WithChildren(solids.Select(solid => solid.Place.Mark("Solid").With(Prop.Collider(solid.Box)))));
    }

    private static SceneObject Stand((Prop Prop, Place Place, float Scale) item) =>
        item.Prop.Build("Prop").At(item.Place.Position).Turned(yaw: item.Place.Yaw).Scaled(item.Scale);
}
