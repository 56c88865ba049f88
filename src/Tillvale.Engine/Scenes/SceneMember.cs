using System.Diagnostics.CodeAnalysis;

namespace Tillvale.Engine;

/// <summary>A scene object or a part of one. Any of them can be asked about the object and its relatives.</summary>
public abstract class SceneMember
{
    /// <summary>The object this is, or is a part of.</summary>
    public abstract SceneObject Owner { get; }

    /// <summary>The object's place in the tree and in space.</summary>
    public Transform Transform => Owner.OwnTransform;

    /// <summary>Whether the object is alive and in a scene, and it and all its parents are active.</summary>
    public bool IsActiveInScene => Owner.IsPresent && !IsDestroyed;

    internal abstract bool IsDestroyed { get; }

    /// <summary>The first component of a type on the object itself.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on the object itself, which must have one.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Owner}' has no {typeof(T).Name}.");

    /// <summary>The first component of a type on the object itself, which is given one if it has none.</summary>
    public T FindOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Owner.Add(new T());

    /// <summary>The first component of a type on the object or the nearest parent that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>The first component of a type on the object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false, Func<T, bool>? where = null)
        where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T found && (where is null || where(found)))
            {
                return found;
            }
        }

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.IsActive) && child.FindInChildren(includeInactive, where) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a type on the object and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> all = [];
        FindInChildren<T>(includeInactive, component =>
        {
            all.Add(component);
            return false;
        });
        return all;
    }
}

/// <summary>The one way to ask whether something in a scene still exists.</summary>
public static class Liveness
{
    /// <summary>False for null, and from the moment destruction is asked for.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };
}
