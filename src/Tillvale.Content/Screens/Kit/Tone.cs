namespace Tillvale.Content;

/// <summary>What a button's colour says about it.</summary>
public enum Tone
{
    Confirm,
    Energy,
    Video,
    Warning,
    Plain,
}
