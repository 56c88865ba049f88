/*
 * Tests the popup that carries both short notices, which go away after a time, and the tutorial
 * line, which stays. Most tests call ShowMessage or ShowTutorialText directly, let frames pass
 * with Game.Play and read the popup or what the player sees. Restocks depend on the wall clock
 * instead, which is advanced separately. The last two tests damage the stored files to provoke the
 * notices about saving.
 */
using static Tillvale.UI.MessagesHolder;

namespace Tillvale.Tests;

public sealed class MessageTests() : GameTest(GameRun.Start())
{
    /// <summary>
    /// The text shown for MessageType.StoreRefreshed, used to recognise that notice on the screen.
    /// </summary>
    private const string Delivery = "New items were delivered to the store";

    private static MessagePopUpUI Popup => Global.UIController.GetLiveScreen<MessagePopUpUI>()!;

    [Fact]
    public void A_second_notice_replaces_the_first_and_gets_its_full_time()
    {
        ShowTutorialText("");
        ShowMessage(MessageType.FullInventory, useBack: true);
        // Kept in a variable because the test must watch this very popup die, while the property
        // looks for the one that is live at the moment.
        var popup = Popup;
        Game.Play(2);

        ShowMessage(MessageType.EnterBed, useBack: false);
        Game.Play(2);

        Assert.True(Player.Sees("Tap on the area to plant the seeds."));
        Assert.False(popup.MessagePanel.Panel.Enabled);
        // The second notice is two seconds old here and may last at most 1.5 more. Four seconds
        // have passed since the first, so a timer left over from it would already have closed the
        // popup.
        Game.WaitUntil(() => !popup.IsAlive(), within: 1.5f);
    }

    [Fact]
    public void A_delivery_is_announced_only_once_the_shop_can_be_opened()
    {
        var (restocks, announced) = (0, false);
        Global.StoreSystemManager.OnStoreRefreshed += () => restocks++;
        // Looks in every frame and remembers a hit, so a notice that came and went between two
        // checks is not missed.
        Game.Stepped += () => announced |= Player.Sees(Delivery);

        Game.WallClock.Advance(TimeSpan.FromMinutes(1));
        Game.Play(2);
        // The first restock does happen but stays silent, which shows that the announcement
        // depends on the shop being available and not on the restock.
        Assert.Equal((1, false), (restocks, announced));

        Global.SavesManager.IsStoreAndMarketAvailable = true;
        Game.WallClock.Advance(TimeSpan.FromMinutes(1));
        Game.Play(2);
        Assert.Equal((2, true), (restocks, announced));
    }

    [Fact]
    public void A_notice_waits_while_a_popup_is_up_and_then_gets_its_full_time()
    {
        Player.OpenSettings();
        ShowMessage(MessageType.StoreRefreshed, useBack: true);
        // Five seconds are longer than a notice lasts, so if its time ran behind the popup, it
        // would be gone before the settings are closed.
        Game.Play(5);
        Assert.False(Player.Sees(Delivery));

        Player.Close<SettingsPopupUI>();
        Game.Play(2.5f);
        Assert.True(Player.Sees(Delivery));
        Game.WaitUntil(() => !Player.Sees(Delivery), within: 1);
    }

    [Fact]
    public void A_notice_stands_clear_of_the_cards_and_of_the_tutorial_line()
    {
        ShowTutorialText("Tap your chicken, then press the lightning\nor the video on its card");
        ShowMessage(MessageType.EnterBed, useBack: false);
        Game.Step();
        var strip = Popup.MessagePanel.Rect;
        // The place of the strip before the card covers it. The strip itself is read again later,
        // after it has had half a second to move.
        var home = strip.ScreenArea;
        var card = CardOver(home);

        Game.Play(0.5f);

        // Confirms that the card really covers the old place; without that, the strip would have
        // had no reason to move.
        Assert.True(card.ScreenArea.Overlaps(home));
        Assert.True(Player.Sees("Tap on the area to plant the seeds."));
        Assert.False(strip.ScreenArea.Overlaps(card.ScreenArea));
        Assert.False(strip.ScreenArea.Overlaps(Popup.TutorialRoot.ScreenArea));
        // An area equal to its own overlap with the display lies wholly on the screen.
        Assert.Equal(strip.ScreenArea, strip.ScreenArea.Intersect(new Area(Vector2.Zero, Display.Size)));
    }

    /// <summary>A card with a button, such as the ones that hang over the farm, put where an area is.</summary>
    private static UIRect CardOver(Area area)
    {
        var layer = Global.UIController.HUDLayer;
        var card = World.Spawn(
            new SceneObject("Card").With(new UIRect { Size = new(300, 160) }, new Picture { Color = Color.White }, new ButtonUI()),
            layer.Transform).Rect;
        UIRoot.RefreshLayout();
        // Both centres are converted to the layer's own coordinates, and the difference is the
        // distance to move. The layout is refreshed before, so that the card's area is known, and
        // after, so that the caller reads the new one.
        card.Position += layer.ScreenToLocal(area.Center) - layer.ScreenToLocal(card.ScreenArea.Center);
        UIRoot.RefreshLayout();
        return card;
    }

