/*
 * Runs start-up in two steps. OnCreated initialises the services one after another, then OnStart
 * shows the loading screen, whose callback raises GameInitialized. GameController answers that
 * event by starting the music and loading the farm, after which this component destroys its owner.
 */
namespace Tillvale.Startup;

/// <summary>Brings the services up in the order they rely on, announces that the game is ready, and leaves.</summary>
public sealed class EnterPoint : Component
{
    public const string DebugMenuControllerPath = Constants.ScreensPath + "DebugMenuController";
    public const string DeveloperConsolePath = Constants.ScreensPath + "DeveloperConsole";

    private const int TargetFrameRate = 120;

    protected override void OnCreated()
    {
        if (Global.DebugParameters.IsLoggerEnabled)
        {
            Resources.Load<Template>(DeveloperConsolePath).Instantiate();
        }

        Clock.TargetFrameRate = TargetFrameRate;
        // Must precede SavesManager.Initialize, which stamps RegTime with CurrentTime when it is
        // 0; until this call the stored developer offset is not applied, so the stamp would miss
        // it.
        TimeManager.Initialize();
        Global.AnalyticsDataCollector.Initialize();
        Global.SavesManager.Initialize();
        Global.AdsManager.Initialize();
        Global.DelvepitManager.Initialize();
        Global.StoreSystemManager.Initialize();
        Global.SellSystemManager.Initialize();
        TutorialsManager.Instance.Initialize();
        Global.QuestsManager.Initialize();
        Global.ExperienceManager.Initialize();
        Global.StoreSystemManager.RefresherCoroutine();
    }

    protected override void OnStart()
    {
        if (Global.DebugParameters.IsCheatsEnabled)
        {
            Resources.Load<Template>(DebugMenuControllerPath).Instantiate();
        }

        Global.UIController.ShowScreen<LoadingScreenUI>(InitializeGame);
    }

    private void InitializeGame()
    {
        EventBus.GameInitialized.Raise();
        Owner.Destroy();
    }
}
