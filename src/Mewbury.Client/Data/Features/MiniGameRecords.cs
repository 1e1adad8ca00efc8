namespace Mewbury.Client.Data;

/// <summary>A mini-game event. Its steps count from 0.</summary>
public struct s_MiniGameEventData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public DateTime start;
    [Column(2)] public DateTime end;
    [Column(3)] public int type;
    [Column(4)] public int ticket_count;
    [Column(5)] public string title;
    [Column(6)] public string back_img;
    [Column(7)] public Vector3 enterBtnPos;
    [Column(8)] public string back_img_ticket_make;
    [Column(9)] public string shortcut_main;
    [Column(10)] public string shortcut_manage;
    [Column(11)] public string shortcut_make;
    [Column(12)] public string upgrade_icon;
    [Column(13)] public string ranking_icon;
    [Column(14)] public int conv_reapetReward;
    [Column(15)] public int conv_ticket;
    [Column(16)] public int conv_alarm;
    [Column(17)] public int conv_start;
    [Column(18)] public string make_name;
    [Column(19)] public int ticket_index;
    [Column(20)] public string make_button;
    [Column(21)] public string make_complete;
    [Column(22)] public int start_tuto;
    [Column(23)] public int end_tuto;
    public List<int> stepPointList;
    [Column(29)] public int repeatPoint;
    public Dictionary<int, List<s_RewardItemData>> rewardItemData;
    public List<s_RewardItemData> repeatRewardItemList;
    public List<s_SeasonEventRankRewardData> rankRewardList;
    [Column(33)] public List<eMiniItem> itemIndexList;
    [Column(34)] public string startDesc;
    [Column(35)] public string startBG;
    [Column(36)] public string startEff;
    [Column(37)] public List<string> rankTitleList;
    public string ticketFrame;
    public string ticketFrameIdle;
    public string ticketFrameAction;
    public Vector3 ticketFramePos;
    public Vector3 ticketFrameRot;
    public string ticketChar;
    public string ticketCharHello;
    public string ticketCharIdle;
    public string ticketCharAction;
    public Vector3 ticketCharPos;
    public Vector3 ticketCharRot;
    [Column(38)] public int level;
    [Column(41)] public string folder;
    [Column(42)] public int Detailed_Index;
    // csharpier-ignore-end

    public static s_MiniGameEventData Fresh =>
        Rows.Blank<s_MiniGameEventData>() with
        {
            ticketCharPos = new(-478, -322, -250),
            ticketCharRot = new(3.12f, 150.23f, -1.72f),
            ticketFramePos = new(0, 0, -500),
        };

    public void Init() => this = Fresh;

    public readonly int GetRankRewardGroupIndex(int rank) => RankBands.GroupOf(rankRewardList, rank);

    public readonly List<s_RewardItemData> GetRankRewardList(int rank) => RankBands.RewardsOf(rankRewardList, rank);

    public readonly bool IsShowRankTitle(int rank) => RankBands.StartsAt(rankRewardList, rank);
}

/// <summary>The ticket packs of a mini-game event.</summary>
public struct s_MiniGameBuyTicketData
{
    public int index;
    public int minigameIndex;
    public List<s_MiniGameBuyTicket> itemList;
}

/// <summary>A pack of tickets.</summary>
public struct s_MiniGameBuyTicket
{
    public s_RewardItemData itemData;
    public int itemPrice;
}

/// <summary>The boosters of the mini games.</summary>
public enum eMiniItem
{
    NONE,
    REBIRTH,
    TIME_PLUS,
    DOUBLE_CLOVER,
    BINARY_TIME_PLUS,
    BOOM,
    HOMING,
    ADDITIONAL_LIFE,
    TAIL_CUT,
    RAND,
    SHOW,
    MAX,
}

/// <summary>How a booster's value is applied.</summary>
public enum eMiniItemKind
{
    ADD = 1,
    MUL,
    SUB,
    DIV,
}

