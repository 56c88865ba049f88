/*
 * Raises the game's own notices directly, without playing up to the events behind them. Plain
 * entries show one screen or message, two others show a message together with something else on
 * screen, and the save notices go through ShowNotice, which differs only in the StorageNotice it
 * passes.
 */
namespace Tillvale.Tools;

/// <summary>What the game says of its own accord: the loading screen, messages and trouble with saves.</summary>
internal sealed class NoticeViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("loading", _ => Global.UIController.ShowScreen<LoadingScreenUI>()),
        new("message", _ => MessagesHolder.ShowMessage(MessagesHolder.MessageType.StoreRefreshed, useBack: true)),
        new("over-level-up", _ =>
        {
            // Order matters: the shop opens first, the level-up popup comes over it, and the
            // message is raised last, with both already up.
            Global.UIController.ShowScreen<ShopScreenUI>();
            Global.UIController.ShowScreen<LvlUpPopUpUI>(
                new LvlUpPopUpUI.PopupParameters(ExperienceManager.LvlUpRewardType.DriverLicence));
            MessagesHolder.ShowMessage(MessagesHolder.MessageType.StoreRefreshed, useBack: true);
        }),
        new("beside-card", game =>
        {
            // The seeds are added first so that there is one to plant; Plant returns the plant
            // that TapOn then needs to bring up its card.
            game.Inventory.AddYield(Items.StrawberrySeed, 3);
            var strawberry = game.Player.Plant(Items.StrawberrySeed);
            game.Player.TapOn(strawberry);
            MessagesHolder.ShowMessage(MessagesHolder.MessageType.EnterBed, useBack: false);
        }),
        new("backup-restored", _ => ShowNotice(StorageNotice.BackupRestored)),
        new("save-mended", _ => ShowNotice(StorageNotice.Mended)),
        new("quarry-reset", _ => ShowNotice(StorageNotice.QuarryReset)),
    ];

    private static void ShowNotice(StorageNotice notice) =>
        Global.UIController.ShowScreen<SaveNoticePopupUI>(new SaveNoticePopupUI.PopupParameters(notice));
}
