/*
 * Asks for confirmation before the quarry is left, passing the Leave and Stay buttons to
 * LeaveDelvepitModePopUpUI as separate answers, while the corner button alone goes in as a close
 * button.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The question that comes before leaving the quarry.</summary>
internal static class LeavePopup
{
    public static SceneObject Build() =>
        Popup(
                "Leave the quarry?",
                out var close,
                Icon("Loader", 180),
                Text("The loader needs a rest between visits.", TextStyle.Prose),
                Row(Button("Stay", Tone.Plain, out var no), Button("Leave", Tone.Warning, out var yes, "Home")))
            .With(new LeaveDelvepitModePopUpUI { YesButton = yes, NoButton = no, CloseButtons = [close] });
}
