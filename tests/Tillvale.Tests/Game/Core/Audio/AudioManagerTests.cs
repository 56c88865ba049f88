/*
 * Checks the audio switches, the music and single sounds inside a started game. Tests act through
 * AudioManager or play an AudioID, then look at the sources in the world or at the samples that a
 * mixer produces. Music searches the world anew on each read and fails unless exactly one source
 * holds the music clip, so reading it also checks that the music was neither lost nor doubled.
 */
namespace Tillvale.Tests;

public sealed class AudioManagerTests() : GameTest(GameRun.Start())
{
    private static AudioManager Audio => Global.AudioManager;

    private static SoundSource Music =>
        Assert.Single(World.FindAll<SoundSource>(), source => source.Clip == Sounds.Music.Clip);

    [Fact]
    public void The_music_plays_on_through_a_change_of_scene_and_a_request_for_no_music()
    {
        var music = Music;
        var farm = World.ActiveScene;
        Audio.SetAudioListenerTarget(farm.Root.Transform);

        Audio.PlayMusic(AudioID.None);
        Global.GameController.LoadGameScene();
        // The old farm has to be gone first, or the wait for a playable game could be met by the
        // scene that is being left.
        Game.WaitUntil(() => !farm.Root.IsAlive());
        Game.WaitUntilPlayable();

        Assert.Same(music, Music);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Switches_left_off_stay_off_after_a_restart_until_the_player_turns_them_on()
    {
        Audio.SetSoundsEnabled(false);
        Audio.SetMusicEnabled(false);
        Game.Restart(isKilled: true);
        // Haptics are switched on here, so the two TryTake checks differ only by the audio
        // switches set between them.
        Haptics.IsEnabled = true;

        Assert.False(Music.IsPlaying);
        Assert.False(Sounds.ButtonClick.Play()!.IsPlaying);
        Assert.False(Haptics.TryTake(out _));

        Audio.SetSoundsEnabled(true);
        Audio.SetMusicEnabled(true);

        Assert.True(Music.IsPlaying);
        Assert.True(Sounds.ButtonClick.Play()!.IsPlaying);
        Assert.True(Haptics.TryTake(out _));
    }

    [Fact]
    public async Task The_sound_switch_silences_a_source_in_the_scene_but_not_a_sound_under_way()
    {
        // Both clips are loaded before anything is mixed, so that silence later comes from a
        // switch and not from a clip that is still loading.
        await Task.WhenAll(Sounds.Engine.Clip.GetFramesAsync(), Sounds.Cow.Clip.GetFramesAsync());
        var mixer = Mixer.Current = new Mixer();
        World.Spawn(new SceneObject().With(Sounds.Engine.NewSource(), out var engine));
        engine.Play();
        Assert.True(IsHeard());

        Audio.SetSoundsEnabled(false);
        Assert.False(IsHeard());

        Audio.SetSoundsEnabled(true);
        Sounds.Cow.Play();
        Audio.SetSoundsEnabled(false);
        // The engine's source is silenced by the switch, so what is heard here is the cow call,
        // started while sounds were on.
        Assert.True(IsHeard());

        Audio.SetAudioEnabled(false);
        Assert.False(IsHeard());

        // Mixes 0.4 seconds after one game step and judges just the last 1000 samples, so a sound
        // dying away at the start of the buffer doesn't count as heard.
        bool IsHeard()
        {
            Game.Step();
            var samples = new float[Mixer.FramesIn(0.4)];
            mixer.Fill(samples);
            return samples[^1000..].Any(sample => MathF.Abs(sample) > 0.001f);
        }
    }

    [Fact]
    public void Only_a_positional_sound_stays_behind_when_the_listener_moves()
    {
        var place = new Vector3(3, 0, 4);
        var chime = Sounds.Ripe.Play(place)!;
        var pluck = Sounds.Harvest.Play(place)!;

        Audio.SetAudioListenerTarget(World.Spawn(new SceneObject().At(20, 0, 0)).Transform);

        Assert.Equal(place, chime.Transform.Position);
        Assert.Equal(new Vector3(20, 0, 0), pluck.Transform.Position);
    }

    [Fact]
    public void A_sound_is_cleared_away_when_it_ends_even_in_a_paused_game_but_a_loop_is_not()
    {
        Clock.Scale = 0;
        var call = Sounds.Cow.Play();
        var engine = Sounds.Engine.Play();

        Game.Play(Sounds.Cow.Clip.Length - 0.1f);
        Assert.True(call.IsAlive());
        // This passes the call's last 0.1 seconds and a full length of the engine clip, which
        // would have ended by now if it did not loop.
        Game.Play(Sounds.Engine.Clip.Length);

        Assert.False(call.IsAlive());
        Assert.True(engine.IsAlive() && engine.IsPlaying);
        Assert.Null(AudioID.None.Play());
        Assert.Null(new AudioID { ID = 999 }.Play());
    }
}
