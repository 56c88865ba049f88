using System.Globalization;

namespace Tillvale.Desktop;

/// <summary>The width and height of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize Standard => new(1280, 720);

    public static PixelSize Smallest => new(320, 240);

    public static PixelSize Largest => new(8192, 8192);

    /// <summary>Reads a size written like 1280x720, from <see cref="Smallest"/> to <see cref="Largest"/>.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && Side(width, Smallest.Width, Largest.Width) is { } across
        && Side(height, Smallest.Height, Largest.Height) is { } down
            ? new PixelSize(across, down)
            : null;

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side >= least && side <= most ? side : null;
}
