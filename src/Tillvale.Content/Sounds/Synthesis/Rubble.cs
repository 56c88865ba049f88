namespace Tillvale.Content.Synthesis;

/// <summary>Loose ground on the move, as a shower of tiny knocks.</summary>
internal static class Rubble
{
    /// <summary>Drops stones over some seconds, fainter as they settle, with pitches in a range of hertz.</summary>
    public static void Scatter(
        this Track track, float start, float seconds, int count, float lowest, float highest, float volume)
    {
        var random = track.Random;
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextSingle()) / count;
            var stone = Instruments.Knock(lowest * MathF.Pow(highest / lowest, random.NextSingle()));
            var strength = random.Between(0.2f, 1) * (1 - 0.8f * progress);
            track.Add(start + progress * seconds, stone, volume * strength, random.Between(-0.4f, 0.4f));
        }
    }
}
