/*
 * Checks where the layout puts pieces and how wide text comes out. A test builds a small tree with
 * the Kit helpers, shows it through the base class, and compares screen rectangles given as left,
 * bottom, right and top. Several tests then change the tree or the display and check again without
 * a step, since AssertCovers refreshes the layout itself.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchored_pieces_keep_to_their_edges_when_the_window_changes_shape()
    {
        Show(Box().Sized(100, 50).Pin(Anchor.TopRight, -10, -20).As(out var corner), Box().Fill(100).As(out var sheet));
        AssertCovers(corner, 890, 930, 990, 980);

        // The canvas scales by the tighter side: 500 of 1000 gives 0.5, although the width has
        // doubled. The corner piece shrinks to 50 by 25, its right edge 5 pixels from the side,
        // and the margin of 100 becomes 50.
        Display.Resize(new Vector2(2000, 500));

        AssertCovers(corner, 1945, 465, 1995, 490);
        AssertCovers(sheet, 50, 50, 1950, 450);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_passes_over_what_ignores_it()
    {
        // Of 560, the padding takes 40, two gaps 20 and the first box 100. The 400 left over are
        // shared one to three, as 100 and 300. The pinned box takes neither room nor a gap.
        Show(Row(
                Box().Sized(100, 20).As(out var first),
                Box().Sized(10, 10).Pin(Anchor.BottomLeft).As(out var pinned),
                Box().Grow().Tall().As(out var narrow),
                Box().Grow(3).Height(40).As(out var wide))
            .Gap(10).Padded(20, 5).Sized(560, 100).Pin(Anchor.BottomLeft));

        AssertCovers(first, 20, 40, 120, 60);
        AssertCovers(pinned, 0, 0, 10, 10);
        AssertCovers(narrow, 130, 5, 230, 95);
        AssertCovers(wide, 240, 30, 540, 70);
    }

    [Fact]
    public void A_column_closes_up_at_once_when_a_row_is_hidden_destroyed_or_moved()
    {
        SceneObject[] rows = [.. Enumerable.Range(0, 4).Select(_ => Box().Sized(100, 100))];
        Show(Column(rows).Gap(0).Pin(Anchor.TopLeft).As(out var column));

        rows[0].SetActive(false);
        AssertCovers(column, 0, 700, 100, 1000);
        rows[1].Destroy();
        AssertCovers(rows[2], 0, 900, 100, 1000);
        // The last row now moves up to the top, and this one takes the place below it.
        rows[2].Transform.MakeLastSibling();
        AssertCovers(rows[2], 0, 800, 100, 900);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_grows_downwards()
    {
        SceneObject[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box())];
        // Three cells and two gaps fill 320 exactly. Five cells therefore need two rows, 50 + 10 +
        // 50 = 110 high.
        Show(Grid(100, 50, cells).Gap(10).Width(320).Pin(Anchor.TopLeft).As(out var grid));

        AssertCovers(grid, 0, 890, 320, 1000);
        AssertCovers(cells[2], 220, 950, 320, 1000);
        AssertCovers(cells[4], 110, 890, 210, 940);
    }

    [Fact]
    public void A_piece_stays_where_a_tween_took_it_when_the_layout_runs_again()
    {
        Show(Box().Sized(20, 20).Pin(Anchor.TopLeft).As(out var coin));

        Tween.Over(coin, 0.1f, t => coin.Transform.Position = new Vector3(300, 400, 0) * t);
        Engine.Step(10);
        Show(Box());

        AssertCovers(coin, 300, 380, 320, 400);
        // The position is measured from the top left anchor at (0, 1000), so a screen height of
        // 400 reads as -600.
        Assert.Equal(new Vector2(300, -600), coin.Rect.Position);
    }

    [Fact]
    public void A_panel_grows_by_a_line_when_its_text_wraps()
    {
        Show(Column(Text(out var label, new TextStyle(50, Ink.Brown)).Wide())
            .Width(300).Pin(Anchor.TopLeft).As(out var panel));
        AssertCovers(panel, 0, 940, 300, 1000);

        // A line of size 50 stands 60 high, so wrapping onto a second one takes the panel from 60
        // to 120.
        label.Text = "carrots and tomatoes";

        AssertCovers(panel, 0, 880, 300, 1000);
    }

    /// <summary>
    /// The ratio compares tagged with plain text at the default size: 64 doubles the width, so the
    /// default is 32. The plain form of the unknown tag has the same characters in another order,
    /// so that it cannot be read as a tag itself.
    /// </summary>
    [Theory]
    [InlineData("<color=#18FF00>12</color>", "12", 1)]
    [InlineData("<size=50%>12</size>", "12", 0.5f)]
    [InlineData("<size=64><color=#000000>1</color>2</size>", "12", 2)]
    [InlineData("<sup>3</sup>", "3", 0.62f)]
    [InlineData("12</size>", "12", 1)]
    [InlineData("<odd>", "><odd", 1)]
    public void Tags_take_no_room_and_unknown_ones_are_ordinary_text(string tagged, string plain, float ratio)
    {
        static float Width(string text) => Text(text).Find<Label>()!.PreferredSize.X;

        Assert.Equal(Width(plain) * ratio, Width(tagged), 0.01f);
    }

    /// <summary>
    /// Filling lines greedily would put three words on the first line and one on the second, while
    /// evening them out gives two and two. In the second case the long word sets the least width,
    /// however short the other line is.
    /// </summary>
    [Theory]
    [InlineData("one one one one", "one one one", "one one")]
    [InlineData("Congratulations a", "Congratulations", "Congratulations")]
    public void Wrapped_lines_are_evened_out_but_no_word_is_cut_for_it(string text, string room, string widest)
    {
        static Label Set(string text) => Text(text).Find<Label>()!;

        var label = Set(text);
        label.MaxWidth = Set(room).PreferredSize.X;

        Assert.Equal(Set(widest).PreferredSize.X, label.PreferredSize.X, 0.01f);
    }
}
