/*
 * Builds the whole screen of a rewarded video as one tree: backdrop, billboard, progress bar,
 * countdown and close button. Build takes one advert and passes it down, and the helpers turn its
 * story into pictures, arrows and effects. Nothing here runs the show: timing is fixed while
 * building, as cues counted in beats that Entrance plays in real time. The countdown, bar and
 * close button go to VideoScreenUI.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>A rewarded video: a billboard in the valley acts out an advertisement, while a countdown runs.</summary>
internal static class VideoScreen
{
    /// <summary>
    /// In seconds: a piece on beat n appears at FirstCue + n * Beat, so the three pictures come at
    /// 0.3, 1.15 and 2.0.
    /// </summary>
    private const float FirstCue = 0.3f;
    private const float Beat = 0.85f;
    /// <summary>
    /// Both the index of the last picture and the beat it lands on; the rays, twinkles and slogan
    /// are timed from it, so a story needs exactly three pictures.
    /// </summary>
    private const int Finale = 2;
    private const float Spacing = 480;
    private const float FrameWidth = 22;

    /// <summary>
    /// Offsets from the middle of the finale's picture, not of the billboard; Twinkle adds the
    /// Spacing.
    /// </summary>
    private static readonly Vector2[] Twinkles = [new(-165, 160), new(175, 145), new(205, -60), new(-185, -105)];

    public static SceneObject Build()
    {
        // Next moves the turn on, so call it once per screen and share the result.
        var advert = Advert.Next();
        return Screen(
                Box().Fill().With(new Picture { Sprite = InterfaceArt.Sprite("LoadingLandscape"), Covers = true }),
                Billboard(advert).Shifted(0, 50),
                Pill(Progress(advert.Mascot, out var progress)).Padded(20, 16).Shifted(0, -474),
                Pill(Icon("Video", 60), Text("Reward in"), Text(out var countdown, TextStyle.Heading).Width(32))
                    .AtLeast(0, 84).Pin(Anchor.TopLeft, 32, -32),
                IconButton("Close", Tone.Warning, out var close, 84).Pin(Anchor.TopRight, -32, -32))
            .Solid()
            .With(new Canvas { Order = SortingOrder.Video })
            .With(new VideoScreenUI { CountdownText = countdown, ProgressSlider = progress, CloseButtons = [close] });
    }

    private static SceneObject Billboard(Advert advert)
    {
        // Earlier pieces lie behind later ones, so the rays come first and the twinkles last.
        var story = Box([Rays(), .. advert.Story.Select(Scene), Arrow(0), Arrow(1), .. Twinkles.Select(Twinkle)]);
        return Box(
                Post(-600),
                Post(600),
                Box().Fill().On(Surface.Panel),
                Box(story.Shifted(-14, 24)).Fill(FrameWidth).Shifted(0, 3).On(Surface.Plain(advert.Paint, radius: 14))
                    .Clipping(),
                Ribbon(Text(advert.Sponsor, TextStyle.Title with { Size = 76, Outline = 7 }))
                    .AtLeast(0, 128).Pin(Anchor.Top, 0, 70).With(new Motion { Sway = 1, Period = 2.4f }),
                Cued(Finale + 1, Pill(Text(advert.Slogan, TextStyle.Heading with { Size = 52 })).Padded(56, 20))
                    .Pin(Anchor.Bottom, 0, 18))
            .Sized(1560, 690);
    }

    private static SceneObject Post(float x) =>
        Box().Sized(56, 170).Pin(Anchor.Bottom, x, -140).On(Surface.Raised(Ink.Wood.Shaded(0.85f), radius: 12));

    /// <summary>
    /// Index 1 sits in the middle, with the others 480 to either side. The idle Motion is on the
    /// icon, while Entrance scales the disc round it.
    /// </summary>
    private static SceneObject Scene((string Icon, string Caption) scene, int index)
    {
        var (size, rim, sound) = index == Finale ? (360, Ink.Gold, Sounds.Boost) : (310, Ink.Paper, Sounds.Plant);
        return Box(
                Icon(scene.Icon, size * 0.68f)
                    .With(new Motion { Sway = 7, Pulse = 0.04f, Drift = new(0, 6), Period = 1.1f, Lag = index * 0.3f }),
                Text(scene.Caption, TextStyle.Title with { Size = 60, Outline = 7 }).Shifted(0, -226))
            .Sized(size, size).Shifted((index - 1) * Spacing, 0)
            .On(new Surface(Ink.Cream, new() { Radius = Surface.Round, Outline = 14, OutlineColor = rim, Shadow = 28 }))
            .With(new Entrance(FirstCue + index * Beat) { Sound = sound });
    }

    // The finale is the larger picture, so the gap before it lies a little to the left.
    private static SceneObject Arrow(int after) =>
        Cued(after + 0.6f, Icon("ArrowRight", 96).With(new Motion { Drift = new(10, 0), Period = 0.7f }))
            .Shifted((after - 0.5f) * Spacing - after * 12, 0);

    /// <summary>
    /// Centred on the finale's picture, at x = 480, and cued on the same beat.
    /// </summary>
    private static SceneObject Rays() =>
        Cued(Finale, Icon("Rays", 900).With(new Motion { Spin = 360, Period = 16 })).Shifted(Spacing, 0);

    private static SceneObject Twinkle(Vector2 offset, int index) =>
        Cued(
                Finale + 0.2f + index * 0.1f,
                Icon("Sparkle", 80).With(new Motion { Pulse = 0.3f, Period = 0.8f, Lag = index * 0.37f }))
            .Shifted(Spacing + offset.X, offset.Y);

    /// <summary>
    /// BarRider rewrites the outer box's X in every late frame, measured from the left end where it
    /// is pinned, so the mascot's bobbing is put on the inner box.
    /// </summary>
    private static SceneObject Progress(string mascot, out Slider bar) =>
        Bar(out bar, Ink.Blue).Sized(960, 36).WithChildren(
            Box(Icon(mascot, 112).Shifted(0, 46).With(new Motion { Drift = new(0, 7), Sway = 6, Period = 0.4f }))
                .Pin(Anchor.Left).With(new BarRider(bar)));

    /// <summary>
    /// The extra box takes the scale that Entrance sets, which leaves the piece's own transform to
    /// its Motion. Beats may be fractions: 0.6 gives 0.81 seconds.
    /// </summary>
    private static SceneObject Cued(float beats, SceneObject piece) =>
        Box(piece).With(new Entrance(FirstCue + beats * Beat));
}
