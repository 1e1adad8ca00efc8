namespace Mewbury.Client.Events;

// The mini-game event: its progress, its ticket workshop slots and balloons, the ticket buy list, the boosters, the
// tables of its game, a play from entry to result, and the delivery of the step rewards that it earns.
public partial class SeasonEventManager
{
    public enum eMiniGameType
    {
        NONE = -1,
        CROSS_ROAD = 0,
        BINARY_PUZZLE = 1,
        TOWER_BUILDING = 2,
        TAIL_CATCH = 3,
        MATCHING = 4,
        RUNNER = 5,
        SANDWICH = 6,
        COUNT = 7,
    }

    /// <summary>A ticket slot that costs this material is counted as idle by the workshop's balloon.</summary>
    const int IdleSlotMaterial = 9999;
    const int TicketsReadyBalloon = 0;
    const int NothingMakingBalloon = 1;
    const float TestStartDelaySeconds = 1;

    /// <summary>
    /// The guide of the event centre's help button: the one that the game's first rounds show. The runner and the
    /// sandwich share the stack-up's.
    /// </summary>
    static readonly Dictionary<eMiniGameType, int> GuideExplanations = new()
    {
        [eMiniGameType.CROSS_ROAD] = UIPanelCrossMiniGame.GuideIndex,
        [eMiniGameType.BINARY_PUZZLE] = UIPanelBinaryMiniGame.GuideIndex,
        [eMiniGameType.TOWER_BUILDING] = UIPanelTowerMiniGame.GuideIndex,
        [eMiniGameType.TAIL_CATCH] = UITailCatch.GuideIndex,
        [eMiniGameType.MATCHING] = UIPanelMatchingMiniGame.GuideIndex,
        [eMiniGameType.RUNNER] = UIPanelTowerMiniGame.GuideIndex,
        [eMiniGameType.SANDWICH] = UIPanelTowerMiniGame.GuideIndex,
    };

    public int CurrentMiniGameRankPoint;
    public int MiniGameHighestRecode;
    public int CurrentMiniGameStep;

    /// <summary>The best score before the round last reported, which its result screen sets the new one against.</summary>
    int bestBeforeRound;
    public List<s_MiniGameTicketMakeData> miniGameTicketMakeList = [];
    public List<s_MiniGameItem> gCurrentMiniItemList = [];
    public bool IsGetMiniGameBuyListIndex;
    public int MiniGameBuyListIndex;
    public bool IsShowMiniGameTicket;
    public bool IsShowMiniGamePlay;
    public bool IsMiniGameAcquireRewardState;
    public bool MiniGameAcquireRewardCallbackState;
    public bool gIsShowMiniGameRepeatConv;
    public Qz_VoidDelegate? gUpdateMiniGameResultEnd;
    public bool gIsMiniGameResultReceieved;
    public int gLoadedMiniGameType = -1;
    public bool gIsTestMiniGame;
    public int gOriginalStep;
    public bool gIsLoadCloverCashExchange;
    public MiniGameBase? gCurrentMiniGame;

    Routine? resultWait,
        ticketBalloonCheck;

    public List<s_MiniGameTicketMakeData> MiniGameTicketMakeList => miniGameTicketMakeList;

    public int CurrentMiniGameTicketCount =>
        CheckEventLevel(MiniGameEventKind, CurrentMiniGameIndex) && CurrentMiniGameIndex != 0
            ? GameDataManager.Instance.MaterialInvenDataByIndex(CurrentMiniGameData().ticket_index).material_Inven_Count
            : 0;

    eMiniGameType CurrentGameType => (eMiniGameType)CurrentMiniGameData().type;

    /// <summary>
    /// A reset hides the screen of a round without leaving it, so the round ends with it: no game runs afterwards, and
    /// the screens that wait for a round to end before they say that the event is over do not wait for ever.
    /// </summary>
    public void EndRoundOfReset() => gCurrentMiniGame.OrNull()?.ExitBtnClick();

