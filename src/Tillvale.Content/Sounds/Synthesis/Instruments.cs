namespace Tillvale.Content.Synthesis;

/// <summary>The band: each gives one note at a pitch in hertz.</summary>
internal static class Instruments
{
    /// <summary>A wooden bar under a soft mallet.</summary>
    public static float[] Marimba(float hertz) =>
        Wave.Ring(hertz, (1, 1, 2.3f), (2, 0.1f, 1.2f), (4, 0.2f, 0.3f), (9.2f, 0.03f, 0.07f));

    /// <summary>A gut string plucked with the pad of a finger.</summary>
    public static float[] Harp(float hertz) =>
        Wave.Ring(hertz, (1, 1, 2.4f), (2, 0.45f, 1.6f), (3, 0.22f, 1), (4.01f, 0.1f, 0.6f), (5.02f, 0.05f, 0.4f));

    /// <summary>A round plucked bass, with enough overtones to be heard on small speakers.</summary>
    public static float[] Bass(float hertz) =>
        Wave.Ring(hertz, (1, 1, 3.2f), (2, 0.55f, 2.4f), (3, 0.2f, 1.4f), (4, 0.06f, 0.7f)).Faded(0.012f, 1.6f);

    /// <summary>A small bell, shimmering where two of its overtones beat.</summary>
    public static float[] Bell(float hertz) =>
        Wave.Ring(hertz, (1, 1, 1.2f), (1.004f, 0.25f, 1), (2.76f, 0.14f, 0.4f), (5.4f, 0.03f, 0.15f));

    public static float[] Coin(float hertz) =>
        Wave.Ring(hertz, (1, 1, 0.35f), (1.51f, 0.4f, 0.22f), (2.32f, 0.3f, 0.14f), (3.7f, 0.1f, 0.06f));

    /// <summary>A tap on something hard and dull: wood when low, a pebble when high.</summary>
    public static float[] Knock(float hertz) =>
        Wave.Ring(hertz, (1, 1, 0.06f), (1.62f, 0.5f, 0.035f), (2.71f, 0.25f, 0.02f));

    /// <summary>A wooden flute, whose vibrato comes in as the note is held.</summary>
    public static float[] Flute(float hertz, float seconds)
    {
        return Wave.Tone(seconds, progress => hertz * Vibrato(progress * seconds), 1, 0.18f, 0.09f, 0.02f)
            .Shaped(progress => 1 - 0.35f * progress)
            .Faded(0.06f, 0.16f);

        static float Vibrato(float time) => 1 + 0.004f * Wave.Rise(time / 0.6f) * MathF.Sin(MathF.Tau * 5 * time);
    }
}