/// <summary>A booster, with the player's count.</summary>
public struct s_MiniGameItem
{
    // csharpier-ignore-start
    [Column(1)] public string itemName;
    [Column(2)] public string itemTex;
    [Column(3)] public string itemDes;
    [Column(4)] public int itemPrice;
    [Column(5)] public eMiniItem itemEnum;
    [Column(6)] public eMiniItemKind itemKind;
    [Column(7)] public int itemKindValue;
    public int itemHaveCount;
    public bool isUse;
    // csharpier-ignore-end
}

/// <summary>The lines of a mini game's result screen.</summary>
public struct s_MiniGameResultUI
{
    public int type;
    public List<s_MiniGameResultLabel> resultLabelList;
}

/// <summary>A line of a result screen.</summary>
public struct s_MiniGameResultLabel
{
    // csharpier-ignore-start
    [Column(0)] public int languageNum;
    // csharpier-ignore-end
}

/// <summary>The settings of the tail-catch game.</summary>
public struct s_TailCatchData
{
    // csharpier-ignore-start
    [Column(0)] public int gameTime;
    [Column(1)] public int xGridCount;
    [Column(2)] public int yGridCount;
    public string backImg;
    [Column(4)] public List<s_TailCatchRankData> cloverRankPercentage;
    [Column(6)] public List<s_TailCatchRankData> npcCrtRank_Amount;
    [Column(7)] public List<s_TailCatchRankData> objCrtRank_Amount;
    public List<s_TailCatchRankData> Rank_ChtMoveSpd;
    [Column(9)] public string pointIcon;
    [Column(10)] public int GetPoint;
    // csharpier-ignore-end
}

/// <summary>A value that holds for a band of ranks.</summary>
public struct s_TailCatchRankData
{
    // csharpier-ignore-start
    [Column(0)] public int minRank;
    [Column(1)] public int maxRank;
    [Column(2)] public int rankValueNum;
    [Column(3, Optional = true)] public int rankValueMaxNum;
    public string rankValueStr;
    public float rankSeed;
    // csharpier-ignore-end
}

/// <summary>An obstacle, with the first and last step that show it.</summary>
public struct s_TailCatchObjData
{
    // csharpier-ignore-start
    [Column(0)] public int objIndex;
    [Column(1)] public string objUrl;
    [Column(2)] public string objPrf;
    [Column(3)] public int objAngle;
    public int[] objStep;
    // csharpier-ignore-end
}

/// <summary>A character, with the first and last step that show it.</summary>
public struct s_TailCatchCrtData
{
    // csharpier-ignore-start
    [Column(0)] public int charIndex;
    public int[] charStep;
    // csharpier-ignore-end
}

/// <summary>The settings of the lane-crossing game.</summary>
public struct s_CrossGameData
{
    // csharpier-ignore-start
    [Column(0)] public int gameTime;
    [Column(1)] public int xGridCount;
    [Column(2)] public int yGridCount;
    [Column(3)] public int cloverPercentage;
    [Column(4)] public string cloverModelName;
    [Column(5)] public float jumpTime;
    [Column(6)] public float jumpHeight;
    [Column(7)] public float rotInterpolTime;
    [Column(8)] public float frontColX;
    [Column(9)] public float cameraMoveSpeed;
    [Column(10)] public float cameraJumpSpeed;
    [Column(11)] public float cameraXMoveInterpol;
    [Column(12)] public float cameraXCheckOffset;
    [Column(13)] public float cameraXLeftLimit;
    [Column(14)] public float cameraXRightLimit;
    [Column(15)] public float cameraZCheckOffset;
    [Column(16)] public float cameraDeathTime;
    [Column(17)] public float cameraDeathOffset;
    [Column(18)] public int deathZoneOffset;
    [Column(19)] public int objRetrieveOffset;
    [Column(20)] public List<int> tutorialMapTileList;
    [Column(21)] public List<int> tutorialIdxList;
    public s_miniGameLevel crossGameLevel;
    public List<s_CrossMapTileVariation> groundTileList;
    public List<s_CrossMapTileVariation> waterTileList;
    public List<s_CrossMapTileData> crossMapTileDataList;
    // csharpier-ignore-end
}

/// <summary>The difficulties; element i of each array is level i.</summary>
public struct s_miniGameLevel
{
    public int[] gameMinStepCheckArr;
    public int[] gameMaxStepCheckArr;
    public float[] levelDifferValueArr;
    public int[] stopObjLevelMaxArr;
}