    public static int CalculateItemEffect(int input, s_MiniGameItem item) =>
        item.itemKind switch
        {
            eMiniItemKind.ADD => input + item.itemKindValue,
            eMiniItemKind.MUL => input * item.itemKindValue,
            eMiniItemKind.SUB => input - item.itemKindValue,
            eMiniItemKind.DIV => item.itemKindValue == 0 ? 0 : input / item.itemKindValue,
            _ => input,
        };

    public void CurrentMiniGameItem() =>
        gCurrentMiniItemList = [.. (CurrentMiniGameData().itemIndexList ?? []).Select(GetMiniGameItemInfo)];

    public s_MiniGameItem GetMiniGameItemInfo(eMiniItem item) => gMiniGameItemDic.ValueOrBlank(item);

    public void UpdateMiniGameItemUseState(eMiniItem item, bool isUse)
    {
        if (gMiniGameItemDic.TryGetValue(item, out var known))
            gMiniGameItemDic[item] = known with { isUse = isUse };
    }

    public void AddMiniGameItem(int item, int amount, bool change) => AddMiniGameItem((eMiniItem)item, amount, change);

    /// <summary>Sets the stock of a known booster, or adds to it; unknown boosters are ignored.</summary>
    public void AddMiniGameItem(eMiniItem item, int amount, bool change)
    {
        if (gMiniGameItemDic.TryGetValue(item, out var known))
            gMiniGameItemDic[item] = known with { itemHaveCount = change ? amount : known.itemHaveCount + amount };
    }

    /// <summary>The steps passed: the thresholds reached, then one more for every block of repeat points.</summary>
    public int CountMiniGameRewardStep() => MiniGameSteps.Reached(CurrentMiniGameData(), CurrentMiniGameRankPoint);

    public void MiniGameDataLoad()
    {
        var type = CurrentGameType;
        if (gLoadedMiniGameType == (int)type)
            return;
        LocalJsonCallManager.Instance.LoadMiniGameResultData();
        gIsMiniGameTypeDataLoaded = false;
        gLoadedMiniGameType = (int)type;
        LoadGameTables(type, isTest: false);
    }

    /// <returns>False for a type without a game.</returns>
    bool LoadGameTables(eMiniGameType type, bool isTest)
    {
        var loader = LocalJsonCallManager.Instance;
        switch (type)
        {
            case eMiniGameType.CROSS_ROAD:
                loader.LoadCrossGameData();
                break;
            case eMiniGameType.BINARY_PUZZLE:
                loader.LoadBinaryGameData();
                break;
            case eMiniGameType.TOWER_BUILDING:
                loader.LoadTowerGameData();
                break;
            case eMiniGameType.TAIL_CATCH when isTest:
                loader.GetTailCatchData();
                loader.GetTailCatchCrtData();
                loader.GetTailCatchObjData();
                break;
            case eMiniGameType.TAIL_CATCH:
                gIsMiniGameTypeDataLoaded = true;
                break;
            case eMiniGameType.MATCHING:
                loader.LoadMatchingCardData();
                loader.LoadMatchingCardBalanceData();
                loader.LoadMatchingCardImageData();
                break;
            case eMiniGameType.RUNNER:
                loader.LoadRunnerGameData();
                break;
            case eMiniGameType.SANDWICH:
                loader.LoadSandwichMiniGame();
                break;
            default:
                return false;
        }
        return true;
    }

