/*
 * Gives each feature its own entry to the panel. Prepare must run first in every start, since it
 * empties itemDataList, locks the exit and stores the popup type that later decides the exit work.
 * The rewards are then put into the list and shown, either one by one, as a copy of the caller's
 * list, or by taking that list over in Adopt. GrantShownRewards works on itemDataList, so it can
 * only follow that step.
 */
namespace Mewbury.Client.UI;

// One start method for each feature that shows its rewards here. Some have granted them already; the others grant here.
public sealed partial class UIPanelDGRewardScriptV2
{
    public void StartUIPanelHeroCollectReward(s_RewardItemData reward)
    {
        Prepare(e_DGRewardPopupType.HEROCOLLECT, Texts.RewardEarned);
        // Prepare has just disabled the button. It looks ready at once here, but GetRewardAndExit
        // ignores presses until the reveal has ended.
        bottomBtn.Interactable = true;
        SetRewardItemInfoSingle(reward);
    }

    public void StartSeasonEventReward(int step)
    {
        Prepare(e_DGRewardPopupType.SEASONEVENT, Texts.RewardTitle);
        var info = SeasonEventManager.Instance.GetSeasonEventRewardInfo(step);
        SetRewardItemInfoSingle(new((e_RewardType)info.Reward_kind, info.Reward_value, info.Reward_amount));
    }

    public void StartAnimalDungeonReward(s_RewardItemData reward)
    {
        Prepare(e_DGRewardPopupType.ANIMALDUNGEON, Texts.ExpeditionReward);
        reward.GrantLocally();
        SetRewardItemInfoSingle(reward);
    }

    public void StartFBInterReward(s_RewardItemData reward)
    {
        Prepare(e_DGRewardPopupType.FBINTERWORKING, Texts.RewardTitle);
        SetRewardItemInfoSingle(reward);
    }

    public void StartMiniGameStepReward(List<s_RewardItemData> rewards)
    {
        Prepare(e_DGRewardPopupType.MINIGAME, Texts.MiniGameReward);
        ShowCopyOf(rewards);
        GrantShownRewards();
        // One inventory request covers any number of buildings among the rewards.
        if (rewards.Any(reward => reward.reward_kind == e_RewardType.Building))
            DBSendManager.Instance.DBSend_GetUserInventory(e_ServerPHPType.Funit);
    }

    public void StartLevelUpContentReward(List<s_RewardItemData> rewards)
    {
        Prepare(e_DGRewardPopupType.LEVELUPCONTENTREWARD, Texts.RewardTitle);
        ShowCopyOf(rewards);
    }

    public void StartQuestLineReward(s_RewardItemData reward, DelegateMethod? closeCallback)
    {
        Prepare(e_DGRewardPopupType.LEVELUPCONTENTREWARD, Texts.RewardTitle, Texts.Ok);
        // Assigned even when null, which drops a callback left from an earlier start.
        PanelCloseCallback = closeCallback;
        ShowCopyOf([reward]);
        GrantShownRewards();
    }

    /// <summary>The panel keeps the given list, and empties it at its next start.</summary>
    public void StartMileageReward(List<s_RewardItemData> rewards, DelegateMethod? closeCallback = null)
    {
        // With two or more rewards the second cell gets the special effect, as long as all fit in
        // one row: three rewards mark index 1, five mark none. The count is read before Adopt
        // touches the list.
        Adopt(rewards, Texts.RewardEarned, specialIndex: rewards.Count > 1 ? 1 : NoSpecialCell);
        // A missing callback leaves the one already set in place.
        PanelCloseCallback = closeCallback ?? PanelCloseCallback;
    }

    /// <summary>The panel keeps the given list, and empties it at its next start.</summary>
    public void StartBuffCharReward(List<s_RewardItemData> rewards) =>
        Adopt(rewards, Texts.BuffCatReward, NoSpecialCell);

    public void StartCtntReward(List<s_RewardItemData> rewards)
    {
        Prepare(e_DGRewardPopupType.CTNT, Texts.RewardTitle, sound: Sounds.AdventureReward);
        ShowCopyOf(rewards);
    }

    /// <summary>What a delivery of the whale's board brought; the board has granted it already.</summary>
    public void StartUIWhaleShopReward(List<s_RewardItemData> whaleRewardList)
    {
        Prepare(e_DGRewardPopupType.WHALESHOP, Texts.RewardTitle);
        ShowCopyOf(whaleRewardList);
    }

    public void StartNewbieDailyBonusReward(s_RewardItemData reward)
    {
        Prepare(e_DGRewardPopupType.NEWBIE_DAILY_BONUS, Texts.DailyReward);
        SetRewardItemInfoSingle(reward);
    }

    public void StartGuildRaidClearReward(List<s_RewardItemData> rewards)
    {
        Prepare(e_DGRewardPopupType.GUILD_RAID_CLEAR, Texts.RaidClearReward, Texts.Ok);
        ShowCopyOf(rewards);
    }

    public void StartCatAccessoryDecomposition(s_RewardItemData reward)
    {
        Prepare(e_DGRewardPopupType.COSTUME_DECOMPOSITION, Texts.RewardTitle);
        // The exit work for this type reads itemDataList[0], so there must be a reward in the
        // list.
        SetRewardItemInfoSingle(reward);
        GrantShownRewards();
    }

    private void ShowCopyOf(List<s_RewardItemData> rewards)
    {
        // Copies the entries, so the next Prepare empties the panel's own list and not the
        // caller's.
        itemDataList.AddRange(rewards);
        SetRewardItemInfo(itemDataList);
    }

    private void Adopt(List<s_RewardItemData> rewards, int title, int specialIndex)
    {
        // A caller that refills and hands over the same list again must not have it emptied first.
        if (rewards == itemDataList)
            itemDataList = [];
        Prepare(e_DGRewardPopupType.LEVELUPCONTENTREWARD, title, Texts.Ok);
        // Replaces the fresh list that Prepare made; from here on the caller and the panel share
        // one list.
        itemDataList = rewards;
        SetRewardItemInfo(itemDataList, specialIndex: specialIndex);
        GrantShownRewards();
    }

    private void GrantShownRewards()
    {
        // Loops over a snapshot, because changing a list during a foreach over it throws.
        foreach (var reward in itemDataList.ToArray())
            reward.GrantLocally();
    }
}
