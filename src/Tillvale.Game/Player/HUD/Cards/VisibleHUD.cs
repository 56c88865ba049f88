namespace Tillvale.Gameplay;

/// <summary>A card of the interface that hangs over something in the world.</summary>
public abstract class VisibleHUD : Component
{
    private const float EdgeMargin = 8;

    /// <summary>From the target's point on the screen, in canvas units.</summary>
    public Vector2 Offset { get; init; }

    public float MaxVisibleDistance { get; set; } = 15;

    public Transform? Target { get; private set; }

    public virtual void Bind(Transform target)
    {
        Target = target;
        Owner.SetActive(true);
    }

    public virtual void Unbind()
    {
        Target = null;
        Owner.SetActive(false);
    }

    /// <summary>Judged by the target's first model; a target without one is always in view.</summary>
    public virtual bool IsTargetVisible(Camera cam) =>
        Target.IsAlive() && (Target.FindInChildren<MeshRenderer>() is not { } model || cam.Sees(model.Bounds));

    /// <summary>Moves the card over its target, or says that the target is out of view or too far away.</summary>
    public virtual bool UpdateLayout(Camera cam, UIRect canvasRect)
    {
        if (Target is null
            || !IsTargetVisible(cam)
            || Vector3.Distance(cam.Transform.Position, Target.Position) > MaxVisibleDistance)
        {
            return false;
        }

        // What lies behind the eye is projected onto the opposite side, and is turned back to the side it is on.
        var seen = cam.WorldToScreen(Target.Position);
        var point = seen.Z < 0 ? Display.Size - seen.AsVector2() : seen.AsVector2();
        var limit = canvasRect.ActualSize / 2 - new Vector2(EdgeMargin);
        this.Rect.Position = Vector2.Clamp(canvasRect.ScreenToLocal(point) + Offset, -limit, limit);
        return true;
    }
}