    public void EnterMiniGame()
    {
        if (gIsTestMiniGame)
            (gIsTestMiniGame, CurrentMiniGameStep) = (false, gOriginalStep);
        gIsMiniGameResultReceieved = false;
        TestHideUI();
        var centre = UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement);
        centre?.SetPanelAlpha(0);
        centre?.SetCharModelActive(false);
        StartGameScreen();
    }

    void StartGameScreen()
    {
        if (!MiniGameScreens.Start(CurrentGameType))
            Debug.LogError($"Unknwon MiniGameType : {CurrentGameType}");
    }

    public void MiniGamePrevGuide()
    {
        var explainer = UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain);
        if (GuideExplanations.TryGetValue(CurrentGameType, out int explanation))
            explainer.StartUITutorialExplain(explanation, false);
        else
            Debug.LogError($"Unknwon MiniGameType : {CurrentGameType}");
    }

    /// <summary>
    /// Charges the play, books its points and reports it; without a running event the result shows at once, for
    /// nothing. The points are booked here rather than when the result shows, since some games lower a closing banner
    /// first, and a game closed under it finds the points that the server kept.
    /// </summary>
    /// <returns>The event's points with this round's booked, which its result screen reckons from.</returns>
    public int MiniGameResultSend(int score, int clover, List<eMiniItem> itemList)
    {
        bestBeforeRound = MiniGameHighestRecode;
        BookRound(score);
        if (!IsActiveMiniGame())
        {
            gIsMiniGameResultReceieved = true;
            return CurrentMiniGameRankPoint;
        }
        var row = CurrentMiniGameData();
        GameDataManager.Instance.DeleteInvenItem(new(e_RewardType.Mater, row.ticket_index, row.ticket_count));
        UserDataManager.Instance.AddMiniGameChip(clover, true, true);
        List<eMiniItem> used = [];
        foreach (var item in itemList)
        {
            var record = GetMiniGameItemInfo(item);
            if (!record.isUse)
                continue;
            if (record.itemHaveCount < 1)
                Debug.LogError($"Have count under 0. type : {item}");
            record.itemHaveCount--;
            used.Add(item);
            gMiniGameItemDic[item] = record;
        }
        DBSendManager.Instance.DBSend_UpdateMinigameRankPoint(
            MiniGameEventKind,
            CurrentMiniGameIndex,
            score,
            clover,
            used,
            row
        );
        CheckMiniGameIconBallon();
        return CurrentMiniGameRankPoint;
    }

    /// <summary>Adds a round's points, and the best score and reward step that they reach.</summary>
    void BookRound(int rankPoint)
    {
        if (IsActiveMiniGame())
        {
            int before = CountMiniGameRewardStep();
            CurrentMiniGameRankPoint += rankPoint;
            MiniGameHighestRecode = Math.Max(MiniGameHighestRecode, rankPoint);
            int after = CountMiniGameRewardStep();
            int thresholds = CurrentMiniGameData().stepPointList?.Count ?? 0;
            for (int step = before + 1; step <= after; step++)
                acquiredRewardList.Add(Math.Min(step, thresholds + 1));
            if (after > 0 && after != before)
                CurrentMiniGameStep = after < thresholds ? after + 1 : thresholds + 1;
        }
        else
            CurrentMiniGameRankPoint += rankPoint;
    }

    /// <summary>Shows the result of the round that <see cref="MiniGameResultSend"/> reported, once its reply is in.</summary>
    /// <param name="roundTotal">What <see cref="MiniGameResultSend"/> returned for this round.</param>
    public void UpdateMiniGameResult(int rankPoint, int extraScore, int chips, int roundTotal)
    {
        gIsShowMiniGameRepeatConv = false;
        resultWait?.Stop();
        resultWait = Run(CoWaitForResult(chips, rankPoint - extraScore, extraScore, bestBeforeRound, roundTotal));
    }

    IEnumerator CoWaitForResult(int chips, int score, int extraScore, int bestBefore, int roundTotal)
    {
        yield return Wait.Until(() => gIsMiniGameResultReceieved);
        var result = UIPanelMiniGameResultAll.Get();
        result.gConfirmDelegate = MiniGameResultEnd;
        result.StartUI(chips, score, extraScore, bestBefore, roundTotal);
    }

    /// <summary>
    /// Takes a step off the list of those waiting to be collected, as the server keeps it; a step asked for once,
    /// by the result screen or by the town's delivery, is not there to be asked for again.
    /// </summary>
    /// <returns>Whether the step was waiting.</returns>
    public bool TakeWaitingMiniGameStep(int step) => acquiredRewardList.Remove(step);

    public void MiniGameResultEnd()
    {
        CloseGameScreen();
        TestShowUI();
        var centre = UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement);
        if (centre is null)
            return;
        if (!IsActiveMiniGame())
        {
            centre.ExitPanel();
            return;
        }
        centre.ResetRewardDrop();
        centre.UpdateProgressBar();
        centre.UpdateTicketLabel();
        centre.UpdateCloverLabel();
        centre.GameItemReset();
        centre.SetPanelAlpha(1);
        centre.SetCharModelActive(true);
        if (gIsShowMiniGameRepeatConv)
            UiManager
                .Instance.Open<UIConv>(e_UiPanel.Conv)
                .StartOpenConv(CurrentMiniGameData().conv_reapetReward, CONV_NIGHT_ACTION.NONE);
    }

    public void MiniGameExit() => CloseGameScreen();

    void CloseGameScreen()
    {
        var close = gUpdateMiniGameResultEnd;
        gUpdateMiniGameResultEnd = null;
        close?.Invoke();
    }

    public void StopSeasonCoroutine() => resultWait?.Stop();

    public void MiniGameStepReward(List<s_RewardItemData> rewards, int rewardStep)
    {
        var panel = OpenRewardPanel();
        panel.StartMiniGameStepReward(rewards);
        panel.PanelCloseCallback = () =>
        {
            gIsShowMiniGameRepeatConv = rewardStep == (CurrentMiniGameData().rewardItemData?.Count ?? 0);
            MiniGameResultEnd();
        };
    }

    /// <summary>The shared reward panel, in front of the event screens.</summary>
    public static UIPanelDGRewardScriptV2 OpenRewardPanel() => UIPanelDGRewardScriptV2.Open();

    /// <summary>The rewards of a step, counted from 0; past the table, the repeat rewards.</summary>
    public List<s_RewardItemData> GetMiniGameRewardInfo(int index, int step)
    {
        var row = GetMiniGameData(index);
        if (row.rewardItemData?.TryGetValue(step, out var rewards) == true)
            return rewards;
        return step > (row.rewardItemData?.Count ?? 0) ? row.repeatRewardItemList ?? [] : [];
    }

    /// <summary>One "eventreward" at a time while the town is idle; of the repeat rewards only one per run.</summary>
    IEnumerator CoDelayMiniGameAcquireReward()
    {
        bool repeatSent = false;
        while (IsActiveMiniGame() && acquiredRewardList.Count > 0)
        {
            if (!IsTownIdle())
            {
                yield return null;
                continue;
            }
            int step = acquiredRewardList[0];
            bool isRepeat = step > (CurrentMiniGameData().rewardItemData?.Count ?? 0);
            if (isRepeat && repeatSent)
            {
                acquiredRewardList.RemoveAt(0);
                continue;
            }
            repeatSent |= isRepeat;
            MiniGameAcquireRewardCallbackState = true;
            DBSendManager.Instance.DBSend_EventReward(MiniGameEventKind, CurrentMiniGameIndex, step, 0, 1);
            acquiredRewardList.RemoveAt(0);
            yield return Wait.While(() => MiniGameAcquireRewardCallbackState);
        }
        IsMiniGameAcquireRewardState = false;
        CheckBeforeEventReward();
    }

    public s_MiniGameTicketMakeData GetTicketMakeDataBySlotIndex(int slot) =>
        miniGameTicketMakeList.FirstOrBlank(entry => entry.slot_index == slot) is var found && found.endTime == default
            ? found with
            {
                endTime = DateTime.MinValue,
            }
            : found;

    public void UpdateTicketMakeData(int slotIndex, s_MiniGameTicketMakeData data)
    {
        int position = miniGameTicketMakeList.FindIndex(entry => entry.slot_index == slotIndex);
        if (position >= 0)
            miniGameTicketMakeList[position] = data;
        CheckMiniGameTicketIconBallon();
    }

    /// <summary>The centre shows its play balloon while the tickets for a play are there.</summary>
    public void CheckMiniGameIconBallon()
    {
        if (!IsActiveMiniGame())
            return;
        if (UnitObjectOf(FIELD_UNIT_TYPE.FIELD_EVENT_MANAGE) is not { } unitObject)
            return;
        unitObject.DeleteBalloonVisible();
        int price = CurrentMiniGameData().ticket_count;
        if (price > 0 && CurrentMiniGameTicketCount >= price)
            unitObject.ShowMiniGameIconBallon();
    }

    public void CheckMiniGameTicketIconBallon()
    {
        if (!IsActiveMiniGame())
            return;
        CheckMiniGameIconBallon();
        var (idle, ready, next) = (0, 0, int.MaxValue);
        foreach (var slot in miniGameTicketMakeList)
        {
            if (slot.endTime == DateTime.MinValue || (slot.mtrlIndexList ?? []).Contains(IdleSlotMaterial))
                idle++;
            else if (Times.RemainSeccondFromSystemDateTime(slot.endTime) is var left && left <= 0)
                ready++;
            else
                next = Math.Min(next, left);
        }
        if (UnitObjectOf(FIELD_UNIT_TYPE.FIELD_EVENT_TICKET) is not { } unitObject)
            return;
        unitObject.DeleteBalloonVisible();
        if (ready > 0)
            unitObject.ShowMiniGameTicketIconBallon(TicketsReadyBalloon);
        else if (idle == miniGameTicketMakeList.Count)
            unitObject.ShowMiniGameTicketIconBallon(NothingMakingBalloon);
        else if (next != int.MaxValue)
        {
            ticketBalloonCheck?.Stop();
            ticketBalloonCheck = After(
                next,
                () =>
                {
                    CheckMiniGameTicketIconBallon();
                    RefreshShortcut();
                }
            );
        }
    }

    public bool IsMiniGameTicketBuyListTableContains(int index)
    {
        if (!IsLoadedMiniGameTicketBuyList)
            LocalJsonCallManager.Instance.GetMiniGameTicketBuyList();
        return MiniGameTicketBuyListTable.ContainsKey(index);
    }

    public s_MiniGameBuyTicket GetMiniGameTicketBuyList(int slotIndex) =>
        MiniGameTicketBuyListTable.TryGetValue(MiniGameBuyListIndex, out var row) && slotIndex < row.itemList.Count
            ? row.itemList[slotIndex]
            : default;

    public void BuyMiniGameTicketListCallback(int index, int num)
    {
        if (!MiniGameTicketBuyListTable.TryGetValue(index, out var row) || num >= row.itemList.Count)
            return;
        var item = row.itemList[num].itemData;
        GameDataManager.Instance.AddInvenItem(item, false, false, true, e_SaveActivityType.NONE, []);
        UiManager.Instance.Shown<UIPanelPopupTicketShop>(e_UiPanel.MiniGameTicketShop)?.ExitPanel();
        UiManager
            .Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)
            ?.StartMinigameTicketDropAni(item);
    }

    public void CashCloverExchange() => DBSendManager.Instance.DBSend_ExchangeCloverPercent();

    /// <summary>Plays any game at any step from the developer overlay; the games then skip their result request.</summary>
    public void TestMiniGame(eMiniGameType type, int step)
    {
        if (!LoadGameTables(type, isTest: true))
        {
            Debug.LogError("Set Type");
            return;
        }
        After(
            TestStartDelaySeconds,
            () =>
            {
                if (!gIsTestMiniGame)
                    (gOriginalStep, gIsTestMiniGame) = (CurrentMiniGameStep, true);
                CurrentMiniGameStep = step;
                TestHideUI();
                if (!MiniGameScreens.Start(type))
                    Debug.LogError($"Unknwon MiniGameType : {type}");
            }
        );
    }

    public void TestHideUI()
    {
        UiManager.Instance.UiHudActive(false, "");
        UIMain.Existing?.UiPanelAlpha(0, false);
    }

    public void TestShowUI()
    {
        UIMain.Existing?.UiPanelAlpha(1, false);
        UiManager.Instance.UiHudActive(true, "");
    }
}
