namespace Tillvale.UI.Screens;

/// <summary>A card about the save that stays until it is dismissed, while play goes on around it.</summary>
public sealed class SaveNoticePopupUI : PopupUI
{
    public required Label TitleText { get; init; }

    public required Label BodyText { get; init; }

    public override void Show()
    {
        base.Show();
        (TitleText.Text, BodyText.Text) = GetParameters<PopupParameters>()?.Notice switch
        {
            StorageNotice.BackupRestored => (
                "Your farm was restored",
                "The save was damaged, so its backup was loaded. The last moments of play may be missing."),
            StorageNotice.StartedAfresh => (
                "A new farm was started",
                "The save was damaged and there was no usable backup. The damaged file has been kept."),
            _ => (
                "Your farm could not be saved",
                "The disk may be full or read-only. You can play on: the game will keep trying."),
        };
    }

    public sealed record PopupParameters(StorageNotice Notice) : ScreenParameters;
}
