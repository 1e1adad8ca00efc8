namespace Mewbury.Client.Data;

/// <summary>The player level that opens a crop.</summary>
public struct s_FieldLevel
{
    // csharpier-ignore-start
    [Column(0)] public int userLevel;
    [Column(1)] public int productIndex;
    // csharpier-ignore-end
}

/// <summary>A crop on offer in the seed ring.</summary>
public struct s_FarmProduct
{
    public s_FieldLevel fieldLevel;
    public s_Material productMtrl;
    public int invenMtrlCount;
}

/// <summary>The pictures of a workshop's screen.</summary>
public struct s_ProductV2UiData
{
    // csharpier-ignore-start
    [Column(0)] public int unitIndex;
    [Column(1)] public string backTextureName;
    [Column(2)] public string modelName;
    [Column(3)] public string slotLockTextureName;
    [Column(4)] public string foodTextureName;
    [Column(5)] public string emotiName;
    // csharpier-ignore-end
}

/// <summary>The pictures of a craft building's screen.</summary>
public struct sCraftUIData
{
    // csharpier-ignore-start
    [Column(0)] public int unit_type;
    [Column(1)] public string bg_left;
    public string bg_right;
    [Column(2)] public string slot_back;
    [Column(3)] public string slot_front;
    [Column(4)] public string slot_comp_back;
    [Column(5)] public string slot_comp_front;
    [Column(6)] public string slot_lock;
    [Column(7)] public int ui_guide;
    // csharpier-ignore-end
}

/// <summary>The mastery of a producer: what each grade gives and costs.</summary>
public struct s_MasteryData
{
    // csharpier-ignore-start
    [Column(0)] public int unit_index;
    [Column(1)] public int unit_att_type;
    [Column(2)] public List<s_MasteryRewardData> masteryRewardDataList;
    public List<s_MasteryNeedMtrlGradeData> masteryNeedMtrlGradeDataList;
    [Column(4)] public int sortNum;
    [Column(5)] public int masteryLevel;
    // csharpier-ignore-end
}

/// <summary>What a mastery grade gives.</summary>
public struct s_MasteryRewardData
{
    // csharpier-ignore-start
    [Column(0)] public int mastery_reward_type;
    [Column(1)] public int mastery_reward_amount;
    // csharpier-ignore-end
}

/// <summary>The steps of a mastery grade.</summary>
public struct s_MasteryNeedMtrlGradeData
{
    public List<s_MasteryNeedMtrlStepData> masteryNeedMtrlStepDataList;
}

/// <summary>The cost of a mastery step.</summary>
public struct s_MasteryNeedMtrlStepData
{
    public List<s_MasteryNeedMtrl> masteryNeedMtrlList;
}

/// <summary>One line of a mastery step's cost.</summary>
public struct s_MasteryNeedMtrl
{
    // csharpier-ignore-start
    [Column(0)] public int need_mtrl_slotnum;
    [Column(1)] public int need_mtrl_amount;
    // csharpier-ignore-end
}

/// <summary>The gold price of a mastery step.</summary>
public struct s_MasteryGoldData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int gold;
    // csharpier-ignore-end
}

/// <summary>What the character on a building's screen does and says.</summary>
public struct s_UiNpc
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int building_index;
    [Column(2)] public int kind;
    [Column(3)] public int mtrl_index;
    [Column(4)] public string ani;
    [Column(5)] public string content1;
    [Column(6)] public string content2;
    [Column(7)] public string content3;
    [Column(8)] public string weapon;
    [Column(9)] public string weapon_right;
    public Dictionary<int, int[]> char_sound;
    // csharpier-ignore-end
}

/// <summary>The character that works inside a producer.</summary>
public struct s_FieldUnitChar
{
    // csharpier-ignore-start
    [Column(1)] public int char_index;
    [Column(2)] public string char_name;
    public string[] weapon_name_L;
    public string[] weapon_name_R;
    public s_ProduceCharAni[] _ProCharInfo;
    // csharpier-ignore-end
}

/// <summary>A work animation.</summary>
public struct s_ProduceCharAni
{
    public string type_name;
    public string ani_name;
}

/// <summary>A customer of the order board.</summary>
public struct s_DragonShopAniData
{
    public int index;
    public string model;
    public string image;
    public string order_animation;
    public string ready_animation;
    public string order_ment;
    public string ready_ment;
    public string idle;
    public double ani_speed;
    public double size;
    public double rotate_y;
}
