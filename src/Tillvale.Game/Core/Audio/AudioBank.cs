namespace Tillvale.Audio;

/// <summary>The catalogue of sounds and music.</summary>
public sealed class AudioBank : DataBank<AudioBank, AudioConfig>;
