/*
 * Layers rings, filtered noise and scattered knocks into clips. The engine and hydraulics use
 * Track.Loop, where a wave that runs past the end wraps to the start, so their patterns must fill
 * the loop exactly. The rest use Track.Once, which cuts the overrun and fades the end. Both scale
 * the finished clip to a common peak, so a volume above 1, as in DigGravel, only makes one layer
 * heavier than its neighbours.
 */
using Tillvale.Content.Synthesis;
using static Tillvale.Content.Synthesis.Instruments;

namespace Tillvale.Content;

/// <summary>The sounds of the loader and the ground it moves.</summary>
internal static class QuarrySounds
{
    /// <summary>A diesel at idle; raising the pitch revs it.</summary>
    public static AudioClip Engine() => Track.Loop(2, track =>
    {
        const int firingsPerSecond = 24;
        float[] cylinders = [1, 0.7f, 0.88f, 0.62f];
        var exhaust = Wave.Ring(72, (1, 1, 0.14f), (2, 0.8f, 0.1f), (3.3f, 0.55f, 0.07f), (5.6f, 0.3f, 0.05f));
        // The 2 is the loop's length in seconds. It gives 48 firings, twelve full rounds of the
        // four cylinders, so the uneven beat carries on across the seam.
        for (var firing = 0; firing < 2 * firingsPerSecond; firing++)
        {
            // A firing comes up to 0.04 / 24 s, about 1.7 ms, late but never early: a start before
            // 0 would give the track a negative index.
            var time = (firing + track.Random.Between(0, 0.04f)) / firingsPerSecond;
            var strength = cylinders[firing % cylinders.Length] * track.Random.Between(0.9f, 1);
            track.Add(time, exhaust, strength);
            track.Add(time, Wave.Noise(0.05f, track.Random, 800, 400).Struck(), 0.7f * strength);
            track.Add(time + 0.02f, Knock(track.Random.Between(1150, 1350)), 0.05f);
        }
    });

    public static AudioClip Hydraulics() => Track.Loop(2, track =>
    {
        // The pump fits a whole number of cycles into the loop, and each breath of hiss fades into the next.
        var pump = Wave.Tone(2, progress => 294 + 3 * MathF.Sin(3 * MathF.Tau * progress), 1, 0.6f, 0.35f, 0.15f);
        track.Add(0, pump, 0.4f);
        // The two hisses start a second apart and the later one wraps round. Their envelopes are
        // then a sine and a cosine in size, whose squares add up to 1, so the loudness holds
        // steady.
        for (var second = 0; second < 2; second++)
        {
            var hiss = Wave.Noise(2, track.Random, 1900).Shaped(progress => MathF.Sin(MathF.PI * progress));
            track.Add(second, hiss, 0.3f);
        }
    });

    public static AudioClip Horn() => Track.Once(0.7f, track =>
    {
        float[] reed = [1, 0.8f, 0.9f, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f, 0.06f];
        // Only the pitches are used, so the two notes sound together as a chord whatever the beat.
        foreach (var (_, hertz, _) in Notation.Read("D4 F#4", beat: 1))
        {
            // Starts 6% flat and reaches its pitch after a tenth of the toot, 0.048 s.
            var toot = Wave.Tone(0.48f, progress => hertz * (0.94f + 0.06f * Wave.Rise(10 * progress)), reed);
            track.Add(0, toot.Faded(0.02f, 0.08f));
        }

        track.AddRoom(0.25f);
    });

    public static AudioClip IndicatorTick() => Track.Once(0.07f, track =>
    {
        track.Add(0, Knock(1400));
        track.Add(0.006f, Knock(620), 0.5f);
    });

    public static AudioClip DigGravel() => Track.Once(0.6f, track =>
    {
        track.Add(0, Wave.Noise(0.55f, track.Random, 220, 150).Faded(0.03f, 0.4f), 1.6f);
        track.Add(0, Wave.Noise(0.5f, track.Random, 1100, 1700, 900).Faded(0.03f, 0.35f), 0.45f);
        track.Scatter(0.01f, 0.48f, count: 70, lowest: 500, highest: 2600, volume: 0.45f);
    });

    public static AudioClip SandPouring() => Track.Once(0.7f, track =>
    {
        track.Add(0, Wave.Noise(0.68f, track.Random, 3200, 2400, 1700).Faded(0.09f, 0.5f));
        track.Add(0, Wave.Noise(0.4f, track.Random, 380, 260).Faded(0.04f, 0.3f), 0.9f);
        track.Scatter(0.04f, 0.5f, count: 60, lowest: 2200, highest: 4500, volume: 0.1f);
    });

    public static AudioClip StonesPouring() => Track.Once(0.7f, track =>
    {
        track.Add(0, Wave.Noise(0.45f, track.Random, 300, 180).Faded(0.02f, 0.35f), 0.9f);
        track.Scatter(0, 0.45f, count: 9, lowest: 240, highest: 600, volume: 1);
        track.Scatter(0.02f, 0.56f, count: 22, lowest: 700, highest: 2200, volume: 0.6f);
    });

    public static AudioClip FindUncovered() => Track.Once(1.5f, track =>
    {
        track.Scatter(0, 0.16f, count: 8, lowest: 400, highest: 1400, volume: 0.5f);
        // E6 lasts two beats, so D6 waits until 0.06 + 5 × 0.075 = 0.435 s.
        track.Play(0.06f, "E5 A5 B5 E6:2 D6 A6", 0.075f, Bell, 0.6f);
        track.AddRoom(0.55f);
    });
}
