/*
 * Shows interface pieces that need no play to reach: the loading screen, messages, the save notice
 * and a popup filled with the kit's controls. Open puts up each of them and then plays a second.
 * Sampler builds the popup from the kit's functions, whose out parameters hand back the controls
 * that it sets afterwards.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Tools;

/// <summary>The loading screen, the messages, and a sampler of the kit's pieces.</summary>
internal sealed class KitViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("loading", game => Open(game, () => Global.UIController.ShowScreen<LoadingScreenUI>())),
        new("messages", game => Open(game, () =>
        {
            // Both messages are raised in the same run, so the view has the tutorial text and the
            // refresh message together.
            MessagesHolder.ShowTutorialText("Take your harvest to the market and sell 3/5 carrots");
            MessagesHolder.ShowMessage(MessagesHolder.MessageType.StoreRefreshed, useBack: true);
        })),
        new("save-notice", game => Open(game, () => Global.UIController.ShowScreen<SaveNoticePopupUI>(
            new SaveNoticePopupUI.PopupParameters(StorageNotice.BackupRestored)))),
        new("kit", game => Open(game, () => World.Spawn(Sampler(), Global.UIController.ScreensRoot.Transform))),
    ];

    /// <summary>
    /// Opens first and plays afterwards, so the second of game time is spent with the piece already
    /// on show.
    /// </summary>
    private static void Open(GameRun game, Action open)
    {
        open();
        game.Play(1);
    }

    /// <summary>
    /// Lays out three rows: tabs and counters, then two lists beside a column of controls, then
    /// buttons. Controls whose state matters are kept through out variables; the discarded ones
    /// stay as built, which shows both states of the tab and the toggle.
    /// </summary>
    private static SceneObject Sampler()
    {
        var popup = Popup("Sampler", out _,
            Row(Tab("Seeds", "Sprout", out var tab, out _), Tab("Animals", "Paw", out _, out var alert), Spacer(),
                Counter(ECurrencyType.Soft), Counter(ECurrencyType.Energy)).Wide(),
            Row(
                ScrollList(out var list).Sized(560, 380),
                ScrollList(out _, "Nothing is growing yet").Sized(380, 380),
                Column(
                    Text("Dig up 12 m<sup>3</sup> of <color=#C9483B>coal</color> <size=75%>today</size> <sprite=0>"),
                    Bar(out var bar).Wide(),
                    DragBar(out var slider).Wide(),
                    Row(Toggle(out var toggle), Toggle(out _), FixedStick(out _, 190, "Steering")))),
            Row(
                Button("Buy", Tone.Confirm, out _, "Cart"),
                Button("Finish", Tone.Energy, out _, "Energy"),
                Button("Free", Tone.Video, out _, "Video"),
                Button("Stay", Tone.Plain, out _),
                Button("Sell all", Tone.Confirm, out var disabled),
                HudButton("Settings", out _).WithChildren(Dot().Pin(Anchor.TopRight, 6, 6))));

        // The first list gets five offers while the second is left without any, so its "Nothing is
        // growing yet" text has a place to appear. The state can be set only now, because the
        // controls exist once Popup's arguments have been built.
        list.Owner.WithChildren(new[] { "Carrot", "Tomato", "Corn", "Apple", "Egg" }.Select(Offer));
        (bar.Value, slider.Value, disabled.Interactable) = (0.4f, 0.7f, false);
        tab.SetActive(true);
        alert.Show(true);
        toggle.SetState(true);
        return popup;
    }

    /// <summary>
    /// The item serves as both the label and the icon's name, so "Carrot" needs an icon called
    /// Items/Carrot.
    /// </summary>
    private static SceneObject Offer(string item) => Card(
        Icon($"Items/{item}", 76),
        Column(Text(item), Text("1.02 kg", TextStyle.Small)).Gap(0).Aligned(Anchor.Left).Grow(),
        Button("Sell", Tone.Confirm, out _).Sized(140, 72)).Wide();
}
