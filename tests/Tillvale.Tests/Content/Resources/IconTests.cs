/*
 * Draws all the interface icons in one gapless grid, paints it once, and looks in each icon's cell
 * for a pixel that is not fully transparent.
 */
namespace Tillvale.Tests;

public sealed class IconTests : InterfaceTest
{
    private const int Cell = 48;

    [Fact]
    public void Every_drawing_can_be_read_and_shows_something()
    {
        var icons = InterfaceArt.Icons.Select(InterfaceArt.Sprite)
            .ToDictionary(sprite => sprite, sprite => Kit.Box().With(new Picture { Sprite = sprite }));
        Show(Kit.Grid(Cell, Cell, [.. icons.Values]).Gap(0).Width(20 * Cell).Pin(Anchor.TopLeft));

        using var sheet = Paint();

        Assert.NotEmpty(icons);
        Assert.Empty(icons.Keys.Where(sprite => !IsInked(icons[sprite].Rect.ScreenArea)).ToList());

        // Sheet rows count down from the top while screen heights count up, hence the subtraction.
        // Pixel 50 is column 2 of row 1.
        bool IsInked(Area cell) => Enumerable.Range(0, Cell * Cell).Any(pixel => sheet.GetPixel(
            (int)cell.Min.X + pixel % Cell, sheet.Height - (int)cell.Max.Y + pixel / Cell).Alpha > 0);
    }
}
