using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Holds the player's quests, achievements and missions, and counts what the player does towards them.</summary>
public partial class QuestManager
{
    /// <summary>In place of a count: the quest keeps the one it has.</summary>
    public const int KeepAmount = -1;

    Dictionary<int, s_QuestLineData> questLineUserAllData = [];

    /// <summary>A quest of a user line that is neither here nor among the completed ones has been rewarded.</summary>
    readonly Dictionary<(int Line, int Quest), s_QuestData> questUseDataList = [];
    readonly Dictionary<(int Line, int Quest), s_QuestData> questCompleteUseDataList = [];
    List<s_QuestData>? spareRecountList = [];
    List<s_QuestDataServer> questDataServerList = [];
    public readonly List<s_QuestData> gQuestWorkList = [];
    public readonly List<s_QuestData> gQuestWorkCompleteList = [];

    /// <summary>The work list's order: main or not, and overdue (below the player's level) or not.</summary>
    static readonly (bool IsMain, bool IsOverdue)[] WorkOrder =
    [
        (true, true),
        (true, false),
        (true, true),
        (false, true),
        (true, true),
        (false, false),
    ];

    /// <summary>The open quests, sorted by key, while the work list is filled.</summary>
    readonly List<s_QuestData> openWork = [];

    bool isLoadMyQuest;
    Routine? questCoroutione,
        questBalloonSetCheckCo;

    /// <summary>A report is under way that sends all the progress that waits when it is done.</summary>
    bool isReportSendingAtEnd;

    public MainQuest? MainQuest => MainIfMade?.mainQuest;

    public Dictionary<int, s_QuestLineData> QuestLineAllData
    {
        get
        {
            if (questLinesAllData.Count == 0)
                Loader.GetQuestLineData();
            return questLinesAllData;
        }
    }

    /// <summary>The lines the player has: rewarded ones from the server, the others as the quests open them.</summary>
    public Dictionary<int, s_QuestLineData> QuestLineUserAllData
    {
        get => questLineUserAllData;
        set => questLineUserAllData = value;
    }

    public Dictionary<(int Line, int Quest), s_QuestData> QuestUseDataList => questUseDataList;
    public Dictionary<(int Line, int Quest), s_QuestData> QuestCompleteUseDataList => questCompleteUseDataList;

    /// <summary>The quest entries of the last quest reply, which the refresh takes the counts from.</summary>
    public List<s_QuestDataServer> QuestDataServerList
    {
        get => questDataServerList;
        set => questDataServerList = value;
    }

    /// <summary>Whether the player's quests have come, which the town load waits for.</summary>
    public bool IsLoadMyQuest
    {
        get => isLoadMyQuest;
        set => isLoadMyQuest = value;
    }

    public Dictionary<int, s_QuestData> QuestAllData
    {
        get
        {
            if (questAllData.Count == 0)
                Loader.GetQuestData();
            return questAllData;
        }
    }

    public void Init()
    {
        QuestStateCheckStart();
        SetGoogleAchieveKeyListTable();
    }

    public void DataClear()
    {
        InitQuest();
        SeasonShopListClear();
        TimeAttackListClear();
        coinShopDatas.Clear();
        coinTradeDatas.Clear();
        battlePassCacheList.Clear();
    }

    public void InitQuest()
    {
        (missionTaskState, missionRefreshState, bpMissionCallCount, battlePassData) = (false, false, 0, default);
        gCachedBattlePassNormalMissionList.Clear();
        QuestStateCheckStop();
        questLineUserAllData.Clear();
        ForgetQuests();
        questDataServerList.Clear();
        userArchiveData.Clear();
        // The next account may be another one, or too young for a board.
        todayMissionData = default;
        isLoadMyQuest = false;
        (uiPanelAchieveOK, toastSocialMarket) = (null, null);
        MainQuest?.questBalloon.SetActive(false);
    }

    public void QuestStateCheckStart() => questCoroutione ??= Run(CheckEverySecond());

    public void QuestStateCheckStop() => ExtraUtil.s_StopRoutine(this, ref questCoroutione);

