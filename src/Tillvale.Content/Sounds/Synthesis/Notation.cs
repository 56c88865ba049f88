using System.Globalization;

namespace Tillvale.Content.Synthesis;

/// <summary>
/// Reads music written as text, such as "F#5:1.5 E5:.5 D5 | G5:3": a note lasts one beat unless it says otherwise,
/// and the bar lines are for the reader.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The pitch of a note such as "A4", "F#5" or "Eb3".</summary>
    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveConcertA = Semitones.IndexOf(note[0]) + accidental - 9 + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, aboveConcertA / 12f);
    }

    /// <summary>The notes of a line, with their starts and lengths in seconds.</summary>
    public static IEnumerable<(float Time, float Hertz, float Seconds)> Read(string line, float beat)
    {
        var time = 0f;
        foreach (var word in line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var seconds = beat * (parts is [_, var beats] ? float.Parse(beats, CultureInfo.InvariantCulture) : 1);
            yield return (time, Hertz(parts[0]), seconds);
            time += seconds;
        }
    }

    /// <summary>Plays a line on an instrument, from a time in seconds.</summary>
    public static void Play(
        this Track track, float start, string line, float beat, Func<float, float[]> instrument, float volume = 1)
    {
        foreach (var (time, hertz, _) in Read(line, beat))
        {
            track.Add(start + time, instrument(hertz), volume);
        }
    }
}
