/*
 * Tests buttons and the parts built on them, such as toggles, holds, scrolling lists and counters,
 * inside a running game and mostly through a simulated finger. Pieces are put on the screen by
 * Show, and ShowButton adds a handler that counts clicks in _clicks. The other tests subscribe to
 * the events they need or read the state of the objects directly.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Tests;

public sealed class ButtonTests() : GameTest(GameRun.Start())
{
    private int _clicks;

    /// <summary>
    /// The button is switched between press and release: enabled then disabled still gives one
    /// click, disabled then enabled gives none.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void Only_the_moment_of_the_press_decides_whether_a_button_clicks(bool atPress, bool atRelease, int clicks)
    {
        var button = ShowButton();
        var point = Player.Reach(button);

        button.Interactable = atPress;
        Player.FingerDown(point);
        button.Interactable = atRelease;
        Player.FingerUp(point);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_button_hidden_under_a_finger_comes_back_at_rest_and_owes_no_click()
    {
        var button = ShowButton();
        var point = Player.Reach(button);
        Player.FingerDown(point);
        Game.Play(0.1f);
        // Proves that the press had begun to shrink the button before it is hidden; otherwise the
        // check for full size at the end would prove nothing.
        Assert.True(button.Transform.LocalScale.X < 1);

        button.Owner.SetActive(false);
        Player.FingerUp(point);
        // Disabled before it returns, so the tap that follows must not click. The expected count
        // of 0 thus covers both the interrupted press and this tap.
        button.Interactable = false;
        button.Owner.SetActive(true);
        Player.Tap(point);

        Assert.Equal((0, Vector3.One), (_clicks, button.Transform.LocalScale));
    }

    [Fact]
    public void Followers_take_a_buttons_state_at_creation_and_at_every_change()
    {
        var body = Button("Go", Tone.Confirm, out var button).Its(out Picture face);
        // Disabled before the followers are attached, so they can be right only by reading the
        // state when created. Enabling it later tests that they also follow a change.
        button.Interactable = false;
        SceneObject on = Box(), off = Box(), lit = Box(), dark = Box();
        Show(body.With(
            new ButtonUIStateSwitcher { Button = button, ActiveState = on, InactiveState = off },
            new ButtonUIMultiStateSwitcher { Button = button, ActiveStates = [lit], InactiveStates = [dark] }));
        Assert.Equal((false, true, false, true, Ink.Grey),
            (on.IsActive, off.IsActive, lit.IsActive, dark.IsActive, face.Color));

        button.Interactable = true;

        Assert.Equal((true, false, true, false, Ink.Green),
            (on.IsActive, off.IsActive, lit.IsActive, dark.IsActive, face.Color));
    }

    [Fact]
    public void The_player_scrolls_to_a_button_deep_in_a_list_and_clicks_no_other()
    {
        List<int> clicked = [];
        Show(ScrollList(out var list).Sized(400, 300));
        foreach (var row in Enumerable.Range(0, 12))
        {
            list.Owner.WithChildren(Button($"Row {row}", Tone.Plain, out var button).Wide());
            button.Clicked += () => clicked.Add(row);
        }

        // Row 10 must be scrolled into view, and Row 1 needs the way back. As "Row 1" also begins
        // "Row 10" and "Row 11", a match on the beginning of the label could click the wrong row.
        Player.Click("Row 10");
        Player.Click("Row 1");

        Assert.Equal([10, 1], clicked);
    }

    [Fact]
    public void A_toggle_reports_clicks_but_not_what_it_is_told()
    {
        List<bool> reported = [];
        Show(Toggle(out var toggle));
        toggle.StateChanged += reported.Add;

        // Setting the state from code must raise no event. The click then turns the toggle off,
        // which leaves a single false in the list.
        toggle.SetState(true);
        Player.Click(toggle);

        Assert.Equal([false], reported);
        Assert.True(toggle.InactiveState.IsActive && !toggle.ActiveState.IsActive);
    }

    [Fact]
    public void A_hold_ends_when_its_button_is_hidden()
    {
        var hold = ShowButton().Owner.Add(new HoldButton());
        var isHeld = false;
        hold.OnHoldStart += () => isHeld = true;
        hold.OnHoldEnd += () => isHeld = false;

        Player.FingerDown(Player.Reach(hold));
        Assert.True(isHeld);
        // The finger is never lifted, so only hiding the button can end the hold.
        hold.Owner.SetActive(false);
        Assert.False(isHeld);
    }

    [Fact]
    public void A_counter_counts_through_overlapping_changes_to_the_latest_amount()
    {
        Show(Counter(ECurrencyType.Energy).Its(out CurrencyIndicator counter));

        // The counter runs from 100 towards 200 and is caught on the way. Spending 150 before it
        // arrives must turn it towards 50, and the change of another currency must not disturb it.
        ECurrencyType.Energy.Add(100);
        Game.Play(0.1f);
        Assert.InRange(int.Parse(counter.CurrencyText.Text), 101, 199);
        ECurrencyType.Energy.Spend(150);
        ECurrencyType.Hard.Add(7);
        Game.Play(0.3f);

        Assert.Equal("50", counter.CurrencyText.Text);
    }

    private ButtonUI ShowButton()
    {
        Show(Button("Go", Tone.Confirm, out var button));
        button.Clicked += () => _clicks++;
        return button;
    }

    /// <summary>
    /// Steps one frame after spawning, so the piece has been through an update before a test
    /// reaches for it.
    /// </summary>
    private void Show(SceneObject piece)
    {
        World.Spawn(piece.With(new Canvas { Order = SortingOrder.Loading }), Global.UIController.ScreensRoot.Transform);
        Game.Step();
    }
}
