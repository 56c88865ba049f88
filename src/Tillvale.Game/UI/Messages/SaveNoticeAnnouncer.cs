namespace Tillvale.UI;

/// <summary>
/// Tells the player of trouble with the save, one notice at a time and never behind the loading screen.
/// </summary>
public sealed class SaveNoticeAnnouncer : Component
{
    protected override void OnStart() => StartRoutine(Announce());

    private static bool IsViewClear() =>
        Global.UIController.GetScreen<LoadingScreenUI>() is null
        && Global.UIController.GetScreen<SaveNoticePopupUI>() is null;

    private static IEnumerable<Wait> Announce()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Preferences.TryTakeNotice(out var notice))
            {
                yield return Wait.Until(IsViewClear);
                Global.UIController.ShowScreen<SaveNoticePopupUI>(new SaveNoticePopupUI.PopupParameters(notice));
            }
        }
    }
}
