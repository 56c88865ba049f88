namespace Tillvale.Engine.Graphics;

/// <summary>A lamp that lights what is near it and casts no shadows. Only the nearest few in view shine.</summary>
public sealed class PointLight : Shown<PointLight>
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; init; } = 1;

    /// <summary>The metres at which its light has faded to nothing.</summary>
    public float Range { get; init; } = 6;
}
