namespace Mewbury.Client.Data;

/// <summary>A cat that can join the town.</summary>
public struct s_HeroData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public int job;
    [Column(3)] public string model;
    [Column(4)] public string thumb;
    [Column(5)] public int grade;
    [Column(6)] public int point;
    [Column(7)] public List<int> gradePointList;
    [Column(8)] public List<int> gradeStartPointList;
    [Column(9)] public int employGold;
    [Column(10)] public int employCash;
    [Column(11)] public int employ;
    [Column(12)] public string heroText;
    [Column(13)] public string aniDungeon;
    [Column(14)] public string aniShop;
    [Column(15)] public int modelSize;
    [Column(16)] public string weaponType;
    [Column(17)] public List<int> skillList;
    [Column(18)] public int jobGroup;
    [Column(19)] public int gradeMax;
    [Column(20)] public int rare;
    [Column(22)] public List<int> ReinforcePointList;
    [Column(23)] public int gender;
    [Column(24)] public int tribe;
    [Column(25)] public string innStartAni;
    [Column(26)] public int narrationType;
    [Column(27)] public int catType;
    [Column(28)] public string collectionDesc;
    // csharpier-ignore-end
}

/// <summary>A job that cats can have.</summary>
public struct s_HeroJobData
{
    // csharpier-ignore-start
    [Column(0)] public int jobIndex;
    [Column(1)] public string jobName;
    [Column(2)] public List<s_JobUnitInfo> jobUnitList;
    [Column(3)] public int jobSort;
    // csharpier-ignore-end
}

/// <summary>A building that belongs to a job.</summary>
public struct s_JobUnitInfo
{
    // csharpier-ignore-start
    [Column(0)] public string unitName;
    [Column(1)] public string unitImage;
    // csharpier-ignore-end
}

/// <summary>How rare a skill is.</summary>
public enum eSkillRare
{
    ZERO,
    ONE,
    TWO,
    THREE,
    FOUR,
    PACKAGE,
}

/// <summary>A skill, with its strength by rarity and grade.</summary>
public struct s_SkillData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public int type;
    [Column(3)] public List<s_SkillGradeData> grade_data;
    [Column(4)] public List<s_SkillGradeData> rare_grade_data;
    [Column(5)] public List<s_SkillGradeData> legend_grade_data;
    [Column(6)] public string desc;
    [Column(7)] public string icon;
    [Column(8)] public eSkillRare rare;
    // csharpier-ignore-end

    /// <summary>The skill's strengths by grade at a cat's rarity: below rare, the normal ones.</summary>
    public readonly List<s_SkillGradeData> GradesAt(int rarity) =>
        rarity switch
        {
            CatRules.RareRarity => rare_grade_data,
            CatRules.TopRarity => legend_grade_data,
            _ => grade_data,
        };
}

/// <summary>A skill's target and strength at one grade.</summary>
public struct s_SkillGradeData
{
    // csharpier-ignore-start
    [Column(0)] public int value;
    [Column(1)] public int amount;
    // csharpier-ignore-end
}

/// <summary>Which ears a hat or a look hides.</summary>
public enum eHideEarType
{
    NONE,
    NO_HIDE,
    RIGHT_HIDE,
    LEFT_HIDE,
    ALL_HIDE,
}

/// <summary>What is unusual about a look.</summary>
public enum eCatSpecialBodyType
{
    NONE,
    ODD_EYE,
    COUNT,
}

/// <summary>The look of a cat.</summary>
public struct sCatParameter
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string catName;
    [Column(2)] public string mainBodyName;
    [Column(3)] public float fatFactor;
    [Column(4)] public float earSizeX;
    [Column(5)] public float earSizeY;
    [Column(6)] public float earSizeZ;
    [Column(7)] public float neckSize;
    [Column(8)] public float cheekSize;
    public int eyeColor;
    public List<sSkillData> skill;
    public string type;
    [Column(9)] public float tail;
    public int evenetType;
    [Column(10)] public eHideEarType hideEarType;
    [Column(11)] public List<string> eyeNameList;
    [Column(12)] public eCatSpecialBodyType specialBodyType;
    // csharpier-ignore-end
}

/// <summary>A place for a cat in a building.</summary>
public struct sCatWorkPlaceData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string prefabName;
    [Column(2)] public ePlaceType placeType;
    [Column(3)] public int placeIdx;
    [Column(4)] public Vector3 catWorkToolPos;
    [Column(5)] public Vector3 catWorkToolEuler;
    [Column(6)] public string workAniName;
    [Column(7)] public string reloadAniName;
    [Column(8)] public float moveDistance;
    [Column(9)] public int soundIdx;
    [Column(10)] public List<int> randomWorkList;
    [Column(11)] public eWorkPlaceEventType eventType;
    [Column(12)] public bool isPenetrable;
    [Column(13)] public bool isCrossfadeDisabled;
    // csharpier-ignore-end
}

/// <summary>A lamp at a place for cats.</summary>
public struct sLampData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string lampName;
    [Column(2)] public string prefabName;
    // csharpier-ignore-end
}

/// <summary>A gift that a cat may bring.</summary>
public struct sCatPresentData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    public int productKind;
    public int productValue;
    public int productAmount;
    [Column(2)] public int type;
    [Column(3)] public int percent;
    // csharpier-ignore-end
}

/// <summary>A set of the collection screen.</summary>
public struct sCollectionUIData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string collectionTitle;
    [Column(2)] public List<int> collectionInfoList;
    [Column(3)] public s_RewardItemData rewardItem;
    [Column(4)] public int storyIndex;
    // csharpier-ignore-end
}

/// <summary>A book of collections.</summary>
public struct s_ThemaBookData
{
    // csharpier-ignore-start
    [Key("index")] public int thema_index;
    [Key("theme_name")] public string thema_name;
    [Key("collection_index")] public List<int> collect_list;
    [Key("theme_img")] public string thema_img;
    // csharpier-ignore-end
}

/// <summary>A collection of cats.</summary>
public struct s_CollectData
{
    // csharpier-ignore-start
    [Key("index")] public int collect_index;
    [Key("collection_name")] public string collect_name;
    [Key("collection_character")] public List<int> collect_hero_list;
    [Key("reward_info")] public List<s_RewardItemData> reward_list;
    // csharpier-ignore-end
}

/// <summary>Where a cat can be found.</summary>
public struct s_CollectHeroTakeData
{
    public int hero_index;
    public int take_type;
    public int take_index;

    public void Init() => this = default;
}
