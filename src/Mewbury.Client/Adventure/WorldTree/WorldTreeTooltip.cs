namespace Mewbury.Client.Adventure;

/// <summary>What the wishing tree's screens say about a find while it is pressed.</summary>
public static class WorldTreeTooltip
{
    /// <param name="lift">How far the middle of the bubble stands above the middle of the pressed find.</param>
    public static void Show(Node tooltip, Label name, Label description, Node entry, bool pressed, float lift)
    {
        if (!pressed || entry.Get<WorldTreeRewardItem>() is not { } item)
        {
            tooltip.SetActive(false);
            return;
        }
        var (named, told) = ItemTooltipInfoSet(item.gRewardItemData);
        (name.Text, description.Text) = (named ?? "", told ?? "");
        tooltip.SetActive(true);
        // The bubble stands on its foot, from which its tail points down at the find.
        tooltip.Get<Flow>()?.Refresh();
        float foot = lift - tooltip.Require<Widget>().Height / 2;
        var at = tooltip.Parent!.PointToLocal(entry.Position);
        tooltip.LocalPosition = new(at.X, at.Y + foot, tooltip.LocalPosition.Z);
    }

    /// <summary>The name and description of a find by its kind; a kind with nothing to tell gives empty texts.</summary>
    public static (string Name, string Description) ItemTooltipInfoSet(s_RewardItemData reward)
    {
        var data = GameDataManager.Instance;
        int value = reward.reward_value;
        return reward.reward_kind switch
        {
            e_RewardType.Gold => (Lang.Text(Texts.Gold), ""),
            e_RewardType.Cash => (Lang.Text(Texts.Gems), ""),
            e_RewardType.Mater when data.MaterialDataByIndex(value) is var good => (good.name, good.desc),
            e_RewardType.Character
            or e_RewardType.GradedCharacter when data.GetCharAllDataByCharIndex(value) is var cat => (
                cat.name,
                cat.collectionDesc
            ),
            e_RewardType.Coupon
                when UserDataManager.Instance.couponItemDic.GetValueOrDefault((eCouponItem)value) is var coupon => (
                coupon.couponName,
                coupon.couponDesc
            ),
            e_RewardType.WareBuff
            or e_RewardType.CatSlotBuff
            or e_RewardType.CosSlotBuff when QzItemInfoTooltip.ExtraStorage(value) is var buff => (
                buff.name,
                buff.desc
            ),
            e_RewardType.NoAds when AdManager.Instance.GetNoAdsData(value) is var pass => (pass.name, pass.desc),
            e_RewardType.CatCostume
                when AccessoryManager.Instance.AllAcceDataDic.GetValueOrDefault(value) is var costume => (
                costume.acceName,
                costume.collectionDesc
            ),
            _ => ("", ""),
        };
    }
}
