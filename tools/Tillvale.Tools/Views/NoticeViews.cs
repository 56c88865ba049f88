namespace Tillvale.Tools;

/// <summary>What the game says of its own accord: the loading screen, messages and trouble with saves.</summary>
internal sealed class NoticeViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("loading", _ => Global.UIController.ShowScreen<LoadingScreenUI>()),
        new("message", _ => MessagesHolder.ShowMessage(MessagesHolder.MessageType.StoreRefreshed, useBack: true)),
        new("backup-restored", _ => Global.UIController.ShowScreen<SaveNoticePopupUI>(
            new SaveNoticePopupUI.PopupParameters(StorageNotice.BackupRestored))),
    ];
}
