/*
 * Builds the developers' console as a root of its own, holding a button that opens it and a sheet
 * that starts hidden. The sheet has the log in a scrolling list on the left and a column of action
 * lines on the right. Each line pairs a caption with a control, and the controls call into the
 * global parameters object. The DeveloperConsole component on the root receives the sheet, its
 * buttons, the log's text and its scroll view.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The developers' console: the recent log, beside the actions that move the game along.</summary>
internal static class ConsoleSheet
{
    private const float ControlHeight = 60;
    /// <summary>
    /// Used for both the caption and the call, so the line cannot promise a different number of
    /// seconds from what it adds.
    /// </summary>
    private const int SecondsAdded = 600;

    private static readonly TextStyle Name = TextStyle.Body with { Size = 26 };
    private static readonly TextStyle Entry = new(24, Ink.Tan) { IsBold = false };

    /// <summary>
    /// Read anew at each use, but a method passed directly, such as General.AddCurrencies, is bound
    /// to the object found while Build runs. The global must therefore be set by then. Only the
    /// play time line, being a lambda, looks it up at the click.
    /// </summary>
    private static GeneralParameters General => Global.GeneralParameters;

    public static SceneObject Build()
    {
        var log = ScrollList(out var lines).On(Surface.Plain(Ink.Night, radius: 22)).Its(out ScrollView view);
        lines.Owner.WithChildren(Text(out var text, Entry).Aligned(Anchor.TopLeft).Wide());

        var actions = Column(
            Line(Text("10,000 of every currency", Name), Spacer(), Action("Add", General.AddCurrencies)),
            Milestone<EAnalyticsTutorialStep>("Tutorial step", General.SetTutorialStep),
            Milestone<EAnalyticsMainQuestStep>("Main quest step", General.SetMainQuestStep),
            Line(Text("Free-play step", Name), Spacer(), Action("Raise", General.FakeFreePlayStepComplete)),
            Line(
                Text($"{SecondsAdded} s of quest play time", Name),
                Spacer(),
                Action("Add", () => General.AddPlayTimeSec(SecondsAdded))),
            Line(Text("Gizmos", Name), Spacer(), DebugPanel.DebugToggle(out var gizmos)));
        // Works one way, and only on a change: the toggle sets the gizmos, but does not follow
        // them if they are switched elsewhere.
        gizmos.ValueChanged += () => Gizmos.IsOn = gizmos.IsActive;

        // The size is set after Wide, so that it has the last word: 48 less than the full width
        // leaves 24 on each side of the centred sheet, and the height of 0 is replaced by the
        // content's through the vertical fit.
        var sheet = Row(
                log.Grow().Tall(),
                actions.Gap(8).Width(800),
                Ribbon(Text("Console", TextStyle.Title with { Size = 38 }))
                    .AtLeast(280, 72).Pin(Anchor.TopLeft, 80, 64),
                IconButton("Close", Tone.Warning, out var close, 72).Pin(Anchor.TopRight, 8, 44))
            .Padded(28, 40).On(Surface.Panel).Solid().Pin(Anchor.Bottom, 0, 20).Wide()
            .Set<UIRect>(rect => (rect.Size, rect.Fit) = (new Vector2(-48, 0), Axes.Vertical))
            .With(new ClosedByButton { CloseButton = close }).Inactive();

        // The component goes on the root rather than on the sheet, because the sheet is inactive
        // until opened.
        return InterfaceRoot.Apart(SortingOrder.Console, Action("Console", out var open).Pin(Anchor.Left, 16), sheet)
            .With(new DeveloperConsole
            {
                Sheet = sheet,
                OpenButton = open,
                CloseButton = close,
                LogText = text,
                LogView = view,
            });
    }

    /// <summary>
    /// Offers the members of an enum by their place in the list, not by their number. With members
    /// 0, 10 and 20 the picker runs up to 2, and its value 1 shows and raises the member 10. The
    /// enum needs at least one member, since the first supplies the opening label.
    /// </summary>
    private static SceneObject Milestone<T>(string title, Action<T> raise)
        where T : struct, Enum
    {
        var steps = Enum.GetValues<T>();
        var name = Text($"{steps[0]}", TextStyle.Note).Its(out Label label);
        var stepper = DebugPanel.Picker(out var picker, ControlHeight);
        // The limit is the last index, which keeps a step past the end from reading outside the
        // array.
        picker.SetMaxValue(steps.Length - 1);
        picker.ValueChanged += () => label.Text = $"{steps[picker.Value]}";

        // The picker is read at the click, so the step raised is the one chosen then, not the one
        // chosen when the line was built.
        return Line(
            Column(Text(title, Name), name).Gap(0).Aligned(Anchor.Left),
            Spacer(),
            stepper,
            Action("Raise", () => raise(steps[picker.Value])));
    }

    /// <summary>
    /// Wraps the overload below for lines that need just the click. The console's own opening
    /// button uses that overload directly, because the component needs the button itself.
    /// </summary>
    private static SceneObject Action(string caption, Action act)
    {
        var piece = Action(caption, out var button);
        button.Clicked += act;
        return piece;
    }

    private static SceneObject Action(string caption, out ButtonUI button) =>
        Button(Tone.Plain, out button, Text(caption, Name)).Padded(18, 0).AtLeast(124, ControlHeight);

    private static SceneObject Line(params SceneObject[] content) =>
        Card(content).Gap(8).Padded(16, 0).AtLeast(0, 80).Wide();
}
