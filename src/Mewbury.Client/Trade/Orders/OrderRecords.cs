namespace Mewbury.Client.Trade;

/// <summary>One material of an order, with its rewards and the state of a friend's help.</summary>
public struct s_Order_material_info
{
    public int product_index;
    public int product_qty;
    public bool product_insert_ok;
    public int product_reward_gold;
    public int product_reward_xp;
    public int product_reward_state;
    public int product_friend_help_state;
    public int product_friend_userid;
    public string? product_friend_photo;
    public string? product_friend_help_time;
    public string? product_friend_nickname;
    public int product_reward_animal_food;
    public int product_reward_result_value;
    public int product_reward_social_point;
    public int product_coupon_use;
    public int review_conv_num;
    public int product_happy_reward_xp;
    public int product_buff_reward_gold;
}

/// <summary>The current order of one elephant shop.</summary>
public struct s_ElephantShop_Data
{
    public int orderIndex;
    public int orderSaveCount;
    public int elephantKind;
    public List<s_Order_material_info>? mtrlInfoList;
    public List<s_RewardItemData>? rewardMtrlList;
}

/// <summary>The elephant slot that offers gems for watching an advert.</summary>
public struct s_ElephantShopAd
{
    public int shopNum;
    public int slotIndex;
    public int cashReward;
}

/// <summary>One line of the whale's rewards.</summary>
public struct s_whaleRewardItemData
{
    public List<s_RewardItemData>? whale_reward_info;
}

/// <summary>The advert order of the order board: its gems, and how many more there are.</summary>
public struct s_DragonShopAdData
{
    public int dragonShopAdValue;
    public int dragonShopAdCount;
}

/// <summary>What cancelling an order returns.</summary>
public struct s_DragonReorderInfo
{
    public string reorderTime;
    public int reorderAdValue;
}
