namespace Mewbury.Client.Adventure;

// The player's boards and stage slots, the flags that the dungeon screens share, and the lookups of the tables.
public partial class DungeonManager
{
    const int FourBoardEventType = 4;
    const int ThreeOrMagicEventType = 3;
    const int ThreeBoardType = 2;
    const int MagicBoardType = 6;
    const int MagicBoardIndex = 11;
    const int DefaultPartySize = 4;

    public List<s_UserDungeonBoardData> userDungeonData = [];
    public List<DGStageTimeScript> stageTimeDataScriptList = [];
    public List<Node> fieldBalloonList = [];
    public List<s_DgShortcutData> shortcutData = [];
    public List<sDungeonCheckGuildBlessingData> gCheckGuildBlessingList = [];
    public Dictionary<int, bool> bossAniCheckValue = [];

    public bool isLoadDungeonData;
    public bool rewardBoxServerCallback = true;
    public bool BossAniPlay;
    public bool rewardBoxOpen;
    public bool stageMoveAni;
    public bool userGuidePanel;
    public bool stageAutoStart;
    public bool IsStart_FieldReward;
    public e_LoadDungeonState LoadDungeonState;

    /// <summary>Handed over by a combat zone when its stage starts, and called once the start animation has played.</summary>
    public Qz_VoidDelegate? gCallback_StageUPdate;

    readonly int maxHeroCount = DefaultPartySize;

    public Dictionary<int, s_DungeonBoardData> DungeonBoardAllDataTable
    {
        get => dungeonBoardAllDataTable;
        set => dungeonBoardAllDataTable = value;
    }

    public Dictionary<int, s_DungeonStageData> DungeonStageAllDataTable
    {
        get => dungeonStageAllDataTable;
        set => dungeonStageAllDataTable = value;
    }

    public Dictionary<int, s_DungeonStageTypeData> DungeonStageTypeAllDataTable
    {
        set => dungeonStageTypeAllDataTable = value;
    }

    public Dictionary<int, s_DungeonRequireData> DungeonRequireAllData
    {
        get => dungeonRequireAllData;
        set => dungeonRequireAllData = value;
    }

    public List<s_UserDungeonBoardData> UserDungeonData => userDungeonData;

    public bool IsLoadDungeonData
    {
        get => isLoadDungeonData;
        set => isLoadDungeonData = value;
    }

    public bool RewardBoxServerCallback
    {
        get => rewardBoxServerCallback;
        set => rewardBoxServerCallback = value;
    }

    public List<float> RewardStepPercent
    {
        get => rewardStepPercent;
        set => rewardStepPercent = value;
    }

    public List<s_DgShortcutData> GetShortcutData => shortcutData;

    public int MaxHeroCount => maxHeroCount;

    public s_DungeonBoardData GetDungeonBoardDataByBoardIndex(int _dungeonBoardIndex) =>
        dungeonBoardAllDataTable.ValueOrBlank(_dungeonBoardIndex);

    /// <summary>The first board of the table that stands on the event object.</summary>
    public s_DungeonBoardData GetDungeonBoardDataByEventObjIndex(int _eventObjIndex) =>
        dungeonBoardAllDataTable.Values.FirstOrBlank(board => board.eventObjectIndex == _eventObjIndex);

    /// <summary>An unknown stage is worth one point, so that a party's power is never measured against nothing.</summary>
    public s_DungeonStageData GetDungeonStageDataByStageIndex(int _dungeonStageIndex)
    {
        if (dungeonStageAllDataTable.TryGetValue(_dungeonStageIndex, out var stage))
            return stage;
        var blank = new s_DungeonStageData();
        blank.Init();
        return blank with { stageAccTimeList = [] };
    }

    public s_DungeonStageTypeData GetStageTypeData(int _stageTypeIndex)
    {
        if (dungeonStageTypeAllDataTable.TryGetValue(_stageTypeIndex, out var layout))
            return layout;
        var blank = new s_DungeonStageTypeData();
        blank.Init();
        return blank;
    }

