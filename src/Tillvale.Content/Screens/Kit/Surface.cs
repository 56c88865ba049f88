namespace Tillvale.Content;

/// <summary>What a piece of the interface is made of.</summary>
public sealed record Surface(Color Color, PanelStyle Style)
{
    /// <summary>A radius that makes any panel a pill or a disc.</summary>
    public const float Round = 1000;

    /// <summary>The cream of a popup, or of a card that floats over the world.</summary>
    public static Surface Panel { get; } =
        new(Ink.Cream, new() { Radius = 28, Lip = 8, LipColor = Ink.Tan, Shadow = 24 });

    /// <summary>A card or a row that lies on a panel.</summary>
    public static Surface Card { get; } = new(Ink.Paper, new() { Radius = 20, Lip = 5, LipColor = Ink.Tan });

    /// <summary>A hollow in a panel, which holds a list or an icon.</summary>
    public static Surface Well { get; } = new(Ink.Sand, new() { Radius = 22 });

    /// <summary>A cream capsule over the world.</summary>
    public static Surface Pill { get; } =
        new(Ink.Cream, new() { Radius = Round, Lip = 5, LipColor = Ink.Tan, Shadow = 12 });

    /// <summary>A dark backing for light text over the world.</summary>
    public static Surface Smoke { get; } = new(Ink.Night with { A = 0.62f }, new() { Radius = 32 });

    /// <summary>What lies over the world behind a popup.</summary>
    public static Surface Dimming { get; } = new(Ink.Night with { A = 0.55f }, PanelStyle.Flat);

    /// <summary>A flat shape, by default a capsule or a disc.</summary>
    public static Surface Plain(Color color, float radius = Round) => new(color, new() { Radius = radius });

    /// <summary>A shape with a darker lower lip, as on a button.</summary>
    public static Surface Raised(Color color, float radius = 22) => new(color, new() { Radius = radius, Lip = 8 });

    /// <summary>A line round an empty middle.</summary>
    public static Surface Ring(Color color, float width, float radius = Round) =>
        new(Color.Clear, new() { Radius = radius, Outline = width, OutlineColor = color });
}
