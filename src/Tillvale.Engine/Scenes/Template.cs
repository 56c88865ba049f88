namespace Tillvale.Engine;

/// <summary>A recipe for a tree of objects. Every use builds a fresh one.</summary>
public class Template(Func<SceneObject> build) : IResource
{
    /// <summary>A dormant tree.</summary>
    public SceneObject Build() => build();

    /// <summary>A live tree under a parent, or in the active scene, with the local pose it was built with.</summary>
    public SceneObject Instantiate(Transform? parent = null) => World.Spawn(Build(), parent);

    /// <summary>A live tree at a pose in the world, which it has before its first hook runs.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        World.Spawn(BuildAt(position, rotation, parent), parent);

    private protected SceneObject BuildAt(Vector3 position, Quaternion rotation, Transform? parent)
    {
        var tree = Build();
        tree.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        tree.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return tree;
    }
}

/// <summary>
/// A recipe for a tree whose root carries a <typeparamref name="T"/>, which is what a caller gets back.
/// </summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build)
    where T : Component
{
    /// <inheritdoc cref="Template.Instantiate(Transform?)"/>
    public new T Instantiate(Transform? parent = null) => Spawn(Build(), parent);

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, Transform?)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(BuildAt(position, rotation, parent), parent);

    private static T Spawn(SceneObject tree, Transform? parent)
    {
        var component = tree.Find<T>()
            ?? throw new InvalidOperationException($"The template of '{tree}' has no {typeof(T).Name} on its root.");
        World.Spawn(tree, parent);
        return component;
    }
}
