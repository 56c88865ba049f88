/*
 * Holds the quest progress that QuestsManager advances and MainQuest reads to decide whether a
 * quest is due. Each method that changes it also saves it. JsonInclude is needed because the
 * setters are internal, and the serializer would otherwise not restore the values.
 */
using System.Text.Json.Serialization;

namespace Tillvale.Quests;

/// <summary>The saved play time and the state of the three main quests.</summary>
public sealed class QuestsData
{
    [JsonInclude, JsonPropertyName("_playtimeSeconds")]
    public long PlaytimeSeconds { get; internal set; }

    [JsonInclude, JsonPropertyName("_q1Completed")]
    public bool Q1Completed { get; internal set; }

    [JsonInclude, JsonPropertyName("_q2Completed")]
    public bool Q2Completed { get; internal set; }

    [JsonInclude, JsonPropertyName("_q3Completed")]
    public bool Q3Completed { get; internal set; }

    [JsonInclude, JsonPropertyName("_hasActive")]
    public bool HasActive { get; internal set; }

    [JsonInclude, JsonPropertyName("_activeIndex"), Plausible(0, 2)]
    public int ActiveIndex { get; internal set; }

    /// <summary>
    /// An index outside the chain counts as completed, so such a quest is never due.
    /// </summary>
    public bool IsCompleted(int index) => index switch
    {
        0 => Q1Completed,
        1 => Q2Completed,
        2 => Q3Completed,
        _ => true,
    };

    public void AddPlaytime(long seconds)
    {
        PlaytimeSeconds = Math.Max(0, PlaytimeSeconds + seconds);
        Global.SavesManager.Save();
    }

    public void SetActive(int index)
    {
        (ActiveIndex, HasActive) = (index, true);
        Global.SavesManager.Save();
    }

    /// <summary>
    /// The flags are only ever switched on: index 1 sets Q2Completed and leaves the others as they
    /// were.
    /// </summary>
    public void Complete(int index)
    {
        Q1Completed |= index == 0;
        Q2Completed |= index == 1;
        Q3Completed |= index == 2;
        ClearActive();
    }

    /// <summary>
    /// ActiveIndex keeps its old value, so it means something only while HasActive is true.
    /// </summary>
    public void ClearActive()
    {
        HasActive = false;
        Global.SavesManager.Save();
    }
}
