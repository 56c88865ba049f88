using SkiaSharp;

namespace Tillvale.Engine.UI;

/// <summary>
/// Wrapped text, which understands the tags size (units or percent), color (#RRGGBB), sup and sprite.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestScale = 0.5f;

    private readonly SetText _set = new();
    private bool _isParsed;
    private SKSize? _setFor;
    private float _scale;
    private float _height;

    public required Font Font { get; init; }

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The height of the font in canvas units.</summary>
    public float Size { get; set => Change(ref field, value); } = 32;

    /// <summary>Where the text stands in its rectangle.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The width at which a label that sizes its own rectangle begins to wrap.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Whether text too large for its rectangle is drawn smaller, down to half its size.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>The width of a line round the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The sprites that sprite tags choose from.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>The room the text takes when only <see cref="MaxWidth"/> confines it.</summary>
    public Vector2 PreferredSize => Break(MaxWidth);

    private Paragraph Paragraph => field ??= new Paragraph(Font);

    float IMeasurable.Measure(int axis) => axis == Axis.X
        ? MathF.Min(PreferredSize.X, MaxWidth)
        : MathF.Max(Break(this.Rect.ActualSize.X).Y, Size * TextLine.Spacing);

    internal override void Paint(in Brush brush, SKRect box)
    {
        if (_setFor != box.Size)
        {
            Set(box.Size);
        }

        brush.Canvas.Translate(
            box.Left + box.Width * Alignment.X, box.Top + (box.Height - _height * _scale) * (1 - Alignment.Y));
        brush.Canvas.Scale(_scale);
        _set.Paint(brush, this);
    }

    private void Set(SKSize room)
    {
        _scale = 1;
        var size = Break(room.Width);
        while (ShrinksToFit && _scale > SmallestScale
            && (size.X * _scale > room.Width + 1 || size.Y * _scale > room.Height + 1))
        {
            _scale *= ShrinkStep;
            size = Break(room.Width / _scale);
        }

        _set.Set(Paragraph, Alignment.X);
        (_setFor, _height) = (room, size.Y);
    }

    private Vector2 Break(float width)
    {
        if (!_isParsed)
        {
            RichText.Parse(Text, Size, Paragraph.Letters);
            _isParsed = true;
        }

        return Paragraph.Break(width);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        (setting, _isParsed, _setFor) = (value, false, null);
        if (IsRunning && this.Rect.Fit != Axes.None)
        {
            Transform.Rearrange();
        }
    }
}
