namespace Tillvale.Engine;

/// <summary>An object's place in the tree, and its pose relative to its parent.</summary>
public sealed class Transform : SceneMember
{
    private Transform[] _children = [];
    private Matrix4x4 _toWorld;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>
    /// Raised by the first change of the pose in the world since <see cref="ToWorld"/> was last read.
    /// </summary>
    internal event Action? Moved;

    public override SceneObject Owner { get; }

    /// <summary>None for the root of a scene, or of a tree that is still being built.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The living children in order. A span once taken does not change.</summary>
    public ReadOnlySpan<Transform> Children => _children;

    /// <summary>The position in the parent's space.</summary>
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>The rotation on top of the parent's.</summary>
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    /// <summary>The scale on top of the parent's.</summary>
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, exact unless a turned object hangs under an unevenly scaled one.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    /// <summary>The object's z axis in the world.</summary>
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>The object's x axis in the world.</summary>
    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    /// <summary>The object's y axis in the world.</summary>
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>Takes points of this object's space into the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref _toWorld;
        }
    }

    /// <summary>Changes whenever <see cref="ToWorld"/> may have.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>Changes whenever an object at or below this one comes, goes or asks to be laid out again.</summary>
    internal int Arrangement { get; private set; }

    internal override bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>A point of this object's space, in the world.</summary>
    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// A point of the world, in this object's space; its origin when the object is scaled to nothing.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>Turns the object, upright, to face a point of the world.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Makes the object the last child of another, keeping its local pose.</summary>
    public void SetParent(Transform parent)
    {
        if (IsDestroyed)
        {
            return;
        }

        LeaveParent();
        Parent = parent;
        parent._children = [.. parent._children, this];
        Invalidate();
        Owner.Refresh();
    }

    /// <summary>Moves the object to the top level of the active scene, keeping its pose in the world.</summary>
    public void Detach()
    {
        (LocalPosition, LocalRotation, LocalScale) = (Position, Rotation, Scale);
        SetParent(World.ActiveScene.Root.Transform);
    }

    /// <summary>Moves the object behind its siblings in the order of the tree.</summary>
    public void MakeLastSibling()
    {
        if (Parent is not null)
        {
            SetParent(Parent);
        }
    }

    /// <summary>Moves the object ahead of its siblings in the order of the tree.</summary>
    public void MakeFirstSibling()
    {
        Parent?._children = [.. Parent._children.OrderBy(child => child != this)];
        Rearrange();
    }

    // Parent itself is kept, so that a destroyed object's pose stays readable.
    internal void LeaveParent()
    {
        Parent?._children = Array.FindAll(Parent._children, child => child != this);
        Rearrange();
    }

    internal void Rearrange()
    {
        Arrangement++;
        Parent?.Rearrange();
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        var local = Poses.At(LocalPosition, LocalRotation, LocalScale);
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _isStale = false;
        _version++;
    }
}
