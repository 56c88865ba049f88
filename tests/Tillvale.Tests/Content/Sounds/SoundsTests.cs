/*
 * Checks the sound clips by their samples: level, balance around zero, quiet ends or a smooth
 * loop, and the loudness of effects against the music. Frames are pairs of channels held as
 * vectors, so one length covers both. Loudness and SteepestStep do the measuring.
 */
namespace Tillvale.Tests;

public sealed class SoundsTests : IDisposable
{
    private readonly EmptyRun _run = new();

    /// <summary>
    /// Taken from the fields of Sounds, so a new sound gets its own case.
    /// </summary>
    public static TheoryData<string> Names => [.. typeof(Sounds).GetFields().Select(sound => sound.Name)];

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Every_sound_is_centred_unclipped_and_free_of_clicks_at_its_ends(string name)
    {
        var sound = (AudioID)typeof(Sounds).GetField(name)!.GetValue(null)!;
        Assert.Equal(name, sound.Item?.AssetName);

        var frames = await sound.Clip.GetFramesAsync();

        Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.5f, 0.9f);
        // The mean of all frames must be close to zero, or the sound would sit off centre.
        Assert.InRange(frames.Aggregate(Vector2.Add).Length() / frames.Length, 0, 0.002f);
        if (sound.Item!.IsLooped)
        {
            // The step over the seam is no steeper than those on either side of it.
            var nearby = MathF.Max(SteepestStep(frames[^200..]), SteepestStep(frames[..200]));
            Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, nearby);
        }
        else
        {
            Assert.InRange(frames[0].Length(), 0, 0.001f);
            // Looks at the last two milliseconds together, as a single quiet frame could be
            // chance.
            Assert.InRange(Loudness(frames[^Mixer.FramesIn(0.002)..]), 0, 0.001f);
        }
    }

    [Fact]
    public async Task The_music_lasts_over_a_minute_and_stays_well_below_the_effects()
    {
        var music = Sounds.Music.Item!.Volume * Loudness(await Sounds.Music.Clip.GetFramesAsync());

        Assert.True(Sounds.Music.Clip.Length >= 60);
        foreach (var effect in AudioBank.Instance.Items.Where(item => !item.IsLooped))
        {
            var frames = await effect.SoundList[0].GetFramesAsync();
            // Takes the loudest twentieth of a second, so a short effect is not marked down for
            // its silence.
            var loudest = effect.Volume * frames.Chunk(Mixer.FramesIn(0.05)).Max(Loudness);
            Assert.True(loudest > 2 * music, $"{effect} is only {loudest / music} times as loud as the music.");
        }
    }

    /// <summary>
    /// The root of the mean square.
    /// </summary>
    private static float Loudness(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.LengthSquared()));

    private static float SteepestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();
}
