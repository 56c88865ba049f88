namespace Tillvale.Audio;

/// <summary>One sound of the game and how it is played.</summary>
public sealed class AudioConfig : DataBankItem
{
    /// <summary>Each play picks one of these at random.</summary>
    public IReadOnlyList<AudioClip> SoundList { get; init; } = [];

    public float Volume { get; init; } = 1;

    /// <summary>How far the pitch of a play may stray from 1, either way.</summary>
    public float RandomPitch { get; init; }

    public bool IsLooped { get; init; }

    /// <summary>Whether the sound comes from a place, when it is given one.</summary>
    public bool Is3D { get; init; }

    public float MinDistance { get; init; } = 1;

    public float MaxDistance { get; init; } = 5;

    public bool UseHaptic { get; init; }

    public HapticPreset HapticPreset { get; init; }
}