    [Fact]
    public void Messages_that_follow_a_hiding_popup_share_one_new_one_and_catch_no_pointer()
    {
        ShowMessage(MessageType.FullInventory, useBack: true);
        Popup.Hide();

        // These calls follow one another without a frame between them, while the old popup is
        // still hiding. They must neither revive it nor create one popup each.
        ShowMessage(MessageType.EnterPen, useBack: false);
        ShowTutorialText("Walk to the pen");
        ShowMessage(MessageType.GoldenPlantGrow, useBack: true);

        Assert.Single(World.FindAll<MessagePopUpUI>(), popup => !popup.IsHiding);
        Assert.Matches("^One of your plants mutated to Golden! <sprite=[01]>$", Popup.MessagePanel.MessageText.Text);
        Assert.Null(PointerRouter.ObjectAt(Display.Size / 2)?.FindInParents<MessagePopUpUI>());
    }

    [Fact]
    public void A_tutorial_line_stays_up_at_full_size_however_quickly_it_replaced_another()
    {
        ShowTutorialText("First");
        // Only one frame separates the lines, so the second arrives while the first has barely
        // appeared. The scale checked at the end would reveal an animation that stopped halfway.
        Game.Step();
        ShowTutorialText("Second");

        Game.Play(5);

        Assert.True(Player.Sees("Second"));
        Assert.Equal(Vector3.One, Popup.TutorialRoot.Transform.LocalScale);
    }

    /// <summary>
    /// The first fraction counts, with or without spaces: "3/5 of 7/8" gives 3 / 5 and 0.6. A total
    /// of zero gives 0 instead of a division by zero, and 99999999999, too large for an int, is
    /// read as 0. A line without a fraction hides the slider.
    /// </summary>
    [Fact]
    public void The_first_fraction_of_a_line_is_its_progress()
    {
        (string Line, string Label, float Value)[] cases =
        [
            ("Sell 3/5 of 7/8", "3 / 5", 0.6f),
            ("Sell 12 / 40", "12 / 40", 0.3f),
            ("Sell 0/0", "0 / 0", 0),
            ("Sell 99999999999/4", "0 / 4", 0),
        ];
        foreach (var (line, label, value) in cases)
        {
            ShowTutorialText(line);
            Assert.Equal((true, label, value), (Popup.Slider.IsActiveInScene, Popup.Progress.Text, Popup.Slider.Value));
        }

        ShowTutorialText("Sell 3 carrots");
        Assert.False(Popup.Slider.IsActiveInScene);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100_000_000)]
    public void The_wait_for_the_loader_is_told_without_its_whole_days(long days)
    {
        // The time of day is 7200 + 300 + 7 = 7507 seconds. A hundred million days make 8.64
        // trillion seconds, too many for an int and also beyond the range of a TimeSpan, so the
        // days must be dropped before the text is formatted.
        var wait = days * TimeSpan.SecondsPerDay + (long)new TimeSpan(2, 5, 7).TotalSeconds;
        var data = Global.SavesManager.DelvepitData;
        // Moving the last use by the difference between the wanted and the present rest makes the
        // remaining time equal to wait.
        data.SetUpNewLastTimeLoaderUsed(data.LastTimeLoaderUsed + wait - Global.DelvepitManager.GetRestTime());

        Assert.Equal("Wait for 02:05:07 till next loader order", GetMessageText(MessageType.WaitTillTheOrder));
    }

    [Fact]
    public void The_player_is_told_once_that_saving_fails()
    {
        const string Title = "Your farm could not be saved";
        // A directory with the name of the temporary file keeps that file from being written, so
        // each attempt to save fails.
        Directory.CreateDirectory(Game.Folder[Preferences.FileName] + ".tmp");

        ECurrencyType.Energy.Add(1);
        Game.WaitUntil(() => Player.Sees(Title));
        Player.Click("OK");
        // Another change leads to another failing save, for which the notice must not come back.
        ECurrencyType.Energy.Add(1);
        Game.Play(1);

        Assert.False(Player.Sees(Title));
    }

    [Theory]
    [InlineData(true, "Your farm was restored")]
    [InlineData(false, "A new farm was started")]
    public void The_player_is_told_what_became_of_a_damaged_save(bool hasBackup, string title)
    {
        // The game is quit before its file is overwritten, so its own saving cannot replace the
        // damaged text.
        Game.Run.Quit();
        File.WriteAllText(Game.Folder[Preferences.FileName], "{ garbled");
        if (!hasBackup)
        {
            File.Delete(Game.Folder[Preferences.BackupFileName]);
        }

        Game.Restart(isKilled: true);

        Game.WaitUntil(() => Player.Sees(title));
        Player.Click("OK");
        Game.WaitUntil(() => !Player.Sees(title));
    }
}
