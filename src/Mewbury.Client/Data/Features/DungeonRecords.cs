namespace Mewbury.Client.Data;

/// <summary>A dungeon and its board of stages.</summary>
public struct s_DungeonBoardData
{
    // csharpier-ignore-start
    public int dungeonIndex;
    public int eventObjectIndex;
    public string dungeonName;
    public int boardMaxStage;
    public int dungeonLimitValue;
    public string dungeonBoardBackImage;
    public string boardIcon;
    [Key("Dungeon_BoardStageData")] public List<string> stagePosition;
    public List<string> dungeonSlotText;
    public string dungeonBossName;
    public string dungeonBossModel;
    public string dungeonBossMent;
    public string dungeonRewardText;
    public string stageOff;
    public int dungeonBossPoint;
    public int daily;
    public int Type;
    public string DGStart_Image_01;
    public string DGStart_Image_02;
    public string DGStart_Image_03;
    public string DGStart_Image_04;
    public string DGStart_Text;
    public List<int> reward_icon;
    public List<int> DGStart_CatCos;
    public string daily_reward_text;
    // csharpier-ignore-end
}

/// <summary>A stage of a dungeon.</summary>
public struct s_DungeonStageData
{
    // csharpier-ignore-start
    [Column(0)] public int stageIndex;
    [Column(1)] public int dungeonIndex;
    [Column(2)] public int stageTypeIndex;
    [Column(3)] public string stageTitle;
    [Column(4)] public int stageTime;
    [Column(5)] public int stagePoint;
    [Column(6)] public string stageConditionText;
    [Column(10)] public int stageStamina;
    [Column(11)] public int stageConceptType;
    public List<s_StageAccTime> stageAccTimeList;
    [Column(14)] public int stageAccRewardKind;
    [Column(15)] public int stageAccRewardValue;
    [Column(16)] public int stageAccRewardAmount;
    [Column(17)] public int stageDelayTime;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_DungeonStageData>() with { stagePoint = 1 };
}

/// <summary>An accident: when it begins, and in <c>endTime</c> how long it lasts.</summary>
public struct s_StageAccTime
{
    public int startTime;
    public int endTime;

    public s_StageAccTime(int startTime, int endTime) => (this.startTime, this.endTime) = (startTime, endTime);
}

/// <summary>What a stage can ask of a cat.</summary>
public enum e_DungeonRequire
{
    NONE,
    JOB,
    GENDER,
    BODY,
    TRIBE,
    GRADE,
    RARE,
}

/// <summary>What a stage asks of a cat.</summary>
public struct s_DungeonRequireData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string desc_1;
    [Column(2)] public string desc_2;
    [Column(3)] public e_DungeonRequire requireKind_1;
    [Column(4)] public int requireValue_1;
    [Column(5)] public e_DungeonRequire requireKind_2;
    [Column(6)] public int requireValue_2;
    // csharpier-ignore-end
}

/// <summary>The reward rates of a level.</summary>
public struct s_DGRewardRateListInfo
{
    public int level;
    public List<s_DGRewardInfo> rewardInfoList;
}

/// <summary>Reward ranges, one for each rate step.</summary>
public struct s_DGRewardInfo
{
    public List<int> rewardBoxAmountList;
    public List<float> minExpRateList;
    public List<float> maxExpRateList;
    public List<int> minRewardRateList;
    public List<int> maxRewardRateList;
}

/// <summary>How a stage looks when it is played.</summary>
public struct s_DungeonStageTypeData
{
    public int stageTypeIndex;
    public int stageConceptType;
    public string stageConceptIcon;
    public List<string> stageEffect;
    public List<string> heroRightWeaponPrefab;
    public List<string> heroLeftWeaponPrefab;
    public string heroAniType;
    public string stageMainPrefab;
    public List<s_ObjPositionData> stageSubPrefabList;
    public List<s_ObjPositionData> stageCharPositionDataList;
    public List<s_ObjPositionData> stageMonsterPositionDataList;
    public List<s_ObjPositionData> stageSubCharPrefabList;

    public void Init() => this = Rows.Blank<s_DungeonStageTypeData>();
}

/// <summary>An object of a stage; element i of each list describes it in slot i.</summary>
public struct s_ObjPositionData
{
    // csharpier-ignore-start
    public int objIndex;
    public string objModelName;
    [Key("posX")] public List<double> posXList;
    [Key("posY")] public List<double> posYList;
    [Key("posZ")] public List<double> posZList;
    [Key("angle")] public List<int> angleList;
    public List<string> aniPlayName;
    public List<string> startEff;
    public List<string> endEff;
    public List<string> objEnable;
    // csharpier-ignore-end

    /// <summary>An object that is shown at the origin in each of its slots.</summary>
    public s_ObjPositionData(int unused)
    {
        const int Slots = 6;
        (objModelName, angleList, objEnable) = ("", Each(0), Each("1"));
        (posXList, posYList, posZList) = (Each(0.0), Each(0.0), Each(0.0));
        (aniPlayName, startEff, endEff) = (Each(""), Each(""), Each(""));

        static List<T> Each<T>(T value) => [.. Enumerable.Repeat(value, Slots)];
    }

    /// <summary>Whether the object is shown in a slot.</summary>
    public readonly bool IsShownAt(int slot) => objEnable?.ElementAtOrDefault(slot) == Shown;

    /// <summary>Where the object stands in a slot; a coordinate its list lacks is 0.</summary>
    public readonly Vector3 PositionAt(int slot) =>
        new(
            (float)(posXList?.ElementAtOrDefault(slot) ?? 0),
            (float)(posYList?.ElementAtOrDefault(slot) ?? 0),
            (float)(posZList?.ElementAtOrDefault(slot) ?? 0)
        );

    const string Shown = "1";
}
