namespace Tillvale.Tests;

/// <summary>A new game with a pupil at it, and a record of what the game announces over all restarts.</summary>
internal sealed class Career : IDisposable
{
    public Career()
    {
        Game = GameRun.Start(new GameRunOptions { BeforeLaunch = Listen });
        Pupil = new Pupil(Game);
    }

    public GameRun Game { get; }

    public Pupil Pupil { get; }

    public List<EAnalyticsTutorialStep> Milestones { get; } = [];

    public List<EAnalyticsMainQuestStep> Quests { get; } = [];

    public List<ExperienceManager.LvlUpRewardType> Rewards { get; } = [];

    /// <summary>Checks that the milestones so far came in order, each once, and ended with this one.</summary>
    public void AssertReached(EAnalyticsTutorialStep last) =>
        Assert.Equal(Enum.GetValues<EAnalyticsTutorialStep>().Where(milestone => milestone <= last), Milestones);

    public void Dispose() => Game.Dispose();

    private void Listen()
    {
        EventBus.TutorialStepCompleted.Add(Milestones.Add);
        EventBus.MainQuestStepCompleted.Add(Quests.Add);
        EventBus.ScreenShow.Add(screen =>
        {
            if (screen.GetParameters<LvlUpPopUpUI.PopupParameters>() is { } popup)
            {
                Rewards.Add(popup.RewardType);
            }
        });
    }
}