    public s_DungeonRequireData GetDungeonRequireData(int _requireIndex)
    {
        if (dungeonRequireAllData.Count == 0)
            LocalJsonCallManager.Instance.GetDungeonRequireData();
        return dungeonRequireAllData.ValueOrBlank(_requireIndex);
    }

    public s_UserDungeonBoardData GetUserDungeonBoardData(int _boardIndex) =>
        userDungeonData.FindIndex(board => board.boardIndex == _boardIndex) is >= 0 and var found
            ? userDungeonData[found]
            : new();

    /// <summary>The board's own list of slots, absent when it has none yet; a new list when there is no such board.</summary>
    public List<s_UserDungeonStageData>? GetUserDungeonBoardStageDataByServerIndex(int _boardIndex) =>
        userDungeonData.Exists(board => board.boardIndex == _boardIndex)
            ? GetUserDungeonBoardData(_boardIndex).userDungeonStageData
            : [];

    public s_UserDungeonStageData GetUserDungeonBoardStageDataBySlotIndex(int _boardIndex, int _slotIndex)
    {
        var board = GetUserDungeonBoardData(_boardIndex);
        if (board.boardIndex == 0)
            return new();
        var slots = SlotsOf(board);
        return slots.FindIndex(slot => slot.slotIndex == _slotIndex) is >= 0 and var found ? slots[found] : new();
    }

    /// <summary>For the tutorial: a combat zone's only slot, or else the first slot with a reward or a played-out stage.</summary>
    public s_UserDungeonStageData GetUserDungeonBoardStageDataByEventObjIndex(int _eventObjIndex, bool _fieldDungeon)
    {
        var row = GetDungeonBoardDataByEventObjIndex(_eventObjIndex);
        var slots = GetUserDungeonBoardData(row.dungeonIndex).userDungeonStageData ?? [];
        if (_fieldDungeon)
            return slots.Count > 0 ? slots[0] : new();
        return slots.FindIndex(slot => slot.stageType is 1 or 2) is >= 0 and var found ? slots[found] : new();
    }

    /// <summary>Replaces the board's record where it stands, or appends it.</summary>
    public s_UserDungeonBoardData AddUserDungeonBoardData(s_UserDungeonBoardData _boardData)
    {
        int found = userDungeonData.FindIndex(board => board.boardIndex == _boardData.boardIndex);
        if (found >= 0)
            userDungeonData[found] = _boardData;
        else
            userDungeonData.Add(_boardData);
        return _boardData;
    }

    /// <summary>Stores a slot of a board that the player has; a loaded stage whose boxes are ready is collected.</summary>
    public s_UserDungeonStageData AddUserDungeonStageData(
        int _boardIndex,
        s_UserDungeonStageData _userData,
        bool _isLoading
    )
    {
        var board = GetUserDungeonBoardData(_boardIndex);
        if (board.boardIndex == 0)
            return new();
        if (_isLoading && IsFinishedWithKeyedRewards(_userData))
            DBSendManager.Instance.DBSend_GetRewardStageData(
                e_ServerPHPType.Dungeon,
                _boardIndex,
                _userData.slotIndex,
                0,
                0,
                false
            );
        var slots = SlotsOf(board);
        int found = slots.FindIndex(slot => slot.slotIndex == _userData.slotIndex);
        if (found >= 0)
            slots[found] = _userData;
        else
            slots.Add(_userData);
        UserDataManager.Instance.UpdateUserDungeonNum(_userData.heroIndexList, _boardIndex);
        return _userData;
    }

    /// <summary>Entries left today; 0 for a board that the player has never opened.</summary>
    public int GetDungeonIntoCount(int _boardIndex)
    {
        var row = GetDungeonBoardDataByBoardIndex(_boardIndex);
        var board = GetUserDungeonBoardData(_boardIndex);
        return row.dungeonIndex == 0 || board.boardIndex == 0 ? 0 : row.dungeonLimitValue - board.dgIntoCount;
    }

    public void SetBossAniPlayValue(int _boardIndex, bool _value) => bossAniCheckValue[_boardIndex] = _value;

    public bool GetDungeonBossAniValue(int _boardIndex) => bossAniCheckValue.GetValueOrDefault(_boardIndex);

