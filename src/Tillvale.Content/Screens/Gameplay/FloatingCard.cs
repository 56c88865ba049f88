namespace Tillvale.Content;

/// <summary>
/// Fades a card in, and slides its body away from the edges of the screen and the controls along them, so that its
/// buttons can be reached wherever its target is.
/// </summary>
internal sealed class FloatingCard : Component
{
    private const float FadeSeconds = 0.12f;
    private const float TailReach = 60;

    private static readonly Vector2 Clearance = new(16, 212);

    public required OpacityGroup Opacity { get; init; }

    /// <summary>Has its pivot on the card's own point, for as long as there is room.</summary>
    public required UIRect Body { get; init; }

    /// <summary>Points at the target, and so is hidden while the body has slid far from it.</summary>
    public required SceneObject Tail { get; init; }

    protected override void OnEnabled() => Opacity.Alpha = 0;

    protected override void OnLateFrame()
    {
        Opacity.Alpha = Blend.Towards(Opacity.Alpha, 1, Clock.RealDelta / FadeSeconds);

        UIRoot.RefreshLayout();
        var (layer, body, point) = (Transform.Parent!.Rect.LocalArea, Body.LocalArea, this.Rect.Position);
        var inside = Vector2.Clamp(point, layer.Min + Clearance - body.Min, layer.Max - Clearance - body.Max);
        Body.Position = inside - point;
        Tail.SetActive(Body.Position.Length() < TailReach);
    }
}
