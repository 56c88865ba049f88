/*
 * Plays clips of one constant level through a Mixer filled by hand and checks the frames it
 * returns. Since the clip itself never varies, the output shows the gain directly, and any jump in
 * it comes from the mixing. Playing spawns and starts a source; Listen steps the game once, which
 * carries changes to the mixer, and then pulls the sound. The mixer has to be set as Mixer.Current
 * before a source plays.
 */
using System.Runtime.InteropServices;

namespace Tillvale.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly EmptyRun _run = new();
    private readonly Mixer _mixer = new();
    private readonly SoundListener _listener = new();

    public MixerTests()
    {
        World.Spawn(new SceneObject().With(_listener));
        Mixer.Current = _mixer;
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Starting_turning_down_and_destroying_a_loop_never_click()
    {
        var source = Playing(new SoundSource { Clip = Steady(0.5f), Loops = true });
        var started = Listen(0.25f);
        source.Volume = 0.2f;
        var turnedDown = Listen(0.25f);
        source.Owner.Destroy();
        var destroyed = Listen(0.25f);

        Assert.Equal(0.5f, started[^1].X, 0.001f);
        Assert.Equal(0.1f, turnedDown[^1].X, 0.001f);
        Assert.Equal(Vector2.Zero, destroyed[^1]);
        // The three stretches are joined, with silence in front, so that the seams are checked
        // too. At most 0.005 per frame, the rise from silence to 0.5 in both channels, a distance
        // of 0.707, takes at least 142 frames.
        Vector2[] all = [Vector2.Zero, .. started, .. turnedDown, .. destroyed];
        Assert.InRange(all.Zip(all.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Theory]
    [InlineData(1, 4800)]
    [InlineData(2, 2400)]
    [InlineData(0.5f, 9600)]
    public void A_sound_rings_out_at_its_pitch_after_its_source_is_switched_off(float pitch, int frames)
    {
        Playing(new SoundSource { Clip = Steady(0.5f), Pitch = pitch }).Owner.SetActive(false);

        // The clip lasts 0.1 s, which is 4800 frames at pitch 1; double pitch halves that and half
        // pitch doubles it. Listening for 0.5 s leaves room for the longest.
        Assert.Equal(frames, Listen(0.5f).Count(frame => frame.X > 0));
    }

    [Theory]
    [InlineData(0, 0, 0.4f, 0.4f)]
    [InlineData(2, 0, 0.4f, 0.4f)]
    [InlineData(6, 0, 0.2f, 0.2f)]
    [InlineData(11, 0, 0, 0)]
    [InlineData(6, 90, 0.268f, 0.089f)]
    [InlineData(6, -90, 0.089f, 0.268f)]
    public void A_positional_sound_fades_evenly_and_leans_to_its_side(float ahead, float yaw, float left, float right)
    {
        var source = Playing(new SoundSource
        {
            Clip = Steady(0.4f),
            Loops = true,
            IsPositional = true,
            MinDistance = 2,
            MaxDistance = 10,
        });
        source.Owner.At(0, 0, ahead);
        _listener.Owner.Turned(yaw: yaw);

        // The level falls in a straight line from MinDistance to MaxDistance: 6 is halfway from 2
        // to 10, so 0.4 becomes 0.2. Turning the listener right by 90 puts the sound on its left,
        // and the power is kept: 0.268² + 0.089² is about 0.08, the same as 0.2² + 0.2².
        var heard = Listen(0.1f)[^1];

        Assert.Equal(left, heard.X, 0.001f);
        Assert.Equal(right, heard.Y, 0.001f);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_stays_under_full_scale_and_is_mixed_without_garbage()
    {
        for (var i = 0; i < 20; i++)
        {
            Playing(new SoundSource { Clip = Steady(0.8f), Loops = true });
        }

        var heard = Listen(0.1f);
        // This fills the same array again, so the range below is checked on the settled sound and
        // not on the rise from silence. Added up plainly, the twenty sources would reach 16.
        Assert.AllocatesNothing(() => _mixer.Fill(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan())));
        Assert.All(heard, frame => Assert.InRange(frame.X, 0.9f, 1));
    }

    [Fact]
    public void A_clip_played_several_times_at_once_is_heard_as_the_loudest_of_them()
    {
        var clip = Steady(0.4f);
        foreach (var volume in new[] { 0.25f, 0.5f, 0.1f })
        {
            Playing(new SoundSource { Clip = clip, Volume = volume });
        }

        // The loudest copy gives 0.4 × 0.5 = 0.2; a plain sum of the three would give 0.34.
        Assert.Equal(0.2f, Listen(0.05f)[^1].X, 0.001f);
    }

    [Fact]
    public void Without_a_device_a_sound_takes_its_time_but_is_never_made()
    {
        Mixer.Current = null;
        var makings = 0;
        var source = Playing(new SoundSource { Clip = new AudioClip(1, _ => makings++) });

        // The clip lasts 1 s: at 0.9 s it is still playing, at 1.1 s it is over, though its frames
        // were never asked for.
        _run.Step(delta: 0.9f);
        Assert.True(source.IsPlaying);
        _run.Step(delta: 0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, makings);
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip(0.1f, frames => Array.Fill(frames, new Vector2(level)));
        // Frames are made asynchronously. Waiting here means they are ready before a test starts
        // to listen.
        clip.GetFramesAsync().Wait();
        return clip;
    }

    private static SoundSource Playing(SoundSource source)
    {
        World.Spawn(new SceneObject().With(source));
        source.Play();
        return source;
    }

    // One frame of the game and then only the mixer, as when the main thread is busy.
    private Vector2[] Listen(float seconds)
    {
        _run.Step();
        var frames = new Vector2[Mixer.FramesIn(seconds)];
        const int block = 240;
        for (var start = 0; start < frames.Length; start += block)
        {
            // Each Vector2 is seen as two floats, left then right, and filled in place. The length
            // must be a multiple of 240, or the last slice runs past the end and throws.
            _mixer.Fill(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(start, block)));
        }

        return frames;
    }
}
