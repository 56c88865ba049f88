/*
 * Runs once, when the component starts: it plays the fanfare and spawns all the scraps at the same
 * moment under its own Transform. Throw then draws random values for a scrap and gives it a tween
 * that sets its place, turn, scale and alpha from the elapsed time alone, and destroys it at the
 * end.
 */
namespace Tillvale.Content;

/// <summary>Plays a fanfare and throws scraps of paper from its middle, which flutter down and fade.</summary>
internal sealed class Confetti : Component
{
    private const int Scraps = 70;
    private const float Seconds = 3.2f;
    private const float AirDrag = 4;

    private static readonly Color[] Colors = [Ink.Gold, Ink.Red, Ink.Green, Ink.Blue, Ink.Amber, Ink.Paper];

    public required AudioID Fanfare { get; init; }

    protected override void OnStart()
    {
        Fanfare.Play();
        for (var index = 0; index < Scraps; index++)
        {
            var paper = Surface.Plain(Colors[index % Colors.Length], radius: 4);
            Throw(World.Spawn(Kit.Box().Sized(Dice.Between(18, 30), 16).On(paper), Transform));
        }
    }

    private static void Throw(SceneObject scrap)
    {
        var picture = scrap.Require<Picture>();
        var reach = new Vector2(Dice.Between(-900, 900), Dice.Between(0, 700));
        var (fall, spin, flutter) = (Dice.Between(160, 300), Dice.Between(-300, 300), Dice.Between(5, 10));

        Tween.Over(scrap, Seconds, progress =>
        {
            // Drag uses up the throw early: after 0.8 seconds a scrap has covered 1 - e^-3.2,
            // about 96%, of its reach, and from then on it mainly sinks and sways.
            var time = progress * Seconds;
            var thrown = reach * (1 - MathF.Exp(-AirDrag * time));
            scrap.Rect.Position = thrown + new Vector2(16 * MathF.Sin(flutter * time / 2), -fall * time);
            scrap.Transform.LocalRotation = Rotations.Euler(0, 0, spin * time);
            // The height swings between 0.2 and 1, so a scrap seems to tumble but never vanishes
            // or flips.
            scrap.Transform.LocalScale = new Vector3(1, 0.6f + 0.4f * MathF.Cos(flutter * time), 1);
            // The product is capped at 1, so a scrap stays opaque until progress 0.75, or 2.4
            // seconds, and fades over the last 0.8.
            picture.Color = picture.Color with { A = Blend.Saturate(4 * (1 - progress)) };
        }).OnRealTime().OnComplete(scrap.Destroy);
    }
}
