namespace Tillvale.Engine.Audio;

/// <summary>The player's ears. Sources are silent unless a listener is running.</summary>
public sealed class SoundListener : Component
{
    // Even a sound hard to one side reaches the other ear a little.
    private const float WidestPan = 0.8f;

    private static readonly RunLocal<SoundListener?> Running = new();

    /// <summary>Silences every source but those that have <see cref="SoundSource.IgnoresMute"/>.</summary>
    public bool IsMuted { get; set; }

    internal static SoundListener? Current => Running.Value;

    protected override void OnEnabled() => Running.Value = this;

    protected override void OnDisabled()
    {
        if (Current == this)
        {
            Running.Value = null;
        }
    }

    /// <summary>How loud a source is in the left ear (x) and the right (y).</summary>
    internal Vector2 Hear(SoundSource source)
    {
        var volume = IsMuted && !source.IgnoresMute ? 0 : source.Volume;
        if (!source.IsPositional)
        {
            return new Vector2(volume);
        }

        var offset = source.Transform.Position - Transform.Position;
        var distance = offset.Length();
        var nearness = distance <= source.MinDistance
            ? 1
            : Blend.Saturate((source.MaxDistance - distance) / MathF.Max(source.MaxDistance - source.MinDistance, 0));

        // Within a metre the sound draws to the middle, so that walking through it does not flip it between ears.
        var pan = WidestPan * Vector3.Dot(offset, Transform.Right) / MathF.Max(distance, 1);
        return volume * nearness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