    /// <summary>Builds the quests from the tables and from what the server has listed.</summary>
    public void ShowCurrentQuest()
    {
        ForgetQuests();
        QuestListByLevel(_IsStartGame: true);
        var listed = questDataServerList.Select(QuestListAddByServer).Where(questUseDataList.ContainsKey).ToHashSet();
        QuestUseDataRefreshSet(listed);
        foreach (int line in questLineUserAllData.Keys.ToList())
            QuestLineStateChange(line);
        MainQuestBalloonSetCheck();
    }

    public void QuestListByLevel(bool _IsStartGame)
    {
        foreach (int line in QuestLineAllData.Keys)
            QuestLineListAdd(line, _IsStartGame);
        if (!_IsStartGame)
            MainIfMade?.ShowQuestTag();
    }

    public void QuestLineListAdd(int _lineIndex, bool _IsStartGame)
    {
        questLineUserAllData.TryAdd(_lineIndex, QuestLineAllData[_lineIndex]);
        var line = questLineUserAllData[_lineIndex];
        foreach (var key in line.questLineState == Quest_RewardComplete ? [] : line.QuestKeys)
            questUseDataList.TryAdd(
                key,
                RowOf(key) with
                {
                    questMarkState = _IsStartGame && IsUnlocked(line) ? Quest_Ing : Quest_New,
                }
            );
    }

    public void QuestListAdd(int lineIndex, int questIndex)
    {
        questLineUserAllData.TryAdd(lineIndex, QuestLineAllData[lineIndex]);
        if (questIndex != 0 && QuestLineAllData[lineIndex].ContainsQuestIndex(questIndex))
            questUseDataList.TryAdd((lineIndex, questIndex), RowOf((lineIndex, questIndex)));
    }

    public (int Line, int Quest) QuestListAddByServer(s_QuestDataServer _questDataServer)
    {
        var (line, index, state, count, _) = _questDataServer;
        var key = (line, index);
        if (!questLineUserAllData.ContainsKey(line))
            return key;
        if (!QuestAllData.ContainsKey(index))
            return default;
        var quest = RowOf(key) with { questMarkState = state, quest_complete_amount = count };
        if (state is Quest_New or Quest_Ing)
            questUseDataList[key] = quest;
        else if (state == Quest_Complete)
            ReplaceCompleted(quest);
        else if (state == Quest_RewardComplete)
        {
            questUseDataList.Remove(key);
            RemoveCompleted(key);
        }
        return key;
    }

    /// <summary>Counts anew the quests that ask what the town holds, and sends all the progress that waits.</summary>
    /// <param name="_addbyServer">The quests whose completion need not be sent.</param>
    public void QuestUseDataRefreshSet(HashSet<(int Line, int Quest)>? _addbyServer = null)
    {
        if (!State.IsMyField)
            return;
        RecountTownQuests(_addbyServer);
        Requests.DBSend_SetQuestUpdate(e_ServerPHPType.Quest);
    }

    /// <summary>
    /// Counts anew the quests that ask what the town holds, for the quest tag, and sends the completions it finds. The
    /// progress that a report holds back for a later request stays held unless a completion goes out with it.
    /// </summary>
    public void RecountForQuestTag()
    {
        if (State.IsMyField && RecountTownQuests(null) > 0)
            Requests.DBSend_SetQuestUpdate(e_ServerPHPType.Quest);
    }

    /// <summary>Returns how many completions it queued for the server.</summary>
    int RecountTownQuests(HashSet<(int Line, int Quest)>? addbyServer)
    {
        int queued = 0;
        // Counting a quest can change the lists, so the quests are gathered first, into a list kept for the next count
        // unless a count within this one has taken it.
        var unlocked = spareRecountList ?? [];
        spareRecountList = null;
        foreach (var quest in questUseDataList.Values)
            if (IsUnlocked(questLineUserAllData[quest.questLine_Index]))
                unlocked.Add(quest);
        foreach (var stored in unlocked)
        {
            var quest = questUseDataList[stored.Key] = QuestDataCheckAmountSet(stored, false);
            if (quest.questMarkState == Quest_Complete)
            {
                MoveToCompleted(quest);
                if (addbyServer?.Contains(quest.Key) != true)
                {
                    Requests.Add_QuestSend_List(
                        quest.questLine_Index,
                        quest.quest_index,
                        Quest_Complete,
                        quest.quest_complete_amount,
                        0
                    );
                    queued++;
                }
            }
            QuestLineStateChange(quest.questLine_Index);
        }
        unlocked.Clear();
        spareRecountList = unlocked;
        return queued;
    }

