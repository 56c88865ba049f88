/*
 * Sends fingers, the wheel and synthetic events through the pointer routing and checks which
 * controls hear them and how lists, sliders and sticks respond. Listeners record what reaches them
 * as words in order, so one string shows both the events and their sequence. Pieces stand in the
 * middle of the display unless pinned, which makes (500, 500) the usual place to press. Every
 * finger report is followed by an engine step in the base class.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Tests;

public sealed class PointerTests : InterfaceTest
{
    [Fact]
    public void A_tap_bubbles_to_every_listener_of_the_nearest_parent_that_has_one()
    {
        Ear first = new(), second = new(), outer = new();
        Show(Box(Box(Square()).With(first, second)).With(outer));

        Down(500, 500);
        Up(500, 500);

        // Both listeners share one object and hear everything, but the tap goes no further up than
        // that object.
        Assert.Equal(["down up click", "down up click", ""], [first.Heard, second.Heard, outer.Heard]);
    }

    [Fact]
    public void A_finger_that_slides_off_and_back_does_not_click()
    {
        Show(Square().With(new Ear(), out var ear));

        Down(500, 500);
        Move(700, 500);
        Move(500, 500);
        Up(500, 500);

        // Leaving the control gives up the click for good: coming back is not even heard, and the
        // up still arrives to end the press.
        Assert.Equal("down exit up", ear.Heard);
    }

    [Fact]
    public void Losing_the_window_ends_a_press_without_a_click()
    {
        Show(Square().With(new Ear(), out var ear));

        Down(500, 500);
        Engine.Run.SetFocused(false);
        Engine.Step();

        Assert.Equal("down exit up", ear.Heard);
    }

    [Fact]
    public void A_control_that_shrinks_from_under_a_resting_finger_still_clicks()
    {
        Show(Square().With(new Ear(), out var ear));

        Down(595, 500);
        // The square's right edge moves from 600 to 590, out from under the finger at 595. The
        // finger itself has not moved, so the press still counts.
        ear.Owner.Scaled(0.9f);
        Up(595, 500);

        Assert.Equal("down up click", ear.Heard);
    }

    [Fact]
    public void A_lifted_finger_was_over_the_control_that_its_click_took_away()
    {
        Show(Square().With(new PointerRelay(), out var relay));
        relay.Up += relay.Owner.Destroy;

        Down(500, 500);
        Up(500, 500);

        // The touch remembers what it was on, although the control is gone by now. The bare point
        // below is looked up afresh and finds nothing.
        Assert.True(PointerRouter.IsOverUI(Controls.Touches[0]));
        Assert.False(PointerRouter.IsOverUI(new Vector2(500)));
    }

    [Fact]
    public void A_canvas_lifts_a_live_control_above_later_ones_until_it_is_removed()
    {
        Show(Box(Square().As(out var control)), Square().With(new Canvas { Order = 10 }).As(out var dimming));

        // Without a canvas of its own the control lies behind the later square of order 10, and 15
        // puts it above.
        var lift = control.Add(new Canvas { Order = 15 });
        Assert.Same(control, PointerRouter.ObjectAt(new Vector2(500)));

        lift.Remove();
        Assert.Same(dimming, PointerRouter.ObjectAt(new Vector2(500)));
    }

    /// <summary>
    /// A group that blocks without being interactable swallows the press, so neither side hears it.
    /// One that does not block lets it through to the square behind.
    /// </summary>
    [Theory]
    [InlineData(true, true, "down", "")]
    [InlineData(true, false, "", "")]
    [InlineData(false, true, "", "down")]
    public void A_group_decides_who_hears_a_press(bool blocks, bool interactable, string inFront, string behind)
    {
        var group = new OpacityGroup { BlocksPointer = blocks, Interactable = interactable };
        Show(Square().With(new Ear(), out var back), Box(Square().With(new Ear(), out var front)).With(group));

        Down(500, 500);

        Assert.Equal((inFront, behind), (front.Heard, back.Heard));
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_the_list_coasts_and_stops_at_the_end()
    {
        var view = ShowList(out var rows);

        Down(500, 500);
        Move(500, 600);
        Assert.Equal(100, view.Content.Position.Y, 0.01f);
        Move(500, 900);
        Up(500, 900);
        Engine.Step(100);

        // Once the list takes over the drag, the row under the finger loses its press and must not
        // click.
        Assert.Equal("down exit up", rows[1].Find<Ear>()!.Heard);
        Assert.Equal(0, view.NormalizedPosition.Y);
        // At the end of the list this row lies outside the clipped view, so its centre must not
        // catch the pointer.
        Assert.Null(PointerRouter.ObjectAt(rows[5].Rect.ScreenArea.Center));
    }

    [Fact]
    public void The_wheel_and_the_scrollbar_scroll_and_a_shrunken_list_comes_back_into_view()
    {
        var view = ShowList(out var rows);

        InputFeed.Hover(new Vector2(500));
        InputFeed.TurnWheel(-1);
        Engine.Step(100);
        Assert.InRange(view.Content.Position.Y, 120, 130);

        // The list spans x from 300 to 700, so 686 is on the scrollbar at its right edge. Dragging
        // to 300 goes below the view's bottom at 350 and must stop at the end.
        Down(686, 600);
        Move(686, 300);
        Up(686, 300);
        Assert.Equal(0, view.NormalizedPosition.Y);

        // The single row left is shorter than the view, so the content returns to its start and
        // there is nothing for a thumb to show.
        Array.ForEach(rows[1..], row => row.Destroy());
        Engine.Step();
        Assert.Equal(Vector2.Zero, view.Content.Position);
        Assert.False(view.Thumb!.IsActiveInScene);
    }

    /// <summary>
    /// The view runs from 350 to 650. The end rows cannot reach its middle: their centres stop at
    /// 584 and 416, which is half a row and a margin of 16 from the edges.
    /// </summary>
    [Theory]
    [InlineData(0, 584)]
    [InlineData(4, 500)]
    [InlineData(9, 416)]
    public void A_row_is_scrolled_as_near_to_the_middle_as_it_can_come(int row, float height)
    {
        var view = ShowList(out var rows);

        view.NormalizedPosition = view.CalculateNormalizedPosition(rows[row].Rect);

        Assert.Equal(height, rows[row].Rect.ScreenArea.Center.Y, 0.01f);
    }

    [Fact]
    public void A_slider_follows_a_finger_beyond_its_ends_and_reports_only_changes()
    {
        Show(DragBar(out var slider, min: 1, max: 3).Width(400));
        List<float> values = [];
        slider.ValueChanged += values.Add;

        // The bar covers x from 300 to 700, so its middle gives 2 of the range 1 to 3. At 900 the
        // value is held at 3, and 950 changes nothing, so no third report comes.
        Down(500, 500);
        Move(900, 100);
        Move(950, 100);

        Assert.Equal([2, 3], values);
        Assert.Equal(700, slider.Handle!.ScreenArea.Center.X, 0.01f);
    }

    [Fact]
    public void A_fixed_stick_obeys_its_first_finger_only()
    {
        Show(FixedStick(out var stick, size: 200));

        Down(550, 500);
        Down(450, 500, finger: 1);
        Up(450, 500, finger: 1);
        // The stick's radius is 100, so 50 to the right is 0.5. The second finger neither steers
        // nor, when lifted, lets go.
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);
        // This is 400 above the centre, but the direction is held to a length of 1.
        Move(500, 900);
        Assert.Equal(Vector2.UnitY, stick.Direction);
        Up(500, 900);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_floating_stick_centres_on_a_synthetic_press_and_catches_nothing()
    {
        Show(FloatingStick(out var stick, size: 200));

        PointerRouter.Send(stick, PointerAction.Down, new PointerEvent(7, new Vector2(200, 300)));
        // The press made (200, 300) the centre, so 50 to its left gives -0.5.
        PointerRouter.Send(stick, PointerAction.Drag, new PointerEvent(7, new Vector2(150, 300)));

        Assert.Equal(new Vector2(-0.5f, 0), stick.Direction);
        Assert.False(PointerRouter.IsOverUI(new Vector2(200, 300)));
    }

    private static SceneObject Square() => Box().Sized(200, 200).Solid();

    private ScrollView ShowList(out SceneObject[] rows)
    {
        Show(ScrollList(out var content).Sized(400, 300).Its(out ScrollView view));
        rows = [.. Enumerable.Range(0, 10).Select(_ => Box().Height(100).Wide().Solid().With(new Ear()))];
        content.Owner.WithChildren(rows);
        // The rows were added after the list was shown, so this step lets them be laid out before
        // a test uses their positions.
        Engine.Step();
        return view;
    }
}
