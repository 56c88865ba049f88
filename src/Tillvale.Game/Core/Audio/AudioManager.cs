namespace Tillvale.Audio;

/// <summary>Plays the sounds and the music, keeps the player's switches for both, and carries the listener.</summary>
public sealed class AudioManager : StaticComponent<AudioManager>
{
    private AudioID _lastPlayedMusic = AudioID.None;
    private SoundSource? _currentMusicObject;

    public required AudioID MainMusic { get; init; }

    public required SoundListener Listener { get; init; }

    /// <summary>
    /// Kept on the listener, so that sources in a scene obey it too. The loader's engine and bucket in the quarry are
    /// sounds like any other, and are meant to fall silent with the rest; only music has a switch of its own.
    /// </summary>
    public bool IsSoundsEnabled
    {
        get => !Listener.IsMuted;
        private set => Listener.IsMuted = !value;
    }

    public bool IsMusicEnabled { get; private set; } = true;

    /// <summary>Plays a sound, at a place if it is a positional one. A loop is the caller's to destroy.</summary>
    public SoundSource? Play(AudioID sound, Vector3? position = null)
    {
        if (sound.Item is not { } config || CreateSource(config, config.IsLooped) is not { Clip: { } clip } source)
        {
            return null;
        }

        if (IsSoundsEnabled)
        {
            if (config.UseHaptic)
            {
                config.HapticPreset.Play();
            }

            if (config.Is3D && position is { } place)
            {
                source.IsPositional = true;
                source.Transform.Detach();
                source.Transform.Position = place;
            }

            source.Play();
        }

        if (!config.IsLooped)
        {
            Global.CoroutinesHolder.InvokeAfterRealDelay(clip.Length, source.Owner.Destroy);
        }

        return source;
    }

    public void PlayMainMusic() => PlayMusic(MainMusic);

    public void PlayMusic(AudioID music)
    {
        if (!music.IsValid)
        {
            return;
        }

        StopMusic();
        _lastPlayedMusic = music;
        _currentMusicObject = music.Item is { } config ? CreateSource(config, loops: true) : null;
        if (IsMusicEnabled)
        {
            _currentMusicObject?.Play();
        }
    }

    public void StopMusic()
    {
        _currentMusicObject?.Owner.Destroy();
        _currentMusicObject = null;
    }

    public void SetSoundsEnabled(bool isEnabled)
    {
        IsSoundsEnabled = isEnabled;
        Global.SavesManager.SetSoundEnabled(isEnabled);
    }

    public void SetMusicEnabled(bool isEnabled)
    {
        StopMusic();
        IsMusicEnabled = isEnabled;
        Global.SavesManager.SetMusicEnabled(isEnabled);
        if (isEnabled)
        {
            PlayMusic(_lastPlayedMusic);
        }
    }

    public void SetAudioEnabled(bool isEnabled) => Listener.Enabled = isEnabled;

    /// <summary>
    /// Moves the listener onto a target, or with none back onto the manager. The music hangs under the listener, so
    /// it must be brought back before the target's scene is unloaded.
    /// </summary>
    public void SetAudioListenerTarget(Transform? target)
    {
        Listener.Transform.SetParent(target ?? Transform);
        Listener.Transform.LocalPosition = Vector3.Zero;
        Listener.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart()
    {
        IsSoundsEnabled = Global.SavesManager.IsSoundsEnabled;
        IsMusicEnabled = Global.SavesManager.IsMusicEnabled;
    }

    private SoundSource? CreateSource(AudioConfig config, bool loops)
    {
        if (config.SoundList.GetRandom() is not { } clip)
        {
            return null;
        }

        // The switches decide whether one of these starts; once started, it goes on.
        var source = new SoundSource
        {
            Clip = clip,
            Volume = config.Volume,
            Pitch = config.RandomPitch > 0 ? 1 + Dice.Between(-config.RandomPitch, config.RandomPitch) : 1,
            Loops = loops,
            MinDistance = config.MinDistance,
            MaxDistance = config.MaxDistance,
            IgnoresMute = true,
        };
        World.Spawn(new SceneObject(config.AssetName).With(source), Listener.Transform);
        return source;
    }
}
