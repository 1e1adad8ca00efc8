namespace Mewbury.Client.Data;

/// <summary>A unit that stands at a fixed place for a range of levels.</summary>
public struct s_AD_UnitData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int unit_index;
    public int pos_x;
    public int pos_y;
    public int pos_z;
    [Column(3)] public int rotate;
    [Column(4)] public int build_min_level;
    [Column(5)] public int build_max_level;
    public int have_event_unit_index;
    public int have_field_unit_index;
    // csharpier-ignore-end
}

/// <summary>A reward that a dialogue hands out.</summary>
public struct s_EventStep_RewardData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int reward_type;
    [Column(2)] public List<s_RewardItemData> itemList;
    [Column(3)] public string text;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_EventStep_RewardData>();
}

/// <summary>An obstacle, ruin or box on the map.</summary>
public struct s_EventObjData
{
    // csharpier-ignore-start
    [Column(0)] public int event_index;
    [Column(1)] public int field_att_type;
    [Column(2)] public int event_type;
    [Column(3)] public string name;
    [Column(4)] public string model_name;
    [Column(5)] public string look;
    [Column(6)] public int build_size_x;
    [Column(7)] public int build_size_z;
    [Column(8)] public int angle;
    [Column(9)] public int active_conditon_type;
    [Column(10)] public int upgrade_max;
    [Column(11)] public int material;
    [Column(12)] public int reward_kind;
    [Column(13)] public int reward_value;
    [Column(14)] public int reward_amount;
    [Column(15)] public int pre_event_index;
    [Column(16)] public int pre_event_max;
    [Column(18)] public string pre_event_name;
    [Column(17)] public string pre_event_text;
    [Column(19)] public int make_unit_index;
    [Column(20)] public int make_unit_index_x;
    [Column(21)] public int make_unit_index_z;
    [Column(22)] public int make_unit_index_rotate;
    [Column(23)] public int make_event_index;
    [Column(24)] public int make_event_index_x;
    [Column(25)] public int make_event_index_z;
    [Column(26)] public int make_event_index_rotate;
    [Column(27)] public string next_touch_icon;
    [Column(28)] public int conv;
    [Column(29)] public int user_level;
    [Column(30)] public string img;
    [Column(31)] public string content;
    [Column(32)] public int build_time;
    [Column(33)] public string comp;
    [Column(34)] public int comp_conv;
    [Column(35)] public int ui_leftright;
    [Column(36)] public string ani_timetasking;
    [Column(37)] public string end_comment;
    [Column(38)] public int sound;
    [Column(39)] public int markable;
    [Column(40)] public int eventUnit_change;
    [Column(41)] public int eventUnit_changeStep;
    [Column(42)] public int reward_index;
    [Column(43)] public string pre_event_img;
    [Column(44)] public int bush_need;
    // csharpier-ignore-end
}

/// <summary>The steps of an event object.</summary>
public struct s_EventObjStepData
{
    // csharpier-ignore-start
    public int event_index;
    public string event_name;
    public string effect;
    public float effect_x;
    public float effect_y;
    public float effect_z;
    public int event_step_ui_index;
    [Key("event_data")] public List<s_EventObjStepDataSub> eventObjStepDataSub;
    [Key("aniTimeTask")] public List<int> aniTimeTaskList;
    public string character_prefab;
    public string character_ani;
    public string idle;
    public int character_ani_loop;
    public double character_ani_speed;
    public string okStep1;
    public string okStep2;
    public string okStep3;
    public string okStep4;
    public string okStep5;
    // csharpier-ignore-end
}

/// <summary>One step of an event object.</summary>
public struct s_EventObjStepDataSub
{
    // csharpier-ignore-start
    public int material;
    public int materialvalue;
    public int gold;
    public int reward_kind;
    public int reward_value;
    public int reward_amount;
    public string back_spript_name;
    public string step_spript_name;
    public string balloon_spript_name;
    public string question_mark_name;
    public string sub_title;
    public string content;
    public string rewardtext;
    public int conv_start;
    public int conv_ing;
    public int conv_end;
    [Key("anistart")] public List<int> aniStartList;
    [Key("aniing")] public List<int> aniIngkList;
    // csharpier-ignore-end
}

/// <summary>Something that turns up on the map to be touched.</summary>
public struct s_TouchPlayItem
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int position_type;
    [Column(2)] public Vector3[] position_value;
    [Column(3)] public string model;
    [Column(7)] public int sound;
    public s_RewardItemData reward_item;
    // csharpier-ignore-end
}

/// <summary>The cats that clear a bush; entry k of each list is cat k.</summary>
public struct sBushClearAniData
{
    // csharpier-ignore-start
    [Column(0)] public int idx;
    public List<string> catPrefabNameList;
    public List<string> catAniList;
    public List<Vector3> catPosList;
    public List<Vector3> catEulerList;
    public List<float> catAniSpeedList;
    [Column(2)] public string particleName;
    // csharpier-ignore-end
}

/// <summary>The kinds of ground.</summary>
public enum eMapAreaType
{
    NONE,
    GRASS,
    SAND,
}

/// <summary>A ground decoration.</summary>
public struct sEnviromentDecoData
{
    // csharpier-ignore-start
    [Column(0)] public int idx;
    [Column(2)] public string path;
    // csharpier-ignore-end
}

/// <summary>A place where the frog may sit.</summary>
public struct sFrogPosData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int level;
    [Column(2)] public Vector2 pos;
    // csharpier-ignore-end
}

/// <summary>What the frog gives at a level.</summary>
public struct sFrogRewardData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int level;
    public s_RewardItemData rewardData;
    // csharpier-ignore-end
}

/// <summary>A place for a friend's gift.</summary>
public struct s_SocialGiftItem
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string model;
    [Column(2)] public Vector3 position;
    [Column(3)] public float rotate;
    [Column(4)] public float height;
    [Column(5)] public int priority;
    public s_HomeCareFriend gift_friend;
    // csharpier-ignore-end
}

/// <summary>What the world tree has to offer.</summary>
public enum eWorldTreeState
{
    None,
    Reward,
    Mission,
}

/// <summary>A level of the world tree.</summary>
public struct sWorldTreeLocalData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int shape;
    [Column(2)] public int normalReward;
    [Column(3)] public int normalRewardTime;
    [Column(4)] public int specialReardTime;
    [Column(5)] public int maxTime;
    public List<sWorldTreeMissionData> missionDataList;
    [Column(7)] public List<string> missionTxtList;
    [Column(8)] public int upgradeGold;
    // csharpier-ignore-end
}

/// <summary>A mission that lets the world tree grow.</summary>
public struct sWorldTreeMissionData
{
    // csharpier-ignore-start
    [Column(0)] public int kind;
    [Column(1)] public int value;
    [Column(2)] public int amount;
    // csharpier-ignore-end
}

/// <summary>The state of the player's world tree.</summary>
public struct sWorldTreeDBData
{
    public int index;
    public List<s_RewardItemData> specialRewardDataList;
    public List<int> missionCountList;
    public DateTime rewardTime;
    public TimeSpan rewardTimeSpan;
}
