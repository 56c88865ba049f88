namespace Tillvale.Engine;

/// <summary>
/// A named node of a scene that carries components. A new one is dormant: its components get no hooks until it is
/// put into a scene, so a whole tree can be built first.
/// </summary>
public sealed class SceneObject : SceneMember
{
    private Component[] _components = [];
    private bool _isSceneRoot;
    private bool _isDestroyed;

    public SceneObject(string name = "")
    {
        Name = name;
        OwnTransform = new Transform(this);
    }

    /// <summary>What logs and developers call the object.</summary>
    public string Name { get; set; }

    /// <summary>A word by which the game recognises this object; empty for most.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer on which queries find this object's colliders.</summary>
    public Layer Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The components in the order they were added. A span once taken does not change.</summary>
    public ReadOnlySpan<Component> Components => _components;

    public override SceneObject Owner => this;

    internal Transform OwnTransform { get; }

    internal bool IsPresent { get; private set; }

    /// <summary>How often the object has left the scene, so that a routine can tell when it was away.</summary>
    internal int Departures { get; private set; }

    internal override bool IsDestroyed => _isDestroyed;

    /// <summary>Adds a component; on an object that is active in a scene it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Switches the object, with everything below it, on or off.</summary>
    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            Refresh();
        }
    }

    /// <summary>
    /// Makes the object and everything below it absent now, and runs their last hooks when the frame ends.
    /// </summary>
    public void Destroy()
    {
        if (!_isDestroyed)
        {
            Transform.LeaveParent();
            Condemn();
        }
    }

    /// <summary>Destroys every child.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Transform.Children)
        {
            child.Owner.Destroy();
        }
    }

    public override string ToString() => Name;

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        Refresh();
    }

    internal void Detach(Component component) => _components = Array.FindAll(_components, other => other != component);

    /// <summary>
    /// Brings the tree's presence up to date, then tells it: all of it is created before any of it is enabled.
    /// </summary>
    internal void Refresh()
    {
        Transform.Rearrange();
        if (UpdatePresence())
        {
            Visit(static component => component.Create());
            Visit(static component => component.Refresh());
        }
    }

    private bool UpdatePresence()
    {
        var isPresent = IsActive && !_isDestroyed && (Transform.Parent?.Owner.IsPresent ?? _isSceneRoot);
        if (isPresent == IsPresent)
        {
            return false;
        }

        IsPresent = isPresent;
        Departures += isPresent ? 0 : 1;
        foreach (var child in Transform.Children)
        {
            child.Owner.UpdatePresence();
        }

        return true;
    }

    private void Visit(Action<Component> visit)
    {
        foreach (var component in _components)
        {
            visit(component);
        }

        foreach (var child in Transform.Children)
        {
            child.Owner.Visit(visit);
        }
    }

    private void Condemn()
    {
        _isDestroyed = true;
        IsPresent = false;
        foreach (var component in _components)
        {
            World.DestroyLater(component);
        }

        foreach (var child in Transform.Children)
        {
            child.Owner.Condemn();
        }
    }
}
