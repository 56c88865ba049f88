using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The tutorial line, the notices, and the card that speaks of the save.</summary>
internal static class MessageScreens
{
    // Off the farm the notices and the tutorial line are hidden, and that stays so: they speak of the farm, and the
    // quarry's own screen coaches the driver. They keep running out of sight and are current again on the return.
    public static SceneObject Messages() =>
        Overlay(Box(
                    Panel(
                            Text(out var line).Shifted(0, 3).WrappedAt(620),
                            LabelledBar(out var bar, out var progress).Wide().Shifted(0, 3))
                        .Gap(8).Padded(32, 22).AtLeast(420, 84).Pin(Anchor.Top, 0, -20)
                        .Scaled(0).Inactive().Its(out UIRect box),
                    Notice().Pin(Anchor.Top, 0, -232).Its(out MessagePanelUI strip))
                .Fill().With(new FarmOnly()))
            .With(new Canvas { Order = SortingOrder.Messages })
            .With(new MessagePopUpUI
            {
                MessagePanel = strip,
                TutorialRoot = box,
                TutorialText = line,
                Slider = bar,
                Progress = progress,
            });

    // The root is no larger than the card, so that nothing else is blocked while it comes and goes.
    public static SceneObject SaveNotice() =>
        Box(Panel(
                    Row(Icon("Warning", 72), Text(out var title, TextStyle.Heading)),
                    Text(out var body, TextStyle.Prose).Wide(),
                    Button("OK", Tone.Confirm, out var close))
                .Gap(24).Fill().As(out var card))
            .Sized(820, 360).Pin(Anchor.Center, 0, 60)
            .With(new Canvas { Order = SortingOrder.SaveNotice }, new ScreenAnimator { Springs = card.Transform })
            .With(new SaveNoticePopupUI { TitleText = title, BodyText = body, CloseButtons = [close] });

    private static SceneObject Notice() =>
        Row(Text(out var text, TextStyle.Light).WrappedAt(960))
            .Padded(36, 14).On(Surface.Smoke).Its(out Picture backing)
            .With(new OpacityGroup(), new MessagePanelUI { Panel = backing, MessageText = text });
}
