namespace Tillvale.Engine.Audio;

/// <summary>The patterns the player can be made to feel.</summary>
public enum HapticPreset
{
    Tick,
    Tap,
    Thud,
    Celebration,
}

/// <summary>A burst of a gamepad's heavy and light motors, each from 0 to 1.</summary>
public readonly record struct Rumble(float Low, float High, float Seconds);

/// <summary>Feedback for the hands, which waits here for the host to pass it on.</summary>
public static class Haptics
{
    private static readonly RunLocal<bool> Switch = new();
    private static readonly RunLocal<Rumble?> Waiting = new();

    /// <summary>Whether patterns are felt at all; off until it is set.</summary>
    public static ref bool IsEnabled => ref Switch.Value;

    /// <summary>Plays a pattern in place of any other.</summary>
    public static void Play(HapticPreset preset)
    {
        if (IsEnabled)
        {
            Waiting.Value = preset switch
            {
                HapticPreset.Tick => new Rumble(0, 0.3f, 0.03f),
                HapticPreset.Tap => new Rumble(0.2f, 0.45f, 0.06f),
                HapticPreset.Thud => new Rumble(0.6f, 0.15f, 0.12f),
                HapticPreset.Celebration => new Rumble(0.4f, 0.7f, 0.3f),
                _ => throw new ArgumentOutOfRangeException(nameof(preset)),
            };
        }
    }

    /// <summary>Hands the host the latest pattern, once.</summary>
    public static bool TryTake(out Rumble rumble)
    {
        (var waiting, Waiting.Value) = (Waiting.Value, null);
        rumble = waiting.GetValueOrDefault();
        return waiting.HasValue;
    }
}
