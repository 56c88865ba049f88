namespace Tillvale.Content;

/// <summary>
/// The styled pieces that every screen is built from, in units of a 1920×1080 screen. A piece fits its content and
/// lets the pointer through unless it says otherwise; <see cref="Styling"/> changes that.
/// </summary>
public static partial class Kit
{
    private const float UsualGap = 16;

    /// <summary>A bare rectangle of no size, whose children lie on their own anchors.</summary>
    public static SceneObject Box(params IEnumerable<SceneObject> children) =>
        new SceneObject(nameof(Box)).With(new UIRect()).WithChildren(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Arranged(nameof(Row), new RowLayout { Gap = UsualGap }, children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Arranged(nameof(Column), new ColumnLayout { Gap = UsualGap }, children);

    /// <summary>As many cells to a row as fit the width it is given.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, params IEnumerable<SceneObject> children) =>
        Arranged(nameof(Grid), new GridLayout { CellSize = new(cellWidth, cellHeight), Gap = UsualGap }, children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spacer() => Box().Grow();

    /// <summary>A cream column that stops the pointer.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Column(children).Padded(32, 28).On(Surface.Panel).Solid();

    /// <summary>A light row on a panel, as in a list.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Row(children).Padded(20, 14).On(Surface.Card);

    /// <summary>A row in a cream capsule, for a reading over the world.</summary>
    public static SceneObject Pill(params IEnumerable<SceneObject> children) =>
        Row(children).Gap(10).Padded(24, 10).AtLeast(0, 68).On(Surface.Pill);

    public static SceneObject Text(string text, TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return new SceneObject(nameof(Text)).With(new UIRect { Fit = Axes.Both }, new Label
        {
            Text = text,
            Font = style.IsBold ? InterfaceArt.Bold : InterfaceArt.Medium,
            Size = style.Size,
            Color = style.Color,
            Outline = style.Outline,
            OutlineColor = style.OutlineColor,
            ShrinksToFit = true,
            Sprites = InterfaceArt.InlineSprites,
        });
    }

    /// <summary>A text that the game fills in.</summary>
    public static SceneObject Text(out Label label, TextStyle? style = null) => Text("", style).Its(out label);

    /// <summary>An icon by the name that <see cref="InterfaceArt.Sprite"/> knows it by.</summary>
    public static SceneObject Icon(string name, float size = 56) =>
        Icon(out _, size).Set<Picture>(picture => picture.Sprite = InterfaceArt.Sprite(name));

    /// <summary>An icon that the game fills in; it is blank until then.</summary>
    public static SceneObject Icon(out Picture picture, float size = 56) =>
        new SceneObject(nameof(Icon)).With(new UIRect { Size = new(size) })
            .With(new Picture { Style = null }, out picture);

    /// <summary>An icon that the game fills in, in a hollow.</summary>
    public static SceneObject Portrait(out Picture picture, float size) =>
        Box(Icon(out picture, size * 0.84f)).Sized(size, size).On(Surface.Well);

    /// <summary>A key of the keyboard, with a text or an icon on it.</summary>
    public static SceneObject Keycap(SceneObject face, float size) =>
        Row(face.Shifted(0, 2)).Padded(size / 5, 0).AtLeast(size, size)
            .On(new Surface(Ink.Paper, new() { Radius = size / 4, Lip = 5, LipColor = Ink.Tan, Shadow = 4 }));

    /// <summary>The red dot that marks something new.</summary>
    public static SceneObject Dot() => Box().Sized(30, 30)
        .On(new Surface(Ink.Red, new() { Radius = Surface.Round, Outline = 3, OutlineColor = Ink.Cream }));

    private static SceneObject Arranged(string name, Layout layout, IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UIRect { Fit = Axes.Both }, layout).WithChildren(children);
}
