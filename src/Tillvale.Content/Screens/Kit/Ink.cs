/*
 * Holds the shared colours that the kit's surfaces, texts and buttons draw on, so a change here
 * recolours each piece that names the field. Lighter, darker or see-through variants are derived
 * where they are used, with Shaded or a changed A.
 */
namespace Tillvale.Content;

/// <summary>The colours of the interface.</summary>
public static class Ink
{
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Sand = Color.Hex(0xF1E0BA);
    public static readonly Color Tan = Color.Hex(0xDDC391);
    public static readonly Color Wood = Color.Hex(0xB57B45);
    public static readonly Color Faint = Color.Hex(0x8A6B4E);
    public static readonly Color Brown = Color.Hex(0x4A3222);
    public static readonly Color Green = Color.Hex(0x62B83E);
    public static readonly Color Amber = Color.Hex(0xF5A623);
    public static readonly Color Blue = Color.Hex(0x4AA3E8);
    public static readonly Color Red = Color.Hex(0xE2574C);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    /// <summary>
    /// ButtonTint gives this to a button's face while it can't be pressed, and a 0.68 shade to its
    /// caption's outline.
    /// </summary>
    public static readonly Color Grey = Color.Hex(0xBDB6AA);
    public static readonly Color Night = Color.Hex(0x2A1B10);
}
