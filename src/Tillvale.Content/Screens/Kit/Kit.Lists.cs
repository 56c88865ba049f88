namespace Tillvale.Content;

public static partial class Kit
{
    private const float ListMargin = 16;
    private const float ScrollbarWidth = 28;

    /// <summary>
    /// A well that scrolls a column of rows, and says so when it has none. Give it a size; make rows wide.
    /// </summary>
    public static SceneObject ScrollList(out UIRect content, string emptyMessage = "", string emptyIcon = "Sprout") =>
        Scrolling(Column().Gap(12).Its(out content), emptyMessage, emptyIcon);

    /// <summary>A well that scrolls a grid of cards, and says so when it has none. Give it a size.</summary>
    public static SceneObject ScrollGrid(
        float cellWidth, float cellHeight, out UIRect content, string emptyMessage = "", string emptyIcon = "Crate") =>
        Scrolling(Grid(cellWidth, cellHeight).Its(out content), emptyMessage, emptyIcon);

    private static SceneObject Scrolling(SceneObject items, string emptyMessage, string emptyIcon)
    {
        items.Padded(ScrollbarWidth, ListMargin).Pin(Anchor.Top).Wide();
        var emblem = Box(Icon(emptyIcon, 150).With(new Motion { Period = 3, Sway = 5 }))
            .Sized(220, 220).On(Surface.Plain(Ink.Cream));
        var note = Column(emblem, Text(emptyMessage).Wide()).Gap(24).Fill(32).Inactive();
        var scrollbar = Box(Box().Width(10).Tall().On(Surface.Plain(Ink.Wood with { A = 0.7f })).Its(out UIRect thumb))
            .Width(ScrollbarWidth).Pin(Anchor.Right).Tall().Height(-2 * ListMargin).Inactive();

        return Box(Box(items).Fill().Clipping(), note, scrollbar)
            .On(Surface.Well).Solid()
            .With(new ScrollView { Content = items.Rect, Thumb = thumb })
            .With(emptyMessage == "" ? [] : [new EmptyListNote { List = items.Transform, Note = note }]);
    }
}
