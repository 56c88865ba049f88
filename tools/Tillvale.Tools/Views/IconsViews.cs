/*
 * Groups the icon names by the folder before the slash and gives each folder a view that spawns
 * one sheet. Sheet gathers the forms of an icon into one cell, and Forms lays them side by side
 * over their shared name.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Tools;

/// <summary>Every icon of a folder on a sheet of its own, named, and with its golden form beside it if it has one.</summary>
internal sealed class IconsViews : IViewSet
{
    private const float IconSize = 96;
    private const float IconGap = 8;
    private const float NameWidth = 168;

    /// <summary>
    /// Each name must contain a slash, since IndexOf gives -1 without one and the range would
    /// throw.
    /// </summary>
    public IEnumerable<View> Views => InterfaceArt.Icons
        .GroupBy(name => name[..name.IndexOf('/')])
        .Select(folder => new View(folder.Key.ToLowerInvariant(), _ => World.Spawn(Sheet(folder))));

    private static SceneObject Sheet(IEnumerable<string> icons)
    {
        // Dropping "Golden" gives an icon and its golden form the same key, which puts them in one
        // cell.
        var named = icons.GroupBy(name => name.Replace("Golden", "")).ToList();
        var across = named.Max(forms => forms.Count());
        // One form needs 96 + 8 + 8 = 112, so the name's 168 decides; two need 216 and widen the
        // cells of the whole sheet.
        var cellWidth = MathF.Max(NameWidth, across * (IconSize + IconGap) + IconGap);
        return Box(Grid(cellWidth, IconSize + 36, named.Select(Forms)).Width(1840).Pin(Anchor.Center))
            .On(Surface.Plain(Ink.Cream, radius: 0))
            .With(new UIRoot { ReferenceSize = new(Constants.ScreenReferenceWidth, Constants.ScreenReferenceHeight) })
            .With(new Canvas { Order = SortingOrder.DebugPanel + 1 });
    }

    private static SceneObject Forms(IGrouping<string, string> forms) =>
        Column(
                Row(forms.Select(name => Icon(name, IconSize))).Gap(IconGap),
                Text(forms.Key[(forms.Key.IndexOf('/') + 1)..], TextStyle.Fine).Wide().Height(32))
            .Gap(4);
}
