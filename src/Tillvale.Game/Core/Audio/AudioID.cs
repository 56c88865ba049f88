using System.Text.Json.Serialization;

namespace Tillvale.Audio;

/// <summary>A reference to a sound of the <see cref="AudioBank"/>; id 0 is silence.</summary>
[JsonConverter(typeof(DataBankItemIDReader<AudioID, AudioBank, AudioConfig>))]
public sealed record AudioID : DataBankItemID<AudioBank, AudioConfig>
{
    public static AudioID None { get; } = new();

    /// <inheritdoc cref="AudioManager.Play"/>
    public SoundSource? Play(Vector3? position = null) => IsValid ? Global.AudioManager.Play(this, position) : null;
}
