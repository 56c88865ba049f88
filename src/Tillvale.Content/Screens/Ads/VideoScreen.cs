using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>A rewarded video: an advertisement acted out over the valley, with its countdown and a way out.</summary>
internal static class VideoScreen
{
    private const float FirstCue = 0.3f;
    private const float Beat = 0.85f;
    private const float Spacing = 520;
    private const float StageHeight = 60;

    private static readonly Vector2[] Twinkles = [new(-170, 170), new(190, 140), new(205, -70), new(-195, -95), new(30, 230)];

    public static SceneObject Build()
    {
        var advert = Advert.Next();
        return Screen(
                Box().Fill().With(new Picture { Sprite = InterfaceArt.Sprite("LoadingLandscape"), Covers = true }),
                Box().Fill().On(Surface.Plain(Ink.Cream with { A = 0.22f }, radius: 0)),
                Box([Rays(), .. advert.Story.Select(Scene), Arrow(0), Arrow(1), .. Twinkles.Select(Twinkle)])
                    .Shifted(0, StageHeight),
                Ribbon(Text(advert.Sponsor, TextStyle.Title with { Size = 80, Outline = 7 })).AtLeast(0, 136)
                    .Shifted(0, 400).With(new Motion { Sway = 1.2f, Period = 2.4f }),
                Pill(Text(advert.Slogan, TextStyle.Heading with { Size = 52 }).Shifted(0, 3)).Padded(56, 18)
                    .Shifted(0, -300).With(new Entrance(FirstCue + 3 * Beat)),
                Progress(advert.Mascot, out var progress).Pin(Anchor.Bottom, 0, 36),
                Pill(Icon("Video", 60), Text("Reward in"), Text(out var countdown, TextStyle.Heading).Width(32))
                    .AtLeast(0, 84).Pin(Anchor.TopLeft, 32, -32),
                IconButton("Close", Tone.Warning, out var close, 84).Pin(Anchor.TopRight, -32, -32))
            .Solid()
            .With(new Canvas { Order = SortingOrder.Video })
            .With(new VideoScreenUI { CountdownText = countdown, ProgressSlider = progress, CloseButtons = [close] });
    }

    private static SceneObject Scene((string Icon, string Caption) scene, int index)
    {
        var isLast = index == 2;
        var size = isLast ? 380 : 320;
        var rim = isLast ? Ink.Gold : Ink.Paper;
        var face = new Surface(Ink.Cream, new() { Radius = Surface.Round, Outline = 14, OutlineColor = rim, Shadow = 28 });
        return Box(
                Icon(scene.Icon, size * 0.68f)
                    .With(new Motion { Sway = 7, Pulse = 0.04f, Drift = new(0, 6), Period = 1.1f, Lag = index * 0.3f }),
                Text(scene.Caption, TextStyle.Title with { Size = 60, Outline = 7 }).Shifted(0, -size / 2 - 34))
            .Sized(size, size).On(face).Shifted((index - 1) * Spacing, 0)
            .With(new Entrance(FirstCue + index * Beat) { Sound = isLast ? Sounds.Boost : Sounds.Plant });
    }

    private static SceneObject Arrow(int after) =>
        Cued(after + 0.6f, Icon("ArrowRight", 104).With(new Motion { Drift = new(10, 0), Period = 0.7f }))
            .Shifted((after - 0.5f) * Spacing - after * 14, 0);

    private static SceneObject Rays() =>
        Cued(2, Icon("Rays", 900).With(new Motion { Spin = 360, Period = 16 })).Shifted(Spacing, 0);

    private static SceneObject Twinkle(Vector2 offset, int index) =>
        Cued(2.2f + index * 0.1f, Icon("Sparkle", 76).With(new Motion { Pulse = 0.3f, Period = 0.8f, Lag = index * 0.37f }))
            .Shifted(Spacing + offset.X, offset.Y);

    private static SceneObject Progress(string mascot, out Slider bar) =>
        Bar(out bar, Ink.Blue).Sized(1100, 36).WithChildren(
            Icon("Sprout", 92).Pin(Anchor.BottomRight, 84, -6),
            Box(Icon(mascot, 110).Shifted(0, 62).With(new Motion { Drift = new(0, 7), Sway = 6, Period = 0.4f }))
                .Pin(Anchor.Left).With(new BarRider(bar)));

    private static SceneObject Cued(float beats, SceneObject piece) => Box(piece).With(new Entrance(FirstCue + beats * Beat));
}
