namespace Tillvale.Engine.UI;

/// <summary>A choice of the two directions of the screen.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Lets code that is the same in both directions take the direction as an index into a vector.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    public static bool Includes(this Axes axes, int axis) => ((int)axes & (1 << axis)) != 0;
}
