namespace Mewbury.Client.Data;

/// <summary>A character that can be hired for a stall.</summary>
public struct s_MarketMapEmployeeData
{
    public int index;
    public int character_index;
    public int market;
    public int goldbonus;
    public int adverbonus;
    public int time;
    public int gold;
    public int cash;
    public string buytype;
    public List<string> anitype;
    public List<string> aniName;
}

/// <summary>A market map. The player's own stall is the first position.</summary>
public struct s_MarketMapData
{
    public int index;
    public int unit_index;
    public string name;
    public string back;
    public string skin01;
    public string skin02;
    public List<Vector3> shopPositionList;
}

/// <summary>Something a stall keeper says.</summary>
public struct s_MarketMapMentData
{
    public int index;
    public string title;
    public string content;
    public string ani;
    public int ani_time;
}

/// <summary>A kind of stall.</summary>
public struct s_MarketMapShopData
{
    public int index;
    public int market;
    public string name;
    public string prefab;
    public int level;
    public int slot;
    public int gold;
    public int cash;
    public int adverbonus;
    public int time;
    public Vector3 rotation;
}

/// <summary>A way to help in a friend's town.</summary>
public struct s_FriendCareTypeData
{
    public int care_num;
    public int care_type;
    public int care_level;
    public string care_icon;
    public string care_effect;
    public int care_count;
    public int care_start_conv;
    public string care_text;
    public string care_hit_ani;
    public string care_end_effect;
    public int care_end_conv;
    public int care_reward_kind;
    public int care_reward_value;
    public int care_reward_amount;
    public int care_step_gold;
    public int care_step_social_point;
    public string care_request_text;
}
