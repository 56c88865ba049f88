namespace Tillvale.Experience;

/// <summary>Keeps the player's experience and level.</summary>
public sealed class ExperienceManager : Singleton<ExperienceManager>
{
    /// <summary>The fixed milestones of experience, in the order in which they are reached.</summary>
    public enum ExperienceMainStep
    {
        None = 0,
        Step1_17_Finished = 1,
        Step2_28_Finished = 2,
        Step3_51_Finished = 3,
        Step4_53Finished = 4,
        Step5_55Finished = 5,
    }
}
