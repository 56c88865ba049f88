namespace Tillvale.Experience;

public sealed partial class ExperienceManager
{
    /// <summary>
    /// What a full bar waits for, in the player's words; none while the bar is still filling. The levels come only with
    /// the tutorials and the quests, so a bar that has stopped would otherwise look like a fault.
    /// </summary>
    public string? WhatTheLevelWaitsFor()
    {
        if (GetLeftExpToNextLVL() < ExperiencePerLevel - 1)
        {
            return null;
        }

        return Data.LastMainStep switch
        {
            >= ExperienceMainStep.Step4_53Finished => "You have reached the highest level.",
            < ExperienceMainStep.Step2_28_Finished => "The next level comes with the tutorial's next step.",
            _ when Global.QuestsManager.ActiveQuestText is { } quest => $"The next level comes with your quest: {quest}.",
            _ when Global.SavesManager.CoreLoopQuestData.IsActive =>
                "The next level comes with a quest. It starts once this sale is done.",
            _ => "The next level comes with the next quest.",
        };
    }
}
