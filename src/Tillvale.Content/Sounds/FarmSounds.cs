/*
 * Each method hands Track.Once a length and a function that lays short waves on the track; the
 * result is faded over its last eighth and scaled to a common peak. Volumes therefore only set the
 * balance within a clip, and whatever rings past the length is cut off. Where AddRoom is used it
 * comes last, because it echoes only what is already laid down. Noise draws on the track's seeded
 * random numbers, so reordering those calls alters the sound.
 */
using Tillvale.Content.Synthesis;
using static Tillvale.Content.Synthesis.Instruments;

namespace Tillvale.Content;

/// <summary>The sounds of farming, trading and the interface. The tuneful ones are in the music's key.</summary>
internal static class FarmSounds
{
    public static AudioClip ButtonClick() => Track.Once(0.09f, track =>
    {
        track.Add(0, Wave.Slide(0.06f, 620, 784, 784).Struck());
        track.Add(0, Knock(1568), 0.25f);
    });

    public static AudioClip Plant() => Track.Once(0.24f, track =>
    {
        track.Add(0, Wave.Slide(0.12f, 190, 460, 620).Struck());
        track.Add(0.04f, Wave.Slide(0.12f, 150, 90).Struck(), 0.4f);
        track.Add(0.04f, Wave.Noise(0.18f, track.Random, 1100, 500).Struck(), 0.2f);
    });

    public static AudioClip Harvest() => Track.Once(0.6f, track =>
    {
        track.Add(0, Wave.Noise(0.08f, track.Random, 1400, 3000).Faded(0.03f, 0.04f), 0.14f);
        track.Add(0, Wave.Slide(0.07f, 300, 587).Struck(), 0.6f);
        // Harp rings for 2.4 s, so each note is cut to 0.48 s and Struck eases the cut end to
        // silence. G5 starts at 0.04 + 0.07 = 0.11 s and ends at 0.59, just inside the clip.
        track.Play(0.04f, "D5 G5", 0.07f, hertz => Harp(hertz)[..Mixer.FramesIn(0.48)].Struck());
    });

    public static AudioClip Ripe() => Track.Once(1.2f, track =>
    {
        track.Play(0, "B5 D6 G6", 0.09f, Bell);
        track.AddRoom(0.4f);
    });

    public static AudioClip Sell() => Track.Once(0.8f, track =>
    {
        // Play uses a note's length only to time the next one, so the uneven beats make the coins
        // fall irregularly, at 0, 0.055, 0.0935 s and on to 0.242.
        track.Play(0, "D7:1 B6:.7 E7:1.2 A6:.6 D7:.9 G7", 0.055f, Coin, 0.5f);
        track.Play(0.16f, "D6 G6", 0.08f, Bell, 0.55f);
        track.AddRoom(0.2f);
    });

    public static AudioClip Purchase() => Track.Once(1, track =>
    {
        track.Play(0, "G4 D5", 0.06f, Knock);
        track.Add(0.02f, Wave.Noise(0.1f, track.Random, 1800, 3200).Struck(), 0.25f);
        track.Play(0.13f, "G6 B6", 0.015f, Bell, 0.6f);
        track.Play(0.2f, "D7 G7", 0.06f, Coin, 0.18f);
        track.AddRoom(0.25f);
    });

    public static AudioClip Boost() => Track.Once(1.1f, track =>
    {
        track.Add(0, Wave.Slide(0.36f, 294, 440, 1175).Faded(0.1f, 0.16f), 0.45f);
        track.Add(0, Wave.Noise(0.4f, track.Random, 600, 3600).Faded(0.2f, 0.2f), 0.14f);
        track.Play(0.1f, "G5 A5 B5 D6 E6 G6", 0.05f, Bell, 0.45f);
        track.AddRoom(0.4f);
    });

    public static AudioClip Jump() => Track.Once(0.2f, track =>
    {
        track.Add(0, Wave.Tone(0.18f, new Curve(196, 330, 440).At, 1, 0.2f).Faded(0.012f, 0.15f));
        track.Add(0, Wave.Noise(0.14f, track.Random, 600, 1400).Struck(), 0.2f);
    });

    public static AudioClip Shovel() => Track.Once(0.45f, track =>
    {
        track.Add(0, Wave.Noise(0.16f, track.Random, 2800, 1100).Struck(), 0.6f);
        track.Add(0, Knock(1320), 0.25f);
        track.Add(0.04f, Wave.Slide(0.14f, 170, 90).Struck());
        track.Scatter(0.14f, 0.22f, count: 16, lowest: 350, highest: 1100, volume: 0.3f);
    });

    public static AudioClip LevelUp() => Track.Once(2.2f, track =>
    {
        const string fanfare = "G4 B4 D5 G5:2 D5 G5 B5:7";
        const float beat = 0.105f;
        track.Play(0, fanfare, beat, Marimba, 0.7f);
        // Play takes instruments that need only a pitch. Flute needs a length too, so the notes
        // are read here; the extra 0.1 s lets each overlap the next as it fades.
        foreach (var (time, hertz, seconds) in Notation.Read(fanfare, beat))
        {
            track.Add(time, Flute(hertz, seconds + 0.1f), 0.45f);
        }

        // Beat 7 is where the fanfare's last note begins: 1 + 1 + 1 + 2 + 1 + 1. The bells enter
        // two beats later, while it is held.
        track.Play(7 * beat, "G3 D4 G4 D5", 0.02f, Harp, 0.35f);
        track.Play(9 * beat, "D6 G6 B6", 0.08f, Bell, 0.25f);
        track.AddRoom(0.45f);
    });

    public static AudioClip OrderComplete() => Track.Once(1.7f, track =>
    {
        track.Play(0, "C5 E5 D5 F#5 G5", 0.11f, Marimba);
        // Four beats of 0.11 s bring the tune to its last note at 0.44 s, where harp and bells
        // join it.
        track.Play(0.44f, "G3 D4 B4", 0.02f, Harp, 0.4f);
        track.Play(0.44f, "G6 D6 B6", 0.1f, Bell, 0.3f);
        track.AddRoom(0.4f);
    });
}
