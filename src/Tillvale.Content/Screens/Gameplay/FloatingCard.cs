namespace Tillvale.Content;

/// <summary>
/// Fades a card in, and slides its body away from the edges of the screen and the controls along them, so that its
/// buttons can be reached wherever its target is.
/// </summary>
internal sealed class FloatingCard : Component
{
    private const float FadeSeconds = 0.12f;
    private const float TailReach = 60;

    // How far, in canvas units, each try moves the body off a control, and how many tries it has each way.
    private const float Stride = 24;
    private const int Tries = 24;

    private static readonly Vector2 Clearance = new(16, 212);

    // Up first: the controls sit along the foot of the screen.
    private static readonly Vector2[] Ways = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY];

    public required OpacityGroup Opacity { get; init; }

    /// <summary>Has its pivot on the card's own point, for as long as there is room.</summary>
    public required UIRect Body { get; init; }

    /// <summary>Points at the target, and so is hidden while the body has slid far from it.</summary>
    public required SceneObject Tail { get; init; }

    protected override void OnCreated() => Require<VisibleHUD>().Placed += Settle;

    // A card that comes back into view is placed over its target while it is still hidden, and is settled again
    // now that it can be laid out.
    protected override void OnEnabled()
    {
        Opacity.Alpha = 0;
        UIRoot.LaidOutForDrawing += Settle;
        if (Transform.Parent is not null)
        {
            Settle();
        }
    }

    protected override void OnDisabled() => UIRoot.LaidOutForDrawing -= Settle;

    protected override void OnDestroyed() => Find<VisibleHUD>()?.Placed -= Settle;

    // What the card keeps off changes late in the frame too, some of it after this, as the row of what ripens next
    // widens when its finish-now buttons come back: the card settles again just before it is drawn.
    protected override void OnLateFrame() => Opacity.Alpha = Blend.Towards(Opacity.Alpha, 1, Clock.RealDelta / FadeSeconds);

    /// <summary>Slides the body to where it is clear of the edges and the controls, from the card's point as it is now.</summary>
    private void Settle()
    {
        UIRoot.RefreshLayout();
        var (layer, body, point) = (Transform.Parent!.Rect.LocalArea, Body.LocalArea, this.Rect.Position);
        var (lowest, highest) = (layer.Min + Clearance - body.Min, layer.Max - Clearance - body.Max);
        var inside = Vector2.Clamp(point, lowest, highest);
        Body.Position = ClearOfControls(inside, lowest, highest) - point;
        Tail.SetActive(Body.Position.Length() < TailReach);
    }

    /// <summary>
    /// The nearest place to the one wanted where the body covers no control, such as the jump button or a slot of the
    /// bar: a card over one would take the player's presses. Without such a place, the one that covers least.
    /// </summary>
    private Vector2 ClearOfControls(Vector2 wanted, Vector2 lowest, Vector2 highest)
    {
        var layer = Transform.Parent!.Rect;
        var scale = layer.ScreenArea.Size / Vector2.Max(layer.LocalArea.Size, Vector2.One);
        var area = Body.ScreenArea;
        var here = area.Center - (Body.Position + this.Rect.Position) * scale;
        var (best, least) = (wanted, float.PositiveInfinity);
        for (var step = 0; step <= Tries && least > 0; step++)
        {
            foreach (var way in Ways)
            {
                var place = Vector2.Clamp(wanted + way * step * Stride, lowest, highest);
                var shift = here + place * scale - area.Center;
                if (Crowding.OverControls(this.Rect, new Area(area.Min + shift, area.Max + shift)) is var covered && covered < least)
                {
                    (best, least) = (place, covered);
                }

                if (step == 0 || least == 0)
                {
                    break;
                }
            }
        }

        return best;
    }
}
