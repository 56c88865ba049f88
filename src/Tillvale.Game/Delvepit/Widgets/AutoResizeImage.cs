namespace Tillvale.Delvepit;

/// <summary>Keeps a background as large as the text that stands on it.</summary>
public sealed class AutoResizeImage : Component
{
    public required Label Text { get; init; }

    public required Picture BackgroundImage { get; init; }

    public Vector2 Padding { get; init; }

    protected override void OnFrame() => BackgroundImage.Rect.Size = Text.PreferredSize + Padding;
}