    /// <summary>Forgets the player's dungeons; balloons are left to the town, which destroys them itself.</summary>
    public void UserDungeonDataClear(bool _destroyState)
    {
        userDungeonData.Clear();
        shortcutData.Clear();
        stageTimeDataScriptList.Clear();
        fieldBalloonList.Clear();
        // A reward request of the town that was left gets no reply that the next town would wait for.
        rewardBoxServerCallback = true;
        if (!_destroyState)
            return;
        foreach (var panel in BoardPanels.Where(panel => panel != e_UiPanel.DungeonBoardTypeMagic))
            DestroyPanel(panel);
    }

    public void ClearDungeonUI()
    {
        stageMoveAni = false;
        foreach (var panel in BoardPanels)
        {
            UiManager.Instance.Shown<QzUIPanelInterface>(panel)?.SystemCloseCall();
            DestroyPanel(panel);
        }
    }

    public void ClearFieldBalloonList() => fieldBalloonList.Clear();

    /// <summary>Which screen shows a board: the type of its event object decides, then the board's own type.</summary>
    public e_DungeonBoardKind BoardKindOf(int _boardIndex)
    {
        var row = GetDungeonBoardDataByBoardIndex(_boardIndex);
        return QzEventObjectsManager.Instance.EventObjDataByEventIndex(row.eventObjectIndex).event_type switch
        {
            FourBoardEventType => e_DungeonBoardKind.Four,
            ThreeOrMagicEventType => row.Type == ThreeBoardType ? e_DungeonBoardKind.Three : e_DungeonBoardKind.Magic,
            EventTypes.CombatDungeon => e_DungeonBoardKind.FieldCombat,
            EventTypes.CombatZone => IsSeasonServed ? e_DungeonBoardKind.FieldCombat : e_DungeonBoardKind.Closed,
            _ => e_DungeonBoardKind.Main,
        };
    }

    /// <summary>The screen that opens a board tells the Magic board by its index or its own type.</summary>
    public e_DungeonBoardKind OpeningKindOf(int _boardIndex)
    {
        var kind = BoardKindOf(_boardIndex);
        if (kind is not (e_DungeonBoardKind.Three or e_DungeonBoardKind.Magic))
            return kind;
        var row = GetDungeonBoardDataByBoardIndex(_boardIndex);
        return _boardIndex == MagicBoardIndex || row.Type == MagicBoardType
            ? e_DungeonBoardKind.Magic
            : e_DungeonBoardKind.Three;
    }

    public static e_UiPanel PanelOf(e_DungeonBoardKind kind) =>
        kind switch
        {
            e_DungeonBoardKind.Three => e_UiPanel.DungeonBoardTypeThree,
            e_DungeonBoardKind.Magic => e_UiPanel.DungeonBoardTypeMagic,
            e_DungeonBoardKind.Four => e_UiPanel.DungeonBoardTypeFour,
            _ => e_UiPanel.DungeonBoard,
        };

    static readonly e_UiPanel[] BoardPanels =
    [
        e_UiPanel.DungeonBoard,
        e_UiPanel.DungeonBoardTypeThree,
        e_UiPanel.DungeonBoardTypeFour,
        e_UiPanel.DungeonBoardTypeMagic,
    ];

    static void DestroyPanel(e_UiPanel panel) => UiManager.Instance.CheckCreateUIPanelGameObject(panel)?.Destroy();

    static bool IsSeasonServed =>
        SeasonEventManager.Instance.IsActiveSeasonEvent() || SeasonEventManager.Instance.IsActiveMiniGame();

    /// <summary>The board's list of slots, made and stored with the board when it has none.</summary>
    List<s_UserDungeonStageData> SlotsOf(s_UserDungeonBoardData board)
    {
        if (board.userDungeonStageData is { } slots)
            return slots;
        board.userDungeonStageData = [];
        AddUserDungeonBoardData(board);
        return board.userDungeonStageData;
    }

    static bool IsFinishedWithKeyedRewards(s_UserDungeonStageData stage) =>
        stage is { stageType: 1, stageEndTime: <= 0 } && stage.rewardItemList.TrueForAll(item => item.rewardKey != 0);
}
