using System.Text.Json.Serialization;

namespace Tillvale.Tutorials;

/// <summary>The saved state of the tutorials. A tutorial counts as completed from the moment it starts.</summary>
public sealed class TutorialsData
{
    [JsonIgnore]
    public IReadOnlyList<ETutorialType> Completed => StoredCompleted;

    [JsonInclude, JsonPropertyName("_completed")]
    internal List<ETutorialType> StoredCompleted { get; set; } = [];

    [JsonInclude, JsonPropertyName("_hasProgress")]
    public bool HasProgress { get; internal set; }

    // A tutorial that this version lacks is resumed by nobody, where any other would be resumed by mistake.
    [JsonInclude, JsonPropertyName("_currentTutorial"), KeptWhenUnknown]
    public ETutorialType CurrentTutorial { get; internal set; }

    [JsonInclude, JsonPropertyName("_currentStepIndex")]
    public int CurrentStepIndex { get; internal set; }

    public bool IsCompleted(ETutorialType type) => StoredCompleted.Contains(type);

    public bool HasProgressFor(ETutorialType type) => HasProgress && CurrentTutorial == type;

    public void CompleteTutorial(ETutorialType type)
    {
        if (!IsCompleted(type))
        {
            StoredCompleted.Add(type);
            Global.SavesManager.Save();
        }
    }

    public void SetProgress(ETutorialType type, int stepIndex)
    {
        (HasProgress, CurrentTutorial, CurrentStepIndex) = (true, type, stepIndex);
        Global.SavesManager.Save();
    }

    public void ClearProgress()
    {
        HasProgress = false;
        Global.SavesManager.Save();
    }
}
