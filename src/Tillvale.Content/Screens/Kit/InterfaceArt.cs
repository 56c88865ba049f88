namespace Tillvale.Content;

/// <summary>The fonts and the drawings of the interface.</summary>
public static class InterfaceArt
{
    public static Font Bold => Resources.Load<Font>("Fonts/Quicksand-Bold");

    public static Font Medium => Resources.Load<Font>("Fonts/Quicksand-Medium");

    /// <summary>What the sprite tags of a text stand for.</summary>
    public static IReadOnlyList<Sprite> InlineSprites =>
        field ??= [Sprite("Star"), Sprite("Sparkle"), Sprite("Crate"), Sprite("Bell")];

    /// <summary>Every icon, by folder and name as <see cref="Sprite"/> knows it: "Items/Egg", "Interface/Coin".</summary>
    public static IEnumerable<string> Icons => EmbeddedFiles.Names
        .Where(name => name.StartsWith("Icons/") && name.EndsWith(".svg"))
        .Select(name => name["Icons/".Length..^".svg".Length])
        .Order();

    /// <summary>An interface icon by its name, such as "Coin", or any other by folder and name: "Items/Egg".</summary>
    public static Sprite Sprite(string name) =>
        Resources.Load<Sprite>(name.Contains('/') ? $"Icons/{name}" : $"Icons/Interface/{name}");

    internal static void AddTo(ResourceCatalog catalog)
    {
        foreach (var name in EmbeddedFiles.Names)
        {
            var path = Path.ChangeExtension(name, null);
            switch (Path.GetExtension(name))
            {
                case ".svg": catalog.Add(path, () => new Sprite(path)); break;
                case ".ttf": catalog.Add(path, () => ReadFont(name)); break;
            }
        }
    }

    private static Font ReadFont(string name)
    {
        using var file = EmbeddedFiles.Open(name)!;
        return new Font(file);
    }
}
