namespace Mewbury.Client.Adventure;

/// <summary>
/// The player's state of one board. A read gives a copy, which is stored back whole; the lists inside stay shared
/// with the stored record.
/// </summary>
public struct s_UserDungeonBoardData
{
    public int boardIndex;
    public int listResetCount;
    public int dgIntoCount;
    public int bossNowPoint;

    /// <summary>The stage slots; absent until first needed.</summary>
    public List<s_UserDungeonStageData>? userDungeonStageData;
    public int dailyCheckCount;
    public int dailySuccess;
    public int floorCheck;

    /// <summary>The party kept for the board, by user hero index; every board reply empties it.</summary>
    public List<int> intoHeroIndexList;

    public s_UserDungeonBoardData() => intoHeroIndexList = [];

    public s_UserDungeonBoardData(int boardIndex)
        : this() => this.boardIndex = boardIndex;
}

/// <summary>
/// One stage slot of a board. The seconds are what was left against the server clock when they were written; the
/// times behind them are kept beside them.
/// </summary>
public struct s_UserDungeonStageData
{
    public int slotIndex;

    /// <summary>The stage in the slot; 0 for an empty slot.</summary>
    public int stageIndex;
    public float stageResetTime;
    public float stagePlayTime;

    /// <summary>Above 0 while the stage plays.</summary>
    public float stageEndTime;
    public int stageSuccessPercent;

    /// <summary>When not playing: 0 ready, 1 reward boxes waiting, 2 played out and waiting to be collected.</summary>
    public int stageType;
    public List<int> heroIndexList;
    public List<s_RewardItemData> rewardItemList;

    /// <summary>Above 0 while the slot waits out a delay.</summary>
    public float stageDelayTime;

    /// <summary>The drawn value of each reward box.</summary>
    public List<string> rewardRateList;
    public int requireIndex;
    public int event_hero_buff_count;
    public DateTime stageResetTime_DateTime;
    public DateTime stagePlayTime_DateTime;
    public DateTime stageEndTime_DateTime;
    public DateTime stageDelayTime_DateTime;
    public DateTime stageEndHeroCoolTime;

    public s_UserDungeonStageData() => (heroIndexList, rewardItemList, rewardRateList) = ([], [], []);

    public readonly bool IsPlaying => stageEndTime > 0;

    public readonly bool IsDelayed => stageDelayTime > 0;
}

/// <summary>What a board's shortcut shows.</summary>
public struct s_DgShortcutData
{
    public const int Nothing = 0;
    public const int StageToStart = 1;
    public const int FourBoardPlaying = 2;
    public const int RewardWaiting = 3;
    public const int AccidentOpen = 4;

    public int boardIndex;

    /// <summary>One of the constants above.</summary>
    public int iconType;

    public s_DgShortcutData(int boardIndex, int iconType) => (this.boardIndex, this.iconType) = (boardIndex, iconType);
}

/// <summary>The reward rank that a stage of a board and slot earned; -1 for none.</summary>
public struct sDungeonCheckGuildBlessingData
{
    public int dungeonIdx;
    public int slotIdx;
    public int rewardRate;

    public sDungeonCheckGuildBlessingData(int dungeonIdx, int slotIdx, int rewardRate) =>
        (this.dungeonIdx, this.slotIdx, this.rewardRate) = (dungeonIdx, slotIdx, rewardRate);
}

/// <summary>The boards whose data the town load has received.</summary>
[Flags]
public enum e_LoadDungeonState
{
    NONE = 0,
    DUNGEON_BOARD = 1,
    DUNGEON_TYPE_THREE = 2,
    DUNGEON_TYPE_FOUR = 4,
    DUNGEON_FIELD_COMBAT = 8,
    DUNGEON_TYPE_MAGIC = 16,
    ALL = 31,
}

/// <summary>The screen that shows a board, from the type of its event object.</summary>
public enum e_DungeonBoardKind
{
    Main,
    Three,
    Magic,
    Four,
    FieldCombat,

    /// <summary>A seasonal combat zone while no season event or mini game runs: nothing shows it.</summary>
    Closed,
}
