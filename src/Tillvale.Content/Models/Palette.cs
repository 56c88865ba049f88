/*
 * Holds the base colours that models draw from directly or shade and blend for variety. A colour
 * here may serve quite different things, so a change reaches further than its name suggests.
 */
namespace Tillvale.Content.Models;

/// <summary>The colours of the valley, shared by its models.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7CC24E);
    public static readonly Color DarkGrass = Color.Hex(0x5BA63F);
    public static readonly Color Path = Color.Hex(0xE2C48A);
    /// <summary>
    /// Beds lighten this for ridge crests and clods and darken it for the flanks, so both extremes
    /// shift with it.
    /// </summary>
    public static readonly Color Soil = Color.Hex(0x7A4E2D);
    public static readonly Color Water = Color.Hex(0x5CC4E0);
    public static readonly Color Sky = Color.Hex(0x5AA9F0);
    /// <summary>
    /// Also stands in for reflected sky, in the loader's mirrors and the fading panes of windows.
    /// </summary>
    public static readonly Color Horizon = Color.Hex(0xD6ECFA);
    public static readonly Color Stone = Color.Hex(0xA3A6A8);

    public static readonly Color Leaf = Color.Hex(0x55B33E);
    public static readonly Color LightLeaf = Color.Hex(0x8FD64F);
    public static readonly Color DarkLeaf = Color.Hex(0x35913F);
    public static readonly Color Bark = Color.Hex(0x8A5A36);
    public static readonly Color Straw = Color.Hex(0xEBC65E);

    public static readonly Color Wood = Color.Hex(0xB57B45);
    /// <summary>
    /// Also colours the loader's seat and the knobs of its levers.
    /// </summary>
    public static readonly Color Barn = Color.Hex(0xC9483B);
    public static readonly Color Roof = Color.Hex(0x5B6B7A);
    public static readonly Color Steel = Color.Hex(0xC3CED6);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    /// <summary>
    /// Reaches the loader's parts as LoaderPaint.Yellow, while the deeper yellow there is set
    /// separately and does not follow.
    /// </summary>
    public static readonly Color Loader = Color.Hex(0xF5B31B);
    public static readonly Color Scarlet = Color.Hex(0xE8503F);
    public static readonly Color Jade = Color.Hex(0x2FA37A);
    public static readonly Color Denim = Color.Hex(0x4A8FD0);
    public static readonly Color Cornflower = Color.Hex(0x4A86C8);
    public static readonly Color Skin = Color.Hex(0xF4BE94);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Brown = Color.Hex(0x4A3222);
    public static readonly Color Charcoal = Color.Hex(0x2E2A2B);

    /// <summary>For what is seen close up and often in the shade, where it should keep its colours.</summary>
    public static readonly Material Lit = Material.Matte with { Glow = 0.3f };
}
