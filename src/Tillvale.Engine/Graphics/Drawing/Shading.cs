namespace Tillvale.Engine.Graphics;

/// <summary>How a batch is lit. Software GL pays for each pixel, so each takes the cheapest way that will do.</summary>
public enum Shading
{
    /// <summary>Matte, with shadows looked up only at the corners: for things that are small on the screen.</summary>
    Coarse,

    /// <summary>Glossy, and likewise lit only at the corners.</summary>
    CoarseGlossy,

    /// <summary>Matte, and so far off that its shadows need no softening.</summary>
    Distant,

    /// <summary>Matte, with soft shadows.</summary>
    Near,

    /// <summary>Matte, and within the reach of a lamp.</summary>
    Lamplit,
    Glossy,
    Golden,
    Water,
}