/// <summary>The tiles of a range of steps.</summary>
public struct s_CrossMapTileVariation
{
    public int gameMinStep;
    public int gameMaxStep;
    public string[] tileNameArr;
}

/// <summary>A kind of lane; element i of each array is model i.</summary>
public struct s_CrossMapTileData
{
    public string[] modelObjNameArr;
    public Vector3[] modelLeftQuaArr;
    public Vector3[] modelRightQuaArr;
    public int[] modelMinMakeCountArr;
    public int[] modelMaxMakeCountArr;
    public float[] modelMinSpeedArr;
    public float[] modelMaxSpeedArr;
    public float[] modelPlayerYOffsetArr;
    public Vector3[] npcToLeftRotArr;
    public Vector3[] npcToRightRotArr;
    public float[] cloverYOffsetArr;
}

/// <summary>The settings of the block puzzle.</summary>
public struct s_BinaryGameData
{
    // csharpier-ignore-start
    [Column(0)] public int gameTime;
    [Column(1)] public int lineScore;
    [Column(2)] public float blockLeftOffset;
    [Column(3)] public float blockMoveTime;
    [Column(4)] public string cloverBlockName;
    [Column(5)] public int cloverPercentage;
    [Column(6)] public string mapBlockName;
    [Column(7)] public List<string> blockNameList;
    [Column(8)] public List<string> itemTexNameList;
    [Column(9)] public List<s_BinaryMissionData> missionDataList;
    public Dictionary<int, List<sBinaryGrid>> gridDic;
    [Column(11)] public List<int> tutorialNumList;
    [Column(12)] public int missionHelpIdxAmount;
    // csharpier-ignore-end
}

/// <summary>The missions of a range of steps.</summary>
public struct s_BinaryMissionData
{
    // csharpier-ignore-start
    [Column(0)] public int minStep;
    [Column(1)] public int maxStep;
    [Column(2)] public int missionCount;
    [Column(3)] public int minCount;
    [Column(4)] public int maxCount;
    [Column(5)] public int score;
    // csharpier-ignore-end
}

/// <summary>The shape of a puzzle piece, rows by columns.</summary>
public struct sBinaryGrid
{
    public int idx;
    public int horizontalPivot;
    public int verticalPivot;
    public int[,] gridDataArr;

    public void SetData(int _idx, int _horizontal, int _vertical, int[,] _arr) =>
        (idx, horizontalPivot, verticalPivot, gridDataArr) = (_idx, _horizontal, _vertical, _arr);
}

/// <summary>A set of cards.</summary>
public struct s_MatchingCardData
{
    // csharpier-ignore-start
    [Column(0)] public int Index;
    [Column(1)] public List<int> CardIndex;
    [Column(2)] public int CardIndex_Clover;
    [Column(3)] public int CardIndex_Time;
    [Column(4)] public string CardImg_back;
    [Column(5)] public string PointIcon;
    [Column(6)] public string Back_stage;
    [Column(7)] public int Index_balance;
    // csharpier-ignore-end
}

/// <summary>The face of a card.</summary>
public struct s_MatchingCardImageData
{
    // csharpier-ignore-start
    [Column(0)] public int Index;
    [Column(1)] public string Image;
    [Column(2)] public int type;
    // csharpier-ignore-end
}

/// <summary>The settings of the card game.</summary>
public struct s_MatchingCardBalanceData
{
    // csharpier-ignore-start
    [Column(0)] public int Index;
    [Column(1)] public int gameTime;
    [Column(2)] public int GetPoint;
    [Column(3)] public List<s_MatchingGameSizeData> CardByRank;
    [Column(4)] public List<int> prob_clovercard;
    [Column(5)] public List<int> prob_timecard;
    [Column(6)] public float Opentime;
    [Column(7)] public float FlipTime;
    [Column(8)] public float SettingTime;
    [Column(9)] public float StartOpenTime;
    [Column(10)] public List<int> ItemIdx;
    [Column(11)] public float PlusTime;
    // csharpier-ignore-end
}

