/*
 * Fills a title and a body from the storage notice carried in the screen's parameters.
 * SaveNoticeAnnouncer opens it, and waits until no other such card is up, so one card only ever
 * has to tell of one notice. The wording is chosen in Show and is not refreshed afterwards.
 */
namespace Tillvale.UI.Screens;

/// <summary>A card about the save that stays until it is dismissed, while play goes on around it.</summary>
public sealed class SaveNoticePopupUI : PopupUI
{
    public required Label TitleText { get; init; }

    public required Label BodyText { get; init; }

    /// <summary>What the card tells of.</summary>
    public StorageNotice? Notice => GetParameters<PopupParameters>()?.Notice;

    /// <summary>
    /// The last case catches every other notice, and also missing parameters, since Notice is then
    /// null; both read as a failed save. A new kind of notice therefore needs its own case.
    /// </summary>
    public override void Show()
    {
        base.Show();
        (TitleText.Text, BodyText.Text) = Notice switch
        {
            StorageNotice.BackupRestored => (
                "Your farm was restored",
                "The save was damaged, so its backup was loaded. The last moments of play may be missing."),
            StorageNotice.StartedAfresh => (
                "A new farm was started",
                "The save was damaged and there was no usable backup. The damaged file has been kept."),
            StorageNotice.Mended => (
                "Your farm was repaired",
                "Parts of the save were damaged or missing, and no backup held sound ones, so they were reset. "
                + "The damaged file has been kept."),
            StorageNotice.QuarryReset => (
                "The quarry was reset",
                "Part of the quarry's save was damaged, so its ground or heaps are as they were at first. "
                + "The damaged file has been kept."),
            _ => (
                "Your farm could not be saved",
                "The disk may be full or read-only. You can play on: the game will keep trying."),
        };
    }

    public sealed record PopupParameters(StorageNotice Notice) : ScreenParameters;
}
