namespace Tillvale.Quests;

/// <summary>The saved state of the endless sell task.</summary>
public sealed class CoreLoopQuestData
{
    public bool IsActive { get; set; }

    [KnownItem]

    public int TargetItemId { get; set; }

    [PlausibleCount]
    public int TargetRequired { get; set; }

    [PlausibleCount]
    public int TargetSold { get; set; }

    /// <summary>When the last task ended or none could be picked; 0 means no cooldown.</summary>
    [PlausibleMoment]
    public long LastQuestStartTime { get; set; }
}
