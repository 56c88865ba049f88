/*
 * Performs a fixed score onto a looping track. Clip sizes the loop from Form; Perform then walks
 * the phrases, sending each melody to PlayMelody and each bar's chord, looked up in Voicings, to
 * Accompany. Both sound their struck and plucked notes through Strike, which caches samples in
 * _notes, while the flute, whose samples depend on the note's length, goes straight to the track.
 * The room is added once all the notes are down.
 */
using Tillvale.Content.Synthesis;

namespace Tillvale.Content;

/// <summary>
/// The music: a slow waltz in G over harp and bass. The marimba has the tune, the flute answers with the middle
/// section, and the two take the tune home together.
/// </summary>
internal sealed class ValleyWaltz(Track track)
{
    private const float Beat = 60f / 104;
    private const float Bar = 3 * Beat;
    private const float PhraseLength = 8 * Bar;

    /// <summary>
    /// A phrase needs eight bars of three beats, and eight chords that have a voicing. Notation
    /// drops the bar lines, so a wrong length would shift every later note of the phrase. The last
    /// note here, at 2.5 beats, leaves half a beat of rest.
    /// </summary>
    private static readonly Phrase Question = new(
        "B4 D5 G5 | F#5:1.5 E5:.5 D5 | E5 G5:.5 F#5:.5 E5 | D5:2 B4 | C5 E5 G5 | D5:1.5 C5:.5 B4 | " +
        "A4 B4:.5 C5:.5 E5 | D5:2.5",
        "G D/F# Em Bm C G/B Am D");

    private static readonly Phrase Answer = new(
        "B4 D5 G5 | A5:1.5 G5:.5 F#5 | G5 B5:.5 A5:.5 G5 | F#5:2 D5 | E5 G5 E5 | D5:1.5 B4:.5 G4 | " +
        "A4 C5 F#4 | G4:2.5",
        "G D/F# Em Bm C G/D D7 G");

    private static readonly Phrase Uphill = new(
        "E5:2 G5 | F#5:2 A5 | B5:1.5 A5:.5 F#5 | G5:2 E5 | C5 E5 A5 | F#5:1.5 E5:.5 D5 | B4 D5 G5 | F5:2 D5",
        "C D Bm Em Am D G G7");

    private static readonly Phrase Downhill = new(
        "E5:2 G5 | A5:1.5 G5:.5 Eb5 | D5:2 G5 | B5:1.5 A5:.5 G5 | E5 A5 G5 | E5:1.5 D5:.5 C5 | A4 D5 G5 | F#5:2.5",
        "C Cm G/B Em Am C Dsus D7");

    /// <summary>
    /// Static fields are set in the order they are declared, so the phrases must stay above this
    /// one or it would hold nulls. Six phrases of 8 × 3 × 60 / 104 s make about 83 s.
    /// </summary>
    private static readonly (Phrase Phrase, Lead Lead)[] Form =
    [
        (Question, Lead.Marimba), (Answer, Lead.Marimba),
        (Uphill, Lead.Flute), (Downhill, Lead.Flute),
        (Question, Lead.Marimba | Lead.Bells), (Answer, Lead.Marimba | Lead.Flute),
    ];

    // The bass note, then the harp's three from the bottom up.
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["G"] = "G2 G3 B3 D4",
        ["G7"] = "G2 B3 D4 F4",
        ["G/B"] = "B2 G3 D4 G4",
        ["G/D"] = "D3 G3 B3 D4",
        ["Am"] = "A2 A3 C4 E4",
        ["Bm"] = "B2 F#3 B3 D4",
        ["C"] = "C3 G3 C4 E4",
        ["Cm"] = "C3 G3 C4 Eb4",
        ["D"] = "D3 A3 D4 F#4",
        ["D7"] = "D3 F#3 C4 D4",
        ["Dsus"] = "D3 A3 D4 G4",
        ["D/F#"] = "F#2 F#3 A3 D4",
        ["Em"] = "E2 G3 B3 E4",
    };

    // Which note of the voicing the harp plays on each quaver after the bass.
    private static readonly int[] Ripple = [1, 2, 3, 2, 1];

    /// <summary>
    /// Delegates to the same static method are equal, so a repeated note finds its samples by
    /// instrument and pitch. The array is shared between strikes and must not be shaped in place.
    /// </summary>
    private readonly Dictionary<(Func<float, float[]>, float), float[]> _notes = [];

    [Flags]
    private enum Lead
    {
        Marimba = 1,
        Flute = 2,
        Bells = 4,
    }

    public static AudioClip Clip() => Track.Loop(Form.Length * PhraseLength, track => new ValleyWaltz(track).Perform());

    private void Perform()
    {
        foreach (var (index, (phrase, lead)) in Form.Index())
        {
            PlayMelody(index * PhraseLength, phrase.Melody, lead);
            foreach (var (bar, chord) in phrase.Chords.Split(' ').Index())
            {
                Accompany(index * PhraseLength + bar * Bar, [.. Voicings[chord].Split(' ').Select(Notation.Hertz)]);
            }
        }

        track.AddRoom(0.55f);
    }

    private void PlayMelody(float start, string melody, Lead lead)
    {
        foreach (var (time, hertz, seconds) in Notation.Read(melody, Beat))
        {
            // IEEERemainder measures from the nearest bar line, so a start that rounding has put a
            // hair early still counts. The margin of a quarter beat keeps out notes that fall half
            // a beat away.
            var isDownbeat = MathF.Abs(MathF.IEEERemainder(time, Bar)) < Beat / 4;
            var accent = isDownbeat ? 1 : 0.82f;
            if (lead.HasFlag(Lead.Marimba))
            {
                Strike(start + time, Instruments.Marimba, hertz, 0.8f * accent, pan: 0.15f);
            }

            if (lead.HasFlag(Lead.Flute))
            {
                var volume = lead == Lead.Flute ? 0.34f : 0.2f;
                track.Add(start + time, Instruments.Flute(hertz, seconds + 0.07f), volume * accent, pan: -0.1f);
            }

            if (lead.HasFlag(Lead.Bells) && isDownbeat)
            {
                Strike(start + time, Instruments.Bell, 2 * hertz, 0.16f, pan: 0.55f);
            }
        }
    }

    private void Accompany(float start, float[] voicing)
    {
        Strike(start, Instruments.Bass, voicing[0], 0.42f, pan: 0);
        foreach (var (quaver, note) in Ripple.Index())
        {
            // Quaver 0 falls half a beat into the bar, so the odd ones land on beats 2 and 3 and
            // play louder.
            var volume = quaver % 2 == 0 ? 0.19f : 0.24f;
            Strike(start + (quaver + 1) * Beat / 2, Instruments.Harp, voicing[note], volume, pan: 0.2f * note - 0.7f);
        }
    }

    // No two notes fall quite alike, as under a player's hands.
    private void Strike(float time, Func<float, float[]> instrument, float hertz, float volume, float pan)
    {
        if (!_notes.TryGetValue((instrument, hertz), out var note))
        {
            _notes[(instrument, hertz)] = note = instrument(hertz);
        }

        // The delay only ever makes a note late, since a start before 0 would index outside the
        // frames.
        track.Add(time + track.Random.Between(0, 0.012f), note, volume * track.Random.Between(0.88f, 1), pan);
    }

    private sealed record Phrase(string Melody, string Chords);
}
