/*
 * Builds a strip three squares wide and returns it with its buttons and label, which the caller
 * fills and wires.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>An amount between a minus and a plus button. A hidden plus leaves its faint sign behind.</summary>
internal sealed record Stepper(SceneObject Piece, ButtonUI Minus, Label Amount, ButtonUI Plus)
{
    public static Stepper Build(float height)
    {
        // The plain plus icon precedes the plus button, which covers it while shown. At height 60
        // the strip is 180 wide, so a shift of 60 centres the icon in the right-hand square.
        var piece = Box(
                Step("Minus", out var minus, height).Pin(Anchor.Left),
                Text(out var amount).Sized(height, height),
                Icon("Plus", height * 0.5f).Shifted(height, 0),
                Step("Plus", out var plus, height).Pin(Anchor.Right))
            .Sized(3 * height, height).On(Surface.Plain(Ink.Sand));
        return new Stepper(piece, minus, amount, plus);
    }

    /// <summary>
    /// Size and button are set before the caller's Pin, which keeps a central pivot only when it
    /// finds both.
    /// </summary>
    private static SceneObject Step(string icon, out ButtonUI button, float size) =>
        Box(Icon(icon, size * 0.5f).Shifted(0, 2)).Sized(size, size)
            .On(new Surface(Ink.Wood, new PanelStyle { Radius = Surface.Round, Lip = 5 })).Pressable(out button);
}