    public void QuestAndQuestLineStateChange((int Line, int Quest) _index, e_QuestState _qState, int _questCurAmount)
    {
        if (!questLineUserAllData.ContainsKey(_index.Line))
            return;
        if (questUseDataList.TryGetValue(_index, out var quest))
        {
            if (quest.questMarkState >= Quest_Complete)
                return;
            if (_qState == Quest_Complete)
                MoveToCompleted(quest.Finished(Quest_Complete));
            else
                questUseDataList[_index] = quest with
                {
                    questMarkState = _qState,
                    quest_complete_amount =
                        _questCurAmount == KeepAmount ? quest.quest_complete_amount : _questCurAmount,
                };
            QuestLineStateChange(_index.Line);
        }
        else if (_qState == Quest_RewardComplete && RemoveCompleted(_index))
            UpdateQuestLineStateToComplete(_index.Line);
        MainIfMade?.ShowQuestTag();
    }

    public void QuestLineStateChange(int _lineIndex)
    {
        if (!questLineUserAllData.TryGetValue(_lineIndex, out var line) || !IsUnlocked(line))
            return;
        bool isStarted = AnyQuestOf(
            line,
            static (quests, key) =>
                quests.questCompleteUseDataList.ContainsKey(key)
                || quests.questUseDataList.GetValueOrDefault(key).questMarkState != Quest_New
        );
        if (isStarted || !HasUnrewardedQuest(line))
            UpdateQuestLineStateToComplete(_lineIndex);
    }

    public void UpdateQuestLineStateToComplete(int _lineIndex)
    {
        var line = questLineUserAllData[_lineIndex];
        if (HasUnrewardedQuest(line))
            SetState(line, Quest_Ing);
        else if (line.questLineState != Quest_RewardComplete)
            SetState(line, Quest_Complete);
    }

    public void QuestLineStateChange_To_RewardComplete(int _lineIndex)
    {
        if (questLineUserAllData.TryGetValue(_lineIndex, out var line) && !HasUnrewardedQuest(line))
            SetState(line, Quest_RewardComplete);
    }

    public void QuestLineState_NewToIng()
    {
        foreach (var line in LinesToStart())
            SetState(line, Quest_Ing);
    }

    /// <summary>The new lines that the player's level has unlocked.</summary>
    public List<s_QuestLineData> LinesToStart() =>
        [.. questLineUserAllData.Values.Where(line => line.questLineState == Quest_New && IsUnlocked(line))];

    /// <summary>Finishes the quest in a slot of a line for its price in gems.</summary>
    public void QuestQuickComplete(int lineIndex, int arrayIndex)
    {
        var quest = questUseDataList[(lineIndex, questLineUserAllData[lineIndex].quest_indexes[arrayIndex])];
        if (!User.AddCash(-quest.quest1_cash, update: true))
            return;
        questUseDataList[quest.Key] = quest.Finished(Quest_Complete);
        if (!State.activeRealServer)
            return;
        Requests.Add_QuestSend_List(
            lineIndex,
            quest.quest_index,
            Quest_Complete,
            quest.quest1_amount,
            quest.quest1_cash
        );
        Requests.DBSend_SetQuestUpdate(e_ServerPHPType.Quest);
    }

    /// <summary>Whether a completed quest holds the town up. None ever does.</summary>
    public bool QusetCompleteChk(bool levelUp) => false;

    public List<s_QuestData> GetQuestUserDatas_In_QuestLine(int _lineIndex)
    {
        List<s_QuestData> quests = [];
        FillQuestUserDatas_In_QuestLine(_lineIndex, quests);
        return quests;
    }

