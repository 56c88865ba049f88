/*
 * Checks the life of a screen in the controller: showing, reuse, hiding, stacking and the loading
 * of the game scene. The constructor starts a game and then hooks four screen events, whose names
 * are gathered in one list together with the callbacks of each test. The tests compare that list
 * as a whole, so both the order and the number of events matter.
 */
namespace Tillvale.Tests;

public sealed class ScreenTests : GameTest
{
    private readonly List<string> _heard = [];

    public ScreenTests()
        : base(GameRun.Start())
    {
        EventBus.ScreenShow.Add(Note("show"));
        EventBus.ScreenShown.Add(Note("shown"));
        EventBus.ScreenHide.Add(Note("hide"));
        EventBus.ScreenHidden.Add(Note("hidden"));
    }

    private static UIController Screens => Global.UIController;

    [Fact]
    public void A_popup_shows_and_closes_by_its_button_even_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        var popup = Screens.ShowScreen<SaveNoticePopupUI>(() => _heard.Add("callback"));

        Player.Click("OK");
        // The click has already begun the hiding, so this second call raises hide again, yet
        // hidden comes only once and the callback still runs at the end.
        popup.Hide(() => _heard.Add("gone"));
        Game.WaitUntil(() => !popup.IsAlive());

        Assert.Equal(["show", "callback", "shown", "hide", "hide", "hidden", "gone"], _heard);
    }

    [Fact]
    public void A_popup_takes_no_tap_while_it_appears_and_hidden_early_is_never_shown()
    {
        var popup = Screens.ShowScreen<SaveNoticePopupUI>();
        Game.Step();

        // The popup is a single frame old, so its button must ignore the tap. Hiding it now leaves
        // shown out of the events.
        Player.Tap(popup.CloseButtons[0].Rect.ScreenArea.Center);
        Assert.False(popup.IsHiding);
        popup.Hide();
        Game.WaitUntil(() => !popup.IsAlive());

        Assert.Equal(["show", "hide", "hidden"], _heard);
    }

    [Fact]
    public void A_live_popup_is_reused_although_a_hiding_one_comes_first()
    {
        var old = Screens.ShowScreen<SaveNoticePopupUI>();
        old.Hide();
        var parameters = new SaveNoticePopupUI.PopupParameters(StorageNotice.StartedAfresh);
        var live = Screens.ShowScreen<SaveNoticePopupUI>(parameters);

        var again = Screens.ShowScreen<SaveNoticePopupUI>(null, () => _heard.Add("callback"));

        Assert.NotSame(old, live);
        Assert.Same(live, again);
        // A plain lookup still finds the old popup, which is alive while it hides; only showing
        // passes over it.
        Assert.Same(old, Screens.GetScreen<SaveNoticePopupUI>());
        Assert.Same(parameters, live.GetParameters<SaveNoticePopupUI.PopupParameters>());
        // Reuse raises no second show, calls back at once and, given null, keeps the earlier
        // parameters.
        Assert.Equal(["show", "hide", "show", "callback"], _heard);
    }

    [Fact]
    public void Hiding_a_screen_that_is_not_there_answers_at_once()
    {
        Screens.HideScreen<SaveNoticePopupUI>(() => _heard.Add("callback"));

        Assert.Equal(["callback"], _heard);
    }

    [Fact]
    public void The_loading_screen_covers_what_is_opened_after_it()
    {
        var loading = Screens.ShowScreen<LoadingScreenUI>();
        Screens.ShowScreen<SaveNoticePopupUI>();

        // The loading screen stays the last child although the popup was opened after it.
        Assert.Same(loading.Transform, Screens.ScreensRoot.Transform.Children[^1]);
        var failure = Assert.Throws<InvalidOperationException>(() => Player.Click("OK"));
        Assert.Contains(nameof(LoadingScreenUI), failure.Message);
    }

    [Fact]
    public void A_load_asked_for_twice_happens_once_and_one_that_follows_at_once_is_uncovered()
    {
        var loads = 0;
        Global.GameController.LevelLaunched += () => loads++;

        Global.GameController.LoadGameScene();
        Global.GameController.LoadGameScene();
        Game.WaitUntil(() => loads > 0);
        // This request comes as soon as the first load has launched, so it counts as a new one and
        // brings the total to two.
        Global.GameController.LoadGameScene();
        Game.WaitUntilPlayable();

        Assert.Equal(2, loads);
    }

    /// <summary>
    /// Other screens raise the same events, so only those of the save notice are noted.
    /// </summary>
    private Action<ScreenUI> Note(string what) => screen => _heard.AddRange(screen is SaveNoticePopupUI ? [what] : []);
}
