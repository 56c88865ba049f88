namespace Tillvale.Content;

/// <summary>
/// A tray that hugs its row for as long as that fits the screen, and from then on scrolls, with an arrow at each end
/// that has more behind it. An empty tray is not seen.
/// </summary>
internal sealed class ScrollingTray : Component
{
    private const float PageShare = 0.75f;
    private const float PagingSeconds = 0.25f;

    public required ScrollView Scroll { get; init; }

    public required ButtonUI Back { get; init; }

    public required ButtonUI Onward { get; init; }

    /// <summary>The room left to other controls on either side.</summary>
    public required float ClearAtSides { get; init; }

    private float Overflow => Scroll.Content.ActualSize.X - Scroll.Viewport.ActualSize.X;

    protected override void OnCreated()
    {
        Back.Clicked += () => TurnPage(-1);
        Onward.Clicked += () => TurnPage(1);
    }

    protected override void OnLateFrame()
    {
        UIRoot.RefreshLayout();
        var hugging = Scroll.Content.ActualSize.X - Scroll.Viewport.Size.X;
        var room = Transform.Parent!.Rect.ActualSize.X - 2 * ClearAtSides;
        this.Rect.Size = this.Rect.Size with { X = MathF.Min(hugging, room) };
        Require<OpacityGroup>().Alpha = Scroll.Content.Transform.Children.IsEmpty ? 0 : 1;

        var passed = -Scroll.Content.Position.X;
        Back.Owner.SetActive(hugging > room && passed > 1);
        Onward.Owner.SetActive(hugging > room && passed < hugging - room - 1);
    }

    private void TurnPage(int direction)
    {
        var from = Scroll.NormalizedPosition;
        var to = from + Vector2.UnitX * direction * PageShare * Scroll.Viewport.ActualSize.X / MathF.Max(Overflow, 1);
        Tween.Over(this, PagingSeconds, t => Scroll.NormalizedPosition = Vector2.Lerp(from, to, t)).OnRealTime();
    }
}
