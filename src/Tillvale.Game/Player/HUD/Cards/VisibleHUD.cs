namespace Tillvale.Gameplay;

/// <summary>A card of the interface that hangs over something in the world.</summary>
public abstract class VisibleHUD : Component
{
    private const float EdgeMargin = 8;

    // A bed's soil or a counter's edge, just short of the target, does not hide it.
    private const float Grazing = 0.6f;

    private Vector3? _anchorInUse;
    private Vector3? _laidOutAt;

    /// <summary>From the target's point on the screen, in canvas units.</summary>
    public Vector2 Offset { get; init; }

    public float MaxVisibleDistance { get; set; } = 15;

    /// <summary>What can stand between the eye and the target and hide it.</summary>
    public LayerMask Hiders { get; set; } = LayerMask.All;

    public Transform? Target { get; private set; }

    /// <summary>
    /// Set while the player points at the card or presses it. It then hangs where it was last laid out when that
    /// began: it still moves with the view, but not with a target that wanders off.
    /// </summary>
    public bool IsInUse
    {
        get => _anchorInUse is not null;
        set => _anchorInUse = value ? _anchorInUse ?? _laidOutAt ?? Target?.Position : null;
    }

    /// <summary>Whether the target's point lay off the screen, so that the card was held at the screen's edge.</summary>
    public bool IsPinned { get; private set; }

    /// <summary>Raised each time the card has been moved over its target, for what must then find room for it.</summary>
    public event Action? Placed;

    public virtual void Bind(Transform target)
    {
        (Target, _anchorInUse, _laidOutAt) = (target, null, null);
        Owner.SetActive(true);
    }

    public virtual void Unbind()
    {
        (Target, _anchorInUse, _laidOutAt) = (null, null, null);
        Owner.SetActive(false);
    }

    /// <summary>Judged by the target's first model; a target without one is always in view.</summary>
    public virtual bool IsTargetVisible(Camera cam) =>
        Target.IsAlive() && (Target.FindInChildren<MeshRenderer>() is not { } model || cam.Sees(model.Bounds));

    /// <summary>
    /// Whether something solid stands between the eye and the target: a rock, a wall, a hill. What the target stands
    /// in or is a part of does not count.
    /// </summary>
    public bool IsTargetHidden(Camera cam)
    {
        if (!Target.IsAlive())
        {
            return false;
        }

        var (eye, point) = (cam.Transform.Position, Target.Position);
        var distance = Vector3.Distance(eye, point) - Grazing;
        var own = Target.Parent ?? Target;
        return distance > 0
            && Probe.Sight(new Ray(eye, Vector3.Normalize(point - eye)), distance, Hiders, out var hit)
            && !hit.Collider.Transform.IsWithin(own)
            && hit.Collider.ClosestPoint(point) != point;
    }

    /// <summary>
    /// Moves the card over its target, or says that the target is behind the eye, out of view, hidden behind
    /// something solid or too far away.
    /// </summary>
    public virtual bool UpdateLayout(Camera cam, UIRect canvasRect)
    {
        if (Target is null
            || !IsTargetVisible(cam)
            || Vector3.Distance(cam.Transform.Position, Target.Position) > MaxVisibleDistance
            || cam.WorldToScreen(Target.Position).Z <= 0
            || IsTargetHidden(cam))
        {
            return false;
        }

        // A card that followed a wandering hen would slide out from under the pointer that is aiming at its button.
        _laidOutAt = _anchorInUse ?? Target.Position;
        var point = canvasRect.ScreenToLocal(cam.WorldToScreen(_laidOutAt.Value).AsVector2()) + Offset;
        var limit = canvasRect.ActualSize / 2 - new Vector2(EdgeMargin);
        this.Rect.Position = Vector2.Clamp(point, -limit, limit);
        IsPinned = this.Rect.Position != point;
        Placed?.Invoke();
        return true;
    }
}
