/*
 * Fills one reward view from a reward row: the icon, the grouped amount and what a press shows. A
 * graded character gets a card looked up by its index, while the other kinds get a tooltip that
 * TooltipOf picks from the reward kind.
 */
namespace Mewbury.Client.Social;

/// <summary>One reward of an offer card, whose press shows what the reward is.</summary>
public partial class PopupNoticePackageItem : Component
{
    const int CatCardMargin = 410;

    public void SetItem(s_RewardItemData reward)
    {
        gIconTex.ShowIcon(reward);
        gAmountLabel.Text = Numerals.Grouped(reward.reward_amount);
        // For this kind reward_value is a character index; an amount below 1 goes in as 1.
        if (reward.reward_kind == e_RewardType.GradedCharacter)
            info.SetItemInfo(
                GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value),
                Math.Max(1, reward.reward_amount),
                QzItemInfoScript.SkillsOnLeft,
                CatCardMargin
            );
        else
            info.SetItemInfo(reward.reward_value, TooltipOf(reward.reward_kind));
    }

    /// <summary>
    /// Castellan costumes share the coupon tooltip, and a kind not listed here falls to USAGE.
    /// </summary>
    static e_UITooltipType TooltipOf(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Building => e_UITooltipType.BUILDING,
            e_RewardType.FieldCharacter => e_UITooltipType.FIELD_CHARACTER,
            e_RewardType.CastellanCostume or e_RewardType.Coupon => e_UITooltipType.COUPON,
            e_RewardType.Summon => e_UITooltipType.SUMMON,
            e_RewardType.TownSkin => e_UITooltipType.TOWNSKIN_REWARD,
            _ => e_UITooltipType.USAGE,
        };
}
