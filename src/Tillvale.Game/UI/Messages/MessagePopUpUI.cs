using System.Text.RegularExpressions;

namespace Tillvale.UI.Screens;

/// <summary>
/// Holds the notice strip and the tutorial box, and closes itself when it has nothing left to say. A notice waits, with
/// its time held, while another popup or the loading screen is up, so that it never lies over the buttons of either.
/// </summary>
public sealed partial class MessagePopUpUI : PopupUI
{
    private const float PunchSize = 0.05f;

    private Routine? _hideCoroutine;
    private Tween? _tutorialSeq;

    public required MessagePanelUI MessagePanel { get; init; }

    /// <summary>How long the popup outlasts its last notice or line.</summary>
    public float DisplayDuration { get; init; } = 3;

    public required UIRect TutorialRoot { get; init; }

    public required Label TutorialText { get; init; }

    public float TScaleUpDuration { get; init; } = 0.15f;

    public float TScaleInDuration { get; init; } = 0.18f;

    /// <summary>Shown for a line that holds a fraction, such as "Sell 3/5 carrots".</summary>
    public required Slider Slider { get; init; }

    public required Label Progress { get; init; }

    [GeneratedRegex(@"(\d+)\s*/\s*(\d+)")]
    private static partial Regex Fraction { get; }

    private bool IsWaiting => MessagePanel.IsWaiting;

    public override void Show()
    {
        base.Show();
        if (GetParameters<PopupParameters>() is var (messageType, useBg))
        {
            ShowNewMessage(messageType, useBg);
        }
    }

    public void ShowNewMessage(MessagesHolder.MessageType type, bool useBg)
    {
        MessagePanel.ShowMessage(MessagesHolder.GetMessageText(type), useBg);
        RestartCountdown();
    }

    /// <summary>
    /// Shows a line, or hides the box for an empty one. The box has its background whatever the flag says.
    /// </summary>
    public void ShowTutorialText(string? text, bool useBg)
    {
        TutorialRoot.Owner.SetActive(!string.IsNullOrEmpty(text));
        if (!string.IsNullOrEmpty(text))
        {
            TutorialText.Text = text;
            RestartCountdown();
            ShowProgress(text);
            AnimateBox();
        }
    }

    /// <summary>Whether a screen keeps notices waiting while it is up.</summary>
    public static bool HoldsNotices(ScreenUI screen) =>
        screen is PopupUI and not MessagePopUpUI and not FlyingMoneyPopUpUI or LoadingScreenUI;

    protected override void OnFrame() =>
        MessagePanel.IsWaiting = Global.UIController.Topmost(HoldsNotices, includeHiding: true) is not null;

    protected override void OnScreenHidden()
    {
        base.OnScreenHidden();
        _hideCoroutine?.Stop();
        _tutorialSeq?.Stop();
    }

    private static int NumberIn(Group digits) => int.TryParse(digits.ValueSpan, out var number) ? number : 0;

    private void ShowProgress(string text)
    {
        var match = Fraction.Match(text);
        Slider.Owner.SetActive(match.Success);
        if (match.Success)
        {
            var (done, needed) = (NumberIn(match.Groups[1]), NumberIn(match.Groups[2]));
            Progress.Text = $"{done} / {needed}";
            Slider.Value = needed > 0 ? (float)done / needed : 0;
        }
    }

    private void AnimateBox()
    {
        _tutorialSeq?.Stop();
        var box = TutorialRoot.Transform;
        if (box.LocalScale == Vector3.Zero)
        {
            _tutorialSeq = box.ScaleTo(1, TScaleInDuration).Eased(Ease.OutBack).OnRealTime();
        }
        else
        {
            // A punch ends where it began, so an animation cut short would leave the box the wrong size for good.
            box.LocalScale = Vector3.One;
            _tutorialSeq = box.Jolt(new Vector3(PunchSize), TScaleUpDuration).OnRealTime();
        }
    }

    private void RestartCountdown()
    {
        _hideCoroutine?.Stop();
        _hideCoroutine = StartRoutine(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        for (var waited = 0f; waited < DisplayDuration;)
        {
            yield return Wait.NextFrame;
            waited += IsWaiting ? 0 : Clock.Delta;
        }

        if (!TutorialRoot.Owner.IsActive)
        {
            Hide();
        }
    }

    public sealed record PopupParameters(MessagesHolder.MessageType MessageType, bool UseBg) : ScreenParameters;
}