    /// <summary>Empties a list that the caller keeps and puts a line's quests in it, in the line's order.</summary>
    public void FillQuestUserDatas_In_QuestLine(int _lineIndex, List<s_QuestData> quests)
    {
        quests.Clear();
        if (!questLineUserAllData.TryGetValue(_lineIndex, out var line))
            return;
        foreach (var quest in line.quest_indexes)
            if (quest != 0)
                quests.Add(QuestOfLine((_lineIndex, quest)));
    }

    /// <summary>Whether one of a line's quests stands in a state; its quests are not copied out to ask.</summary>
    public bool LineHoldsQuestIn(int _lineIndex, e_QuestState state)
    {
        if (!questLineUserAllData.TryGetValue(_lineIndex, out var line))
            return false;
        foreach (var quest in line.quest_indexes)
            if (quest != 0 && QuestOfLine((_lineIndex, quest)).questMarkState == state)
                return true;
        return false;
    }

    /// <summary>A quest of a line that neither list holds any more has been rewarded.</summary>
    s_QuestData QuestOfLine((int Line, int Quest) key) =>
        questUseDataList.TryGetValue(key, out var quest) || questCompleteUseDataList.TryGetValue(key, out quest)
            ? quest
            : RowOf(key).Finished(Quest_RewardComplete);

    public bool QuestStateCheck(e_QuestState state) =>
        (state == Quest_Complete && questCompleteUseDataList.Count > 0)
        || questLineUserAllData.Values.Any(line => line.questLineState == state && IsUnlocked(line));

    public int GetQuestIngCount() =>
        questUseDataList.Values.Count(quest =>
            quest.questMarkState == Quest_Ing || (quest.questMarkState == Quest_New && quest.level <= User.UserLevel)
        );

    /// <summary>The next quest to suggest; its index is -1 when there is none. Overdue main quests come up most.</summary>
    public s_QuestData GetQuestWorkData()
    {
        if (gQuestWorkList.Count == 0)
            FillWorkList();
        if (gQuestWorkList is not [var next, ..])
            return Rows.Blank<s_QuestData>() with { quest_index = -1 };
        gQuestWorkList.RemoveAt(0);
        // The list holds copies, which the counts have moved on from.
        return questUseDataList.TryGetValue(next.Key, out var current) ? current : GetQuestWorkData();
    }

    /// <summary>
    /// The open work by key, in the order that the notice advertises it: the overdue main quests, the main quests of the
    /// level, the overdue main quests again, the other overdue quests, the overdue main quests once more, and the other
    /// quests of the level. The quests are large records and a town holds hundreds, so the lists are kept and reused.
    /// </summary>
    void FillWorkList()
    {
        openWork.Clear();
        foreach (var quest in questUseDataList.Values)
            if (IsOpen(quest))
                openWork.Add(quest);
        openWork.Sort(static (one, other) => one.Key.CompareTo(other.Key));
        foreach (var (isMain, isOverdue) in WorkOrder)
        foreach (var quest in openWork)
            if ((quest.main_ok == 1) == isMain && (quest.level < User.UserLevel) == isOverdue)
                gQuestWorkList.Add(quest);
    }

    public static int CompareByQuestState(s_QuestData a, s_QuestData b) =>
        Math.Sign(b.questMarkState - a.questMarkState);

    /// <summary>The main screen's achievement toast and market toast, found on first use.</summary>
    UIAchieveOK? uiPanelAchieveOK;
    Node? toastSocialMarket;

    public UIAchieveOK? GetUiPanelAchieveOK() =>
        uiPanelAchieveOK.Exists() ? uiPanelAchieveOK : uiPanelAchieveOK = MainIfMade?.notiAchieve;

    Node? SocialMarketToast() =>
        toastSocialMarket.Exists() ? toastSocialMarket : toastSocialMarket = MainIfMade?.notiSocialMarket;

    /// <summary>The main quest's balloon, while it is shown over the town.</summary>
    public Node? ShownQuestBalloon =>
        MainQuest.OrNull()?.questBalloon.OrNull() is { IsActive: true } balloon ? balloon : null;

    public bool IsActiveQuestBallon() => ShownQuestBalloon is not null;

    public void QuestStateCompute() => MainQuestBalloonSetCheck();

