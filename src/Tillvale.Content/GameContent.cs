using Brasko.Analytics.Helpers;

namespace Tillvale.Content;

/// <summary>Everything authored for Tillvale, and the way into it.</summary>
public static class GameContent
{
    /// <summary>The resources that a run of the game begins with.</summary>
    public static ResourceCatalog Catalog { get; } = Gather();

    /// <summary>Starts the game in the current run.</summary>
    /// <param name="isDeveloper">Turns on the cheats, the console and the consent dialog.</param>
    /// <param name="ads">An ad service in place of the local one.</param>
    /// <exception cref="ResourceException">An authored file is broken. Nothing has been started or saved.</exception>
    public static void Launch(bool isDeveloper = false, IAdService? ads = null)
    {
        ReadAuthoredFiles();
        if (isDeveloper)
        {
            DebugParameters.Instance = new DebugParameters { IsCheatsEnabled = true, IsLoggerEnabled = true };
        }

        Providers.Ads = ads ?? new LocalAdService(new AdScreens()) { AsksConsent = isDeveloper };
        AnalyticsActivator.Activate();
        AnalyticsInitializer.Init();
        World.LoadScene(StartScene.Path);
    }

    private static ResourceCatalog Gather()
    {
        var catalog = new ResourceCatalog(EmbeddedFiles.Open);
        catalog.AddTemplate(StartScene.Path, StartScene.Build);
        catalog.AddTemplate(FarmScene.Path, FarmScene.Build);
        catalog.AddTemplate(QuarryScene.Path, QuarryScene.Build);
        InterfaceArt.AddTo(catalog);
        ScreenTemplates.AddTo(catalog);
        Sounds.AddTo(catalog);
        PlantTemplates.AddTo(catalog);
        AnimalTemplates.AddTo(catalog);
        HandTemplates.AddTo(catalog);
        WorldCards.AddTo(catalog);
        GuideTemplates.AddTo(catalog);
        return catalog;
    }

    // Each would be read on first use anyway, but a broken one should stop the launch rather than a game under way.
    private static void ReadAuthoredFiles()
    {
        _ = AudioBank.Instance;
        _ = Global.GeneralParameters;
        _ = Global.LoaderParameters;
        _ = Global.DebugParameters;
        _ = Global.AdsParameters;
        _ = AnalyticsParameters.Instance;
        _ = Global.InventoryBank;
        _ = Global.StoreSystemParameters;
        _ = Global.SellSystemParameters;
        _ = Global.FarmStuffParameters;
        _ = Global.DelvepitParameters;
        _ = Global.TutorialsParameters;
        _ = Global.QuestsParameters;
        _ = Global.ExperienceParameters;
    }
}
