namespace Mewbury.Client.Town;

/// <summary>An order of the order board or of the whale: what is wanted, what it pays, and when the next one comes.</summary>
public struct FieldSellproductData_DB
{
    public int index;
    public int buidling;
    public int user_lv;
    public List<s_Order_material_info>? order_material_info;
    public int reward_gold;
    public int reward_xp;
    public int npc_ani_key;
    public int specialReward;
    public DateTime noticeCompletTime;
    public TimeSpan reOrderTimeSpan;
    public int reOrderAdValue;
    public bool timeTaskState;
    public List<s_whaleRewardItemData>? reward_material_info;
    public int whaleRefreshTime;
    public int whaleDeliveryWaitTime;
    public int[]? orderValueChk;
    public int happy_reward_xp;
    public int buff_reward_gold;
    public int whaleDeliveryAdLv;
    public int whaleDeliveryAdValue;
    public DateTime whaleDeliveryAdTimeDate;
    public string? whaleDeliveryAdTimeStr;

    /// <summary>
    /// How many of the special reward the order pays: one for each material it asks for when the reward is a material
    /// of the continuous shop, else one; none without a special reward.
    /// </summary>
    public readonly int SpecialRewardAmount =>
        specialReward <= 0 ? 0
        : GameDataManager.Instance.contShopDataDic.ContainsKey(specialReward) ? order_material_info?.Count ?? 0
        : 1;

    public void init()
    {
        index = buidling = user_lv = reward_gold = reward_xp = npc_ani_key = reOrderAdValue = 0;
        happy_reward_xp = buff_reward_gold = whaleRefreshTime = whaleDeliveryWaitTime = 0;
        timeTaskState = false;
        order_material_info = null;
        reward_material_info = null;
    }
}
