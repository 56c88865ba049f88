/*
 * Holds the experience and the progress marks, and its methods save as soon as they store a
 * change. The experience can be set to any amount, while the methods for the three step marks move
 * them only forward, in the order of their enum values.
 */
using System.Text.Json.Serialization;

namespace Tillvale.Experience;

/// <summary>The saved experience, and the furthest milestones heard of.</summary>
public sealed class ExperienceData
{
    /// <summary>
    /// The setters here are internal, so JsonInclude is what lets the serializer fill these
    /// properties on loading.
    /// </summary>
    [JsonInclude, JsonPropertyName("experienceAmount"), Plausible(0, 1e6)]
    public float ExperienceAmount { get; internal set; }

    [JsonInclude, JsonPropertyName("lastMainStep")]
    public ExperienceManager.ExperienceMainStep LastMainStep { get; internal set; }

    [JsonInclude, JsonPropertyName("lastTutorStep")]
    [Plausible(0, (int)EAnalyticsTutorialStep.step_3_4_sell_3_eggs)]
    public EAnalyticsTutorialStep LastTutorStep { get; internal set; }

    [JsonInclude, JsonPropertyName("lastMainQuestStep")]
    public EAnalyticsMainQuestStep LastMainQuestStep { get; internal set; }

    [JsonInclude, JsonPropertyName("freePlayStepsPlayed")]
    public int FreePlayStepsPlayed { get; internal set; }

    /// <summary>
    /// Goes through MakeExperienceEquival, whose single save covers the addition too.
    /// </summary>
    public void AddExperience(float amount) => MakeExperienceEquival(ExperienceAmount + amount);

    public void MakeExperienceEquival(float amount)
    {
        ExperienceAmount = amount;
        Global.SavesManager.Save();
    }

    public void SetUpNewLastMainStep(ExperienceManager.ExperienceMainStep step)
    {
        // The step with the higher enum value wins, so an earlier step reported late cannot move
        // the mark back. The save follows in either case.
        LastMainStep = step > LastMainStep ? step : LastMainStep;
        Global.SavesManager.Save();
    }

    public void SetNewLastTutorialStep(EAnalyticsTutorialStep step)
    {
        // A repeat of the current step is stored and saved again; an earlier one is dropped
        // without a save.
        if (step >= LastTutorStep)
        {
            LastTutorStep = step;
            Global.SavesManager.Save();
        }
    }

    public void SetNewLastMainQuestStep(EAnalyticsMainQuestStep step)
    {
        // Compared by enum value: with the mark at 3, a step of 2 is ignored, while 3 or 4 is
        // stored and saved.
        if (step >= LastMainQuestStep)
        {
            LastMainQuestStep = step;
            Global.SavesManager.Save();
        }
    }

    public void FreePlayStepCompleted()
    {
        FreePlayStepsPlayed++;
        Global.SavesManager.Save();
    }
}
