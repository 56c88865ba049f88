/*
 * Builds each voice from a source and filters: a tone rich in harmonics, with a little noise mixed
 * in, feeds three resonators whose outputs are summed. Each animal describes its syllables as Call
 * records, turns them into samples with Voiced, fades them and lays them on the track. AddRoom
 * comes last so that the echo covers everything. Track.Once then levels the peak, so volumes only
 * weigh one syllable against another.
 */
using Tillvale.Content.Synthesis;

namespace Tillvale.Content;

/// <summary>The animals' voices: a buzzing throat heard through the changing resonances of a mouth.</summary>
internal static class AnimalCalls
{
    private static readonly float[] Buzz = [.. Enumerable.Range(1, 24).Select(harmonic => 1f / harmonic)];

    /// <summary>"Bok, bok, bok, b-gawk!"</summary>
    public static AudioClip Chicken() => Track.Once(1.05f, track =>
    {
        foreach (var (time, hertz) in new (float, float)[] { (0, 390), (0.17f, 420), (0.33f, 400), (0.52f, 450) })
        {
            // The pitch bends around the listed value: 390 Hz starts at 331.5, peaks at 429 and
            // drops to 273. A Curve with a single point, like the tongue's, stays constant.
            var cluck = new Call(
                Seconds: 0.085f,
                Pitch: new(0.85f * hertz, 1.1f * hertz, 0.7f * hertz),
                Jaw: new(500, 850, 550),
                Tongue: new(1300));
            track.Add(time, cluck.Voiced(track.Random).Faded(0.008f, 0.05f), 0.75f);
        }

        var squawk = new Call(
            Seconds: 0.34f,
            Pitch: new(560, 800, 790, 740, 600),
            Jaw: new(800, 1150, 1100, 800),
            Tongue: new(1700, 2200, 1500))
        {
            Quaver = (Hertz: 55, Depth: 0.3f),
        };
        track.Add(0.62f, squawk.Voiced(track.Random).Faded(0.015f, 0.14f));
        track.AddRoom(0.12f);
    });

    /// <summary>"Baa-a-a-a."</summary>
    public static AudioClip Sheep() => Track.Once(1, track =>
    {
        var bleat = new Call(
            Seconds: 0.85f,
            Pitch: new(290, 350, 345, 335, 325, 290),
            Jaw: new(380, 820, 860, 840, 820, 700),
            Tongue: new(1300, 1850, 1800, 1700))
        {
            Quaver = (Hertz: 9.5f, Depth: 0.7f),
        };
        track.Add(0, bleat.Voiced(track.Random).Faded(0.03f, 0.25f));
        track.AddRoom(0.15f);
    });

    /// <summary>"Mmmoooo."</summary>
    public static AudioClip Cow() => Track.Once(1.5f, track =>
    {
        var moo = new Call(
            Seconds: 1.3f,
            Pitch: new(112, 134, 162, 160, 148, 108),
            Jaw: new(220, 260, 520, 560, 430, 280),
            Tongue: new(600, 680, 920, 900, 760, 620))
        {
            Quaver = (Hertz: 5, Depth: 0.1f),
            Brightness = 0.35f,
        };
        var swell = new Curve(0.4f, 0.55f, 1, 1, 0.85f, 0.5f);
        track.Add(0, moo.Voiced(track.Random).Shaped(swell.At).Faded(0.09f, 0.28f));
        track.AddRoom(0.2f);
    });

    /// <summary>One syllable. The jaw's resonance rises as the mouth opens, the tongue's from "oo" to "ee".</summary>
    private sealed record Call(float Seconds, Curve Pitch, Curve Jaw, Curve Tongue)
    {
        private const float PalateHertz = 2900;

        /// <summary>A shake in both pitch and loudness: slow for a bleat, fast for a rasp.</summary>
        public (float Hertz, float Depth) Quaver { get; init; }

        /// <summary>
        /// Weighs the upper resonances against the jaw's. At the cow's 0.35 the tongue is scaled by
        /// the square root, about 0.59, and the palate by 0.35 × 0.59, about 0.21.
        /// </summary>
        public float Brightness { get; init; } = 1;

        public float[] Voiced(Random random)
        {
            var throat = Wave.Tone(Seconds, progress => Pitch.At(progress) * (1 - 0.1f * Shake(progress)), Buzz);
            var (jaw, tongue, palate) = (new Resonator(4), new Resonator(6), new Resonator(7));
            var index = 0;
            // Wave.Of samples in rising order and both waves last Seconds, so index walks through
            // throat in step and stays within it. The resonators remember past samples, hence a
            // new set for each call.
            return Wave.Of(Seconds, progress =>
            {
                var breath = (throat[index++] + random.Between(-0.12f, 0.12f)) * (1 - Shake(progress));
                var overtones = 1.5f * tongue.Next(breath, Tongue.At(progress))
                    + Brightness * palate.Next(breath, PalateHertz);
                return jaw.Next(breath, Jaw.At(progress)) + MathF.Sqrt(Brightness) * overtones;
            });
        }

        /// <summary>
        /// Swings from 0 up to Depth and back. The sheep's 0.7 takes loudness down to 0.3 and pitch
        /// to 0.93 of its curve; with no Quaver set, Depth is 0 and nothing shakes.
        /// </summary>
        private float Shake(float progress) =>
            Quaver.Depth * (1 - MathF.Cos(MathF.Tau * Quaver.Hertz * progress * Seconds)) / 2;
    }
}
