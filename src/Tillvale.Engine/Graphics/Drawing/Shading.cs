namespace Tillvale.Engine.Graphics;

/// <summary>How a batch is lit. Software GL pays for each pixel, so each takes the cheapest way that will do.</summary>
public enum Shading
{
    /// <summary>Matte, with shadows looked up only at the corners: for things that are small on the screen.</summary>
    Distant,

    /// <summary>Matte, and out of the reach of all lamps.</summary>
    Sunlit,
    Lamplit,
    Glossy,
    Golden,
    Water,
}