/// <summary>The size of a board of cards.</summary>
public struct s_MatchingGameSizeData
{
    // csharpier-ignore-start
    [Column(0)] public int gameSizeX;
    [Column(1)] public int gameSizeY;
    // csharpier-ignore-end
}

/// <summary>The settings of the block tower.</summary>
public struct s_TowerGameData
{
    // csharpier-ignore-start
    [Column(0)] public int gameTime;
    [Column(1)] public int life;
    [Column(2)] public List<s_TowerBlockPropertiesData> blockPropertiesDataList;
    [Column(3)] public float blockScale;
    [Column(4)] public float blockMaxX;
    [Column(5)] public List<string> blockNameList;
    [Column(6)] public List<s_TowerBlockNormalRanData> normalRanDataList;
    [Column(7)] public List<s_TowerBlockTutorialData> tutorialDataList;
    [Column(8)] public List<s_TowerBlockProbability> blockProbabilityList;
    [Column(9)] public List<s_TowerBlockJudge> blockTextList;
    [Column(10)] public List<string> blockJudgeImageList;
    [Column(11)] public List<s_TowerBackTex> backTexList;
    // csharpier-ignore-end
}

/// <summary>The speeds of a range of steps.</summary>
public struct s_TowerBlockPropertiesData
{
    // csharpier-ignore-start
    [Column(0)] public int minStep;
    [Column(1)] public int maxStep;
    [Column(2)] public float blockSpeed;
    [Column(3)] public float boomSpeed;
    // csharpier-ignore-end
}

/// <summary>The blocks drawn from a step on.</summary>
public struct s_TowerBlockNormalRanData
{
    // csharpier-ignore-start
    [Column(0)] public int minStep;
    [Column(1)] public List<int> normalIdxList;
    // csharpier-ignore-end
}

/// <summary>A block of the tower's tutorial.</summary>
public struct s_TowerBlockTutorialData
{
    // csharpier-ignore-start
    [Column(0)] public int tutoNum;
    [Column(1)] public int tutoBlock;
    // csharpier-ignore-end
}

/// <summary>The weights of the three kinds of block.</summary>
public struct s_TowerBlockProbability
{
    // csharpier-ignore-start
    [Column(0)] public int minStep;
    [Column(1)] public int maxStep;
    [Column(2)] public int normalDice;
    [Column(3)] public int cloverDice;
    [Column(4)] public int boomDice;
    // csharpier-ignore-end
}

/// <summary>The verdict on how squarely a block landed.</summary>
public struct s_TowerBlockJudge
{
    // csharpier-ignore-start
    [Column(0)] public float percentage;
    [Column(1)] public int judgeNum;
    // csharpier-ignore-end
}

/// <summary>The backdrop of a range of steps.</summary>
public struct s_TowerBackTex
{
    // csharpier-ignore-start
    [Column(0)] public int minStep;
    [Column(1)] public int maxStep;
    [Column(2)] public string backTexName;
    // csharpier-ignore-end
}

/// <summary>The settings of the runner.</summary>
public struct s_RunnerGameData
{
    public int gameTime;
    public List<string> groundNameList;
    public List<string> obstacleNameList;
}

/// <summary>The games of the game centre.</summary>
public enum e_MiniGameType
{
    None,
    WaterMelonGame,
    TileMatch,
    BreakBrick,
}

/// <summary>A game of the game centre.</summary>
public struct sMiniGameData
{
    // csharpier-ignore-start
    [Column(0)] public int idx;
    [Column(0)] public e_MiniGameType gameType;
    [Column(1)] public string name;
    [Column(2)] public string scrollTexName;
    [Column(3)] public string mainTexName;
    // csharpier-ignore-end
}

/// <summary>A fruit of the merge game.</summary>
public struct sWaterMelonGameData
{
    // csharpier-ignore-start
    [Column(0)] public int level;
    [Column(1)] public string name;
    [Column(2)] public float scale;
    [Column(3)] public float colRadius;
    [Column(4)] public float colOffsetY;
    [Column(5)] public float mass;
    [Column(6)] public int combinePoint;
    [Column(7)] public float fruitSpawnRate;
    [Column(8)] public float rewardSpawnRate;
    [Column(9)] public string image;
    // csharpier-ignore-end
}
