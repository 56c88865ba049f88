namespace Tillvale.Content.Synthesis;

/// <summary>The raw material of every sound: tones and noise as mono samples, and ways to shape them.</summary>
internal static class Wave
{
    /// <summary>An eased step from 0 to 1.</summary>
    public static float Rise(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>Samples a function of the progress from 0 to 1, in order.</summary>
    public static float[] Of(float seconds, Func<float, float> sample)
    {
        var wave = new float[Mixer.FramesIn(seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = sample((float)i / wave.Length);
        }

        return wave;
    }

    /// <summary>A tone whose pitch follows a function of the progress, given the strength of each harmonic.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertz, params float[] harmonics)
    {
        var phase = 0f;
        return Of(seconds, progress =>
        {
            phase = (phase + MathF.Tau * hertz(progress) / Mixer.SampleRate) % MathF.Tau;

            // Each harmonic's sine follows from the two below it.
            var (below, sine, twiceCosine, sum) = (0f, MathF.Sin(phase), 2 * MathF.Cos(phase), 0f);
            foreach (var strength in harmonics)
            {
                sum += strength * sine;
                (below, sine) = (sine, twiceCosine * sine - below);
            }

            return sum;
        });
    }

    /// <summary>A pure tone that slides through the given pitches.</summary>
    public static float[] Slide(float seconds, params float[] hertz) => Tone(seconds, new Curve(hertz).At, 1);

    /// <summary>A band of noise whose centre slides through the given pitches.</summary>
    public static float[] Noise(float seconds, Random random, params float[] hertz)
    {
        var (centre, first, second) = (new Curve(hertz), new Resonator(1), new Resonator(1));
        return Of(seconds, progress =>
        {
            var pitch = centre.At(progress);
            return 4 * second.Next(first.Next(random.Between(-1, 1), pitch), pitch);
        });
    }

    /// <summary>Something struck: overtones at multiples of a pitch, each dying away in its own time.</summary>
    public static float[] Ring(float hertz, params (float Ratio, float Strength, float Seconds)[] overtones)
    {
        var wave = new float[Mixer.FramesIn(overtones.Max(overtone => overtone.Seconds))];
        foreach (var (ratio, strength, seconds) in overtones)
        {
            var length = Mixer.FramesIn(seconds);
            var turn = Complex.FromPolarCoordinates(
                Math.Pow(0.001, 1.0 / length), Math.Tau * hertz * ratio / Mixer.SampleRate);
            Complex swing = strength;
            for (var i = 0; i < length; i++, swing *= turn)
            {
                wave[i] += (float)swing.Imaginary;
            }
        }

        return wave.Faded(0.002f, 0.005f);
    }

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>Multiplies the wave by a function of the progress.</summary>
    public static float[] Shaped(this float[] wave, Func<float, float> loudness)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= loudness((float)i / wave.Length);
        }

        return wave;
    }

    /// <summary>Eases the wave in and out over the given seconds.</summary>
    public static float[] Faded(this float[] wave, float attack, float release)
    {
        var seconds = (float)wave.Length / Mixer.SampleRate;
        return wave.Shaped(progress => Rise(progress * seconds / attack) * Rise((1 - progress) * seconds / release));
    }

    /// <summary>Gives the wave a quick start and a long dying away.</summary>
    public static float[] Struck(this float[] wave) =>
        wave.Shaped(progress => (1 - progress) * (1 - progress)).Faded(0.003f, 0.003f);
}
