namespace Tillvale.Startup;

/// <summary>Brings the services up in the order they rely on, announces that the game is ready, and leaves.</summary>
public sealed class EnterPoint : Component
{
    private const int TargetFrameRate = 120;

    protected override void OnCreated()
    {
        Clock.TargetFrameRate = TargetFrameRate;
        TimeManager.Initialize();
        Global.SavesManager.Initialize();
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
        Global.UIController.ShowScreen<LoadingScreenUI>(InitializeGame);
    }

    private void InitializeGame()
    {
        EventBus.GameInitialized.Raise();
        Owner.Destroy();
    }
}
