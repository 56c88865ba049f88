using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>Text for developers' eyes, drawn over the whole interface in the frame in which it is asked for.</summary>
public static class ImmediateText
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Draws text at the top left of a box that is given in pixels from the top left of the screen.</summary>
    public static void Draw(Vector2 corner, Vector2 size, string text, Font font, float fontSize, Color color)
    {
        var state = Current.Value;
        if (state.Frame != Clock.Frame)
        {
            (state.Frame, state.Count) = (Clock.Frame, 0);
        }

        // The labels of earlier frames are used again, so that a text that has not changed is not set again.
        if (state.Count == state.Items.Count)
        {
            state.Items.Add(default);
        }

        var kept = state.Items[state.Count].Label;
        var label = kept?.Font == font ? kept : new Label { Font = font, Alignment = Anchor.TopLeft };
        (label.Text, label.Size, label.Color) = (text, fontSize, color);
        state.Items[state.Count++] = (label, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    internal static void Paint(SKCanvas canvas)
    {
        var state = Current.Value;
        for (var index = 0; state.Frame == Clock.Frame && index < state.Count; index++)
        {
            var (label, box) = state.Items[index];
            canvas.Save();
            label.Paint(new Brush(canvas, Alpha: 1, PixelsPerUnit: 1), box);
            canvas.Restore();
        }
    }

    private sealed class State
    {
        public List<(Label Label, SKRect Box)> Items { get; } = [];

        public long Frame { get; set; }

        public int Count { get; set; }
    }
}
