/*
 * Holds fixed sizes and path prefixes, and compares the display with the reference screen. The
 * prefixes end in a slash, so a name can be appended directly.
 */
namespace Tillvale;

/// <summary>The reference screen, and the folders in which assets are kept.</summary>
public static class Constants
{
    public const int ScreenReferenceWidth = 1920;
    public const int ScreenReferenceHeight = 1080;

    public const string ParametersPath = "Parameters/";
    public const string DataBanksPath = "DataBanks/";
    public const string ScreensPath = "Screens/";

    public const string MenuToolsName = "Project Tools/";
    public const string AssetMenuRoot = "Tillvale/";
    public const string ConfigsRoot = AssetMenuRoot + "Configs/";
    public const string DataBanksRoot = AssetMenuRoot + "Data Banks/";
    public const string ParametersRoot = AssetMenuRoot + "Parameters/";

    /// <summary>
    /// 1 at the reference width and 2 on a display 3840 wide.
    /// </summary>
    public static float ScreenWidthAspect => Display.Size.X / ScreenReferenceWidth;

    public static float ScreenHeightAspect => Display.Size.Y / ScreenReferenceHeight;
}
