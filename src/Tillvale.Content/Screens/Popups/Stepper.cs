using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>An amount between a minus and a plus button. Nothing shifts under the finger when the plus is hidden.</summary>
internal sealed record Stepper(SceneObject Piece, ButtonUI Minus, Label Amount, ButtonUI Plus)
{
    public static Stepper Build(float height)
    {
        var piece = Box(
                IconButton("Minus", Tone.Confirm, out var minus, height).Pin(Anchor.Left),
                Text(out var amount).Sized(height, height),
                IconButton("Plus", Tone.Confirm, out var plus, height).Pin(Anchor.Right))
            .Sized(3 * height, height).On(Surface.Plain(Ink.Sand));
        return new Stepper(piece, minus, amount, plus);
    }
}
