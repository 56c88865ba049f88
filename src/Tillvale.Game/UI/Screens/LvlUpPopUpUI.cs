/*
 * Fills the popup each time it is shown, from the reward type in its parameters and the experience
 * manager's current level.
 */
namespace Tillvale.UI.Screens;

/// <summary>Announces the level that was reached, and its reward.</summary>
public sealed class LvlUpPopUpUI : PopupUI
{
    public required Picture Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label LvlText { get; init; }

    public override void Show()
    {
        base.Show();
        // PopupParameters must be set before Show, or reading RewardType throws. A reward that is
        // not found only leaves the icon null and the name blank.
        var parameters = GetParameters<PopupParameters>()!;
        var reward = Global.ExperienceManager.GetParametersForRewardOfType(parameters.RewardType);
        Icon.Sprite = reward?.Icon;
        NameText.Text = reward?.Name ?? "";
        LvlText.Text = $"LEVEL {Global.ExperienceManager.CurrentLvl}";
    }

    /// <summary>The reward to announce.</summary>
    public sealed record PopupParameters(ExperienceManager.LvlUpRewardType RewardType) : ScreenParameters;
}
