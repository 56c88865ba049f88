namespace Tillvale.Experience;

/// <summary>How the level-up rewards are shown, and the experience that each tutorial milestone stands for.</summary>
public sealed record ExperienceParameters : ParametersAsset<ExperienceParameters>
{
    public IReadOnlyList<RewardIcon> RewardIcons { get; init; } = [];

    /// <summary>Only keeps sales from earning a milestone's experience ahead of it.</summary>
    public IReadOnlyList<TutorStepCompleteExp> TutorStepCompleteExps { get; init; } = [];

    public float GetTotalExpForTutorStep(EAnalyticsTutorialStep step) =>
        TutorStepCompleteExps.FirstOrDefault(entry => entry.Step == step)?.TotalExp ?? 0;

    /// <summary>What the level-up popup shows for a reward.</summary>
    public sealed record RewardIcon(ExperienceManager.LvlUpRewardType RewardType, Sprite Icon, string Name);

    /// <summary>The experience of a player who has just reached a milestone.</summary>
    public sealed record TutorStepCompleteExp(EAnalyticsTutorialStep Step, float TotalExp);
}
