namespace Tillvale.Content;

/// <summary>
/// A tray that hugs its row for as long as that fits the screen, and from then on shows as many whole slots as fit and
/// scrolls, with an arrow at each end that has more behind it. An empty tray is not seen, nor one that a screen covers.
/// </summary>
public sealed class ScrollingTray : Component
{
    public required ScrollView Scroll { get; init; }

    public required ButtonUI Back { get; init; }

    public required ButtonUI Onward { get; init; }

    /// <summary>The room left to other controls on either side.</summary>
    public required float ClearAtSides { get; init; }

    /// <summary>Whether something in front of the tray, such as a stall's screen, leaves it nothing to do.</summary>
    public Func<bool> IsCovered { get; init; } = static () => false;

    // The slots in view: whole ones, the same in width, one pitch of the scroll apart.
    private int SlotsInView => (int)MathF.Round(Scroll.Viewport.ActualSize.X / Scroll.Pitch);

    protected override void OnCreated()
    {
        Back.Clicked += () => TurnPage(-1);
        Onward.Clicked += () => TurnPage(1);
    }

    protected override void OnLateFrame()
    {
        UIRoot.RefreshLayout();
        var hugging = Scroll.Content.ActualSize.X - Scroll.Viewport.Size.X;
        var rims = -Scroll.Viewport.Size.X;
        var room = MathF.Floor((Transform.Parent!.Rect.ActualSize.X - 2 * ClearAtSides - rims) / Scroll.Pitch)
            * Scroll.Pitch + rims;
        var width = MathF.Min(hugging, room);
        this.Rect.Position = this.Rect.Position with { X = Shift(width) };
        this.Rect.Size = this.Rect.Size with { X = width };
        Require<OpacityGroup>().Alpha = Scroll.Content.Transform.Children.IsEmpty || IsCovered() ? 0 : 1;

        var passed = -Scroll.Content.Position.X;
        Back.Owner.SetActive(hugging > room && passed > 1);
        Onward.Owner.SetActive(hugging > room && passed < hugging - room - 1);
    }

    // While the pointer rests on the tray, its left end stays where it is, so that a slot added or used up moves no
    // slot under the aim to its left; once the pointer leaves, the tray comes back to the middle. It never reaches into
    // the room of the controls on either side.
    private float Shift(float width)
    {
        if (!PointerRouter.IsInUse(Owner))
        {
            return 0;
        }

        var held = this.Rect.Position.X + (width - this.Rect.Size.X) / 2;
        var most = MathF.Max(0, (Transform.Parent!.Rect.ActualSize.X - width) / 2 - ClearAtSides);
        return Math.Clamp(held, -most, most);
    }

    // A page keeps one slot of the last in view, so that the eye can tell where it went on.
    private void TurnPage(int direction) =>
        Scroll.GlideBy(new Vector2(-direction * Math.Max(SlotsInView - 1, 1) * Scroll.Pitch, 0));
}