    public void MainQuestBalloonSetCheck()
    {
        if (!questUseDataList.Values.Any(quest => quest.questMarkState is Quest_New or Quest_Complete))
            MainQuest?.MainQuestSet();
        else
            questBalloonSetCheckCo ??= Run(RefreshWidgetWhenIdle());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        QuestStateCheckStart();
        SetGoogleAchieveKeyListTable();
    }

    /// <summary>
    /// The progress that waits goes out whenever the quest tag is asked for, as it did when the tag was shown at once,
    /// unless the report under way sends it when it is done.
    /// </summary>
    public void SendProgressAheadOfQuestTag()
    {
        if (!isReportSendingAtEnd && State.IsMyField)
            Requests.DBSend_SetQuestUpdate(e_ServerPHPType.Quest);
    }

    static bool IsUnlocked(s_QuestLineData line) => User.UserLevel >= line.level;

    s_QuestData RowOf((int Line, int Quest) key) =>
        QuestAllData[key.Quest] with
        {
            questLine_Index = key.Line,
            level = QuestLineAllData[key.Line].level,
        };

    bool HasUnrewardedQuest(in s_QuestLineData line) =>
        AnyQuestOf(
            line,
            static (quests, key) =>
                quests.questUseDataList.ContainsKey(key) || quests.questCompleteUseDataList.ContainsKey(key)
        );

    /// <summary>Whether any quest of a line passes, asked without gathering the line's quests.</summary>
    bool AnyQuestOf(in s_QuestLineData line, Func<QuestManager, (int Line, int Quest), bool> passes)
    {
        foreach (var quest in line.quest_indexes)
            if (quest != 0 && passes(this, (line.line_index, quest)))
                return true;
        return false;
    }

    void SetState(s_QuestLineData line, e_QuestState state) =>
        questLineUserAllData[line.line_index] = line with { questLineState = state };

    void MoveToCompleted(s_QuestData quest)
    {
        questUseDataList.Remove(quest.Key);
        if (questCompleteUseDataList.TryAdd(quest.Key, quest))
            gQuestWorkCompleteList.Add(quest);
    }

    /// <summary>A completed quest listed again keeps its place in the order of completion.</summary>
    void ReplaceCompleted(s_QuestData quest)
    {
        int place = gQuestWorkCompleteList.FindIndex(done => done.quest_index == quest.quest_index);
        if (questCompleteUseDataList.ContainsKey(quest.Key) && place >= 0)
        {
            questUseDataList.Remove(quest.Key);
            questCompleteUseDataList[quest.Key] = gQuestWorkCompleteList[place] = quest;
        }
        else
            MoveToCompleted(quest);
    }

    bool RemoveCompleted((int, int) key)
    {
        gQuestWorkCompleteList.RemoveAll(quest => quest.Key == key);
        return questCompleteUseDataList.Remove(key);
    }

    void ForgetQuests()
    {
        questUseDataList.Clear();
        questCompleteUseDataList.Clear();
        gQuestWorkList.Clear();
        gQuestWorkCompleteList.Clear();
    }

    IEnumerator CheckEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!IsTownPlayed)
                yield return Wait.Seconds(1);
            if (
                !State.activeFullUI
                && !State.activeFieldEditState
                && !State.activeFullDragUI
                && SocialMarketToast().OrNull()?.IsActive != true
            )
                AnnounceAchievements();
            SocialShopManager.Instance.SocialShopTimerStart();
            if (IsTownPlayed)
                UIMain.Existing?.CheckTownWorks();
        }
    }

    IEnumerator RefreshWidgetWhenIdle()
    {
        do yield return Wait.Seconds(1);
        while (!IsActiveQuestBallon() && !IsTownIdle());
        if (!IsActiveQuestBallon())
            MainQuest?.MainQuestSet();
        questBalloonSetCheckCo = null;
    }

    bool IsTownIdle() =>
        MainQuest is { IsEffectRunning: false }
        && State.IsNotActiveUIWork()
        && !DungeonManager.Instance.IsStart_FieldReward
        && !TutorialGate.IsLocking
        && State.IsMyField
        && FieldInputManager.Instance.selectObj.editMode is not (e_EditMode.Havesting or e_EditMode.Seeding);
}
