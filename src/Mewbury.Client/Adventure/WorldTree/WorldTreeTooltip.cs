namespace Mewbury.Client.Adventure;

/// <summary>What the wishing tree's screens say about a find while it is pressed.</summary>
public static class WorldTreeTooltip
{
    public static void Show(Node tooltip, Label name, Label description, Node entry, bool pressed, float lift)
    {
        if (!pressed || entry.Get<WorldTreeRewardItem>() is not { } item)
        {
            tooltip.SetActive(false);
            return;
        }
        (name.Text, description.Text) = ItemTooltipInfoSet(item.gRewardItemData);
        var at = tooltip.Parent!.PointToLocal(entry.Position);
        tooltip.LocalPosition = new(at.X, at.Y + lift, tooltip.LocalPosition.Z);
        tooltip.SetActive(true);
    }

    public static (string Name, string Description) ItemTooltipInfoSet(s_RewardItemData reward)
    {
        var data = GameDataManager.Instance;
        return reward.reward_kind switch
        {
            e_RewardType.Gold => (Lang.Text(Texts.Gold), ""),
            e_RewardType.Cash => (Lang.Text(Texts.Gems), ""),
            e_RewardType.Mater => (
                data.MaterialDataByIndex(reward.reward_value).name,
                data.MaterialDataByIndex(reward.reward_value).desc
            ),
            e_RewardType.Character or e_RewardType.GradedCharacter => (
                data.GetCharAllDataByCharIndex(reward.reward_value).name,
                data.GetCharAllDataByCharIndex(reward.reward_value).collectionDesc
            ),
            _ => (reward.DisplayName(), ""),
        };
    }
}
