namespace Mewbury.Client.Data;

/// <summary>The ranks of members and the levels of a guild.</summary>
public struct s_GuildData
{
    public List<string> userTypeNameList;
    public List<s_GuildNowlevelData> guildNowlevelData;
}

/// <summary>What a guild level allows.</summary>
public struct s_GuildNowlevelData
{
    public int wareHouseMax;
    public int oepnFloorMax;
}

/// <summary>A floor of the guild hall.</summary>
public struct s_GuildFloorData
{
    public int floorIndex;
    public int floorCharIndex;
    public string floorImg;
    public string floorIcon;
    public string floorName;
    public string floorDesc;
}

/// <summary>A mission of the guild contest.</summary>
public struct s_CoworkMissionInfoData
{
    // csharpier-ignore-start
    [Column(0)] public int cm_Index;
    [Column(1)] public string cm_Title;
    [Column(2)] public int cm_LimitTime;
    [Column(3)] public int cm_Level;
    [Column(4)] public string cm_Icon;
    [Column(5)] public int cm_Reward;
    [Column(6)] public int cm_Kind;
    [Column(7)] public int cm_Value;
    [Column(8)] public int cm_Count;
    [Column(9)] public int cm_Link;
    // csharpier-ignore-end
}

/// <summary>The stage of an award ceremony.</summary>
public struct s_GuildRankingData
{
    // csharpier-ignore-start
    [Column(0)] public int outWardType;
    [Column(1)] public string frontPlateName;
    [Column(2)] public string backPlateName;
    [Column(3)] public List<Vector3> catsPos;
    [Column(4)] public List<Vector3> catsRot;
    [Column(5)] public List<Vector3> catsScale;
    [Column(6)] public List<string> catsAnimation;
    [Column(7)] public List<string> toolsName;
    [Column(8)] public List<Vector3> toolsPos;
    [Column(9)] public List<Vector3> toolsRot;
    [Column(10)] public List<Vector3> toolsScale;
    // csharpier-ignore-end
}

/// <summary>A league of the guild contest.</summary>
public struct s_GuildLeagueData
{
    // csharpier-ignore-start
    [Column(0)] public int gl_Rank;
    [Column(1)] public string gl_Name;
    [Column(2)] public int gl_M_Count;
    [Column(3)] public int gl_Key_Count;
    [Column(4)] public string gl_iconName;
    // csharpier-ignore-end
}

/// <summary>A stage of the guild raid.</summary>
public struct sGuildRaidStageData
{
    // csharpier-ignore-start
    [Column(0)] public int stageNum;
    [Column(1)] public string stageBossName;
    [Column(2)] public string bossTexName;
    [Column(3)] public string backTexName;
    [Column(4)] public int stageClass;
    [Column(5)] public int[] stageQualification;
    // csharpier-ignore-end
}

/// <summary>The monsters of a raid stage; element i of each list is monster i.</summary>
public struct sGuildRaidMonsterData
{
    public int stageNum;
    public List<string> monsterNameList;
    public List<int> monsterIdxList;
    public List<Vector3> monsterPosList;
    public List<Vector3> monsterRotList;
    public List<Vector3> monsterScaleList;
    public List<string> idleAniList;
    public List<string> attackAniList;
    public List<string> deathAniList;
    public Vector3 uiPos;
    public List<string> particleList;
    public List<Vector3> particlePosList;
    public List<Vector3> particleRotList;
    public List<Vector3> particleScaleList;
}

/// <summary>Where the player's cats and the other members' stand in a raid stage.</summary>
public struct sGuildRaidCharacterData
{
    public int stageNum;
    public List<Vector3> myCharPosList;
    public List<Vector3> myCharRotList;
    public List<Vector3> myCharScaleList;
    public List<string> myCharIdleAniList;
    public List<string> myCharAttackAniList;
    public List<string> myCharDeathAniList;
    public List<Vector3> charPosList;
    public List<Vector3> charRotList;
    public List<Vector3> charScaleList;
    public List<string> charIdleAniList;
    public List<string> charAttackAniList;
    public List<string> charDeathAniList;
}

/// <summary>A player level's hit points in each raid league.</summary>
public struct sGuildRaidPersonalHP
{
    // csharpier-ignore-start
    [Column(0)] public int idx;
    [Column(1)] public List<int> hpList;
    // csharpier-ignore-end
}

/// <summary>A guild pet.</summary>
public struct sKittySettingData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int catType;
    [Column(2)] public string basicImage;
    [Column(3)] public int[] stepArr;
    [Column(4)] public string[] backImageArr;
    [Column(5)] public sKittySettingBtnData[] btnDataArr;
    // csharpier-ignore-end
}

/// <summary>A button of the guild pet's screen.</summary>
public struct sKittySettingBtnData
{
    // csharpier-ignore-start
    [Column(0)] public string btnImage;
    [Column(1)] public int guideIndex;
    // csharpier-ignore-end
}

/// <summary>A growth step of the guild pet.</summary>
public struct sKittyStepData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public bool maxState;
    [Column(2)] public int completePoint;
    [Column(3)] public s_RewardItemData rewardData;
    [Column(4)] public int butterflyStep;
    [Column(5)] public bool hasDesc;
    [Column(6)] public string desc;
    // csharpier-ignore-end
}

/// <summary>A mission that helps the guild pet grow.</summary>
public struct sKittyMissionData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string missionName;
    public eMissionKind kind;
    public int value;
    public int amount;
    [Column(3)] public int addPoint;
    [Column(4)] public int limitCount;
    // csharpier-ignore-end
}

/// <summary>What a butterfly brings.</summary>
public struct sKittyRewardData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int step;
    public s_RewardItemData rewardData;
    // csharpier-ignore-end
}
