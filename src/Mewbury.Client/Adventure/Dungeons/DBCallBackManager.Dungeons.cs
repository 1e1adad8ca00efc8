/*
 * Handles the server's replies about dungeon boards, each method bound to a request name by its
 * Reply attribute. A handler usually reads Data by position, merges it into the records kept by
 * DungeonManager, and only then wakes screens, because they read those records. Pong carries back
 * values the request echoed, such as whether to open the screen or which callback waits.
 * ReadStageEntry and ReadTime turn wire values into slot records for several handlers. A refresh
 * is a chain: refreshstagelist takes the gems and asks for stagelist, whose reply stores the new
 * slots.
 */
namespace Mewbury.Client.Net;

// The replies of the dungeon boards: they write the player's boards and slots, and wake the screens that wait.
public partial class DBCallBackManager
{
    /// <summary>
    /// An entry this long carries the hero buff count at index 12; a shorter one is read as having
    /// 0.
    /// </summary>
    const int StageEntryFields = 13;
    const int DailyRewardGranted = 1;
    const int RefreshAfterFloor = 1;
    const int StageSucceeded = 1;
    const int BossConcept = 1;
    const int FourBoardEventType = 4;
    const int BossGaugeEffect = 1;
    const int DailyGaugeEffect = 2;
    const int StageMissionKind = 28;
    const float GonePopupZ = -4000;
    const string NoTime = "0";

    static DungeonManager Dungeons => DungeonManager.Instance;

    [Reply("dungeontimeinfo")]
    void DBCallBack_GetUserDungeonPlayData(Reply reply)
    {
        foreach (var board in reply.Data)
        {
            // Each board comes as its index and a list of slots; a slot's place in that list is
            // its slot index.
            int boardIndex = EnsureBoard(board[0].Int);
            for (int slot = 0; slot < board[1].Count; slot++)
                StorePlayTimes(boardIndex, slot, board[1][slot]);
        }
        // Set before the callback, so the screens it wakes already see the data as loaded.
        Dungeons.isLoadDungeonData = true;
        Dungeons.ServerUserDungeonDataCallBack();
    }

    /// <summary>The board that a reply names, as it is kept, indexed even when nothing was kept for it, and with no party.</summary>
    static s_UserDungeonBoardData RepliedBoard(int replied)
    {
        var stored = Dungeons.GetUserDungeonBoardData(replied);
        // A boardIndex of 0 means that nothing was kept: a reply for board 3 then gets index 3,
        // while a kept board keeps its own.
        return stored with
        {
            boardIndex = stored.boardIndex != 0 ? stored.boardIndex : replied,
            intoHeroIndexList = [],
        };
    }

    [Reply("stagelist")]
    void DBCallBack_GetUserDungeonBoardData(Reply reply)
    {
        var data = reply.Data;
        // An empty reply changes nothing, so the board's bit in LoadDungeonState is not set
        // either.
        if (data.Count == 0)
            return;
        int replied = data[0].Int;
        // Data holds the board at 0, resets at 1, entries at 2, boss points at 3, the slots at 4,
        // and the daily count, daily success and floor check at 7 to 9.
        int board = Dungeons
            .AddUserDungeonBoardData(
                RepliedBoard(replied) with
                {
                    listResetCount = data[1].Int,
                    dgIntoCount = data[2].Int,
                    bossNowPoint = data[3].Int,
                    dailyCheckCount = data[7].Int,
                    dailySuccess = data[8].Int,
                    floorCheck = data[9].Int,
                }
            )
            .boardIndex;
        Dungeons.CountsAreOfToday();
        // The request echoes the board text, the open flag and the loading flag, which come back
        // at Pong 1, 2 and 3.
        bool loading = reply.Pong.Optional(3).Text == "1";
        for (int slot = 0; slot < data[4].Count; slot++)
        {
            var entry = data[4][slot];
            // The kept slot is the base for the new one, because the entry does not carry every
            // field.
            var kept = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(board, slot);
            Dungeons.AddUserDungeonStageData(board, ReadStageEntry(entry, 0, kept, slot), loading);
            Dungeons.SetCheckGuildBlessingDungeon(new(replied, slot, entry[11].Int));
        }
        Dungeons.ServerUserDungeonDataCallBack();
        var state = StateManager.Instance;
        // Outside the play field, or while it is loading, the data is stored but no balloon is
        // added and no screen opened.
        if (state.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME && !state.activeLoading)
        {
            Dungeons.FieldDungeonObjAddBalloon();
            if (reply.Pong.Optional(2).Text == "1")
                Dungeons.DungeonBoardUIStart(replied);
        }
        // Bits are added, so boards loaded one after another all stay marked; a board without a
        // bit adds nothing.
        Dungeons.LoadDungeonState |= LoadBitOf(replied);
    }

    /// <summary>The server has dealt the board anew and took the refresh's gems; the board's new list follows.</summary>
    [Reply("refreshstagelist")]
    void DBCallBack_GetRefreshStageList(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        // Only a positive price is taken: 20 becomes AddCash(-20), while 0, a free refresh, leaves
        // the gems alone.
        if (reply.Data.Optional(1).Long is > 0 and var gems)
            User.AddCash(-gems, true, false);
        // Asks with the open flag set, so the reply both stores the new slots and can open the
        // board screen on them.
        if (StateManager.Instance.activeRealServer)
            Server.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, reply.Data[0].Int, true, false, true);
    }

    /// <summary>The entry screen stored the party and the stage before it sent; the reply gives the times.</summary>
    [Reply("enterstage")]
    void DBCallBack_GetDungeonEnterStage(Reply reply)
    {
        var data = reply.Data;
        if (data.Count == 0)
            return;
        int board = EnsureBoard(data[0].Int);
        int slot = data[1].Int;
        // Only an empty text means no time here; "0" would be parsed as a time.
        var (ends, left) = ReadTime(data[2], absentAsZero: false);
        // The stage and party stay as stored; only the times, state and buff count come from the
        // reply. Any delay is cleared, since the slot is now playing.
        var stage = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(board, slot) with
        {
            stageEndTime = left,
            stageEndTime_DateTime = ends,
            stageType = data[3].Int,
            stageDelayTime = 0,
            stageDelayTime_DateTime = DateTime.MinValue,
            event_hero_buff_count = data[6].Int,
        };
        Dungeons.AddUserDungeonStageData(board, stage, false);
        CountTheEntry(board);
        // The slot and the entry count are stored by now, so the screens woken here and the start
        // animation below read the new values.
        Dungeons.ServerUserDungeonDataCallBack();
        UiManager
            .Instance.GetUIPanelGameObject(e_UiPanel.DGBoardStartStageAni)
            ?.Get<UIPanelDGStartStageAniScript>()
            ?.ServerCallBackEnd(board, slot);
        ReportStageStarted(board, stage.stageIndex);
        // Uses the end time from the reply, so the local notice falls when the stage finishes.
        GameUtilManager.Instance.AddLocalPushDataForDungeon(board, slot, ends);
        TutorialManager.Instance.TutorialNextStep("DungeonPlayStart");
        Dungeons.SetCheckGuildBlessingDungeon(new(board, slot, data[5].Int));
    }

    /// <summary>
    /// The server has counted the entry: the stored board counts it too, and a board screen that shows the entries left
    /// says one fewer, rather than the count it opened with until the board's next list.
    /// </summary>
    static void CountTheEntry(int board)
    {
        var record = Dungeons.GetUserDungeonBoardData(board);
        // The two counts run in opposite directions: dgIntoCount rises with each entry, while the
        // screen's intoCount is what is left and falls.
        record.dgIntoCount++;
        Dungeons.AddUserDungeonBoardData(record);
        // The pattern fails when no board screen exists, and a screen showing another board is
        // left alone, as its count belongs to that board.
        if (
            UiManager.Instance.GetUIPanelGameObject(e_UiPanel.DungeonBoard)?.Get<UIPanelDungeonBordMainScript>()
                is { nowBoardIndex: var shown } screen
            && shown == board
        )
            screen.IntoCountLabelUpdate(1);
    }

    /// <summary>The stage object has changed its slot itself; the reply takes the gems or the coupon.</summary>
    [Reply("instantdone")]
    void DBCallBack_GetInstantdoneStage(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        // Nothing is charged during the tutorial.
        if (!TutorialManager.Instance.TutorialState)
            User.AddCash(-reply.Data[0].Long, true, false);
        // The coupon is the one echoed by the request; 0 means none was used, and any other loses
        // one piece.
        if (reply.Pong.Optional(1).Int is not 0 and var coupon)
            User.AddCoupon((eCouponItem)coupon, -1, false);
        // The callback id is read only when the echo is long enough to hold it.
        if (reply.Pong.Count >= 3)
            CallIfWaiting(reply.Pong[2].Int);
    }

    /// <summary>Every reply, an empty one too, ends the wait for the reward, so that no box waits for ever.</summary>
    [Reply("rewardstage")]
    void DBCallBack_GetRewardStageData(Reply reply)
    {
        var data = reply.Data;
        Dungeons.rewardBoxServerCallback = true;
        if (data.Count == 0)
            return;
        int replied = data[0].Int;
        // Taken before the new points are stored, because PlayGaugeEffects below compares the old
        // boss points with the new ones.
        var before = RepliedBoard(replied);
        int board = Dungeons
            .AddUserDungeonBoardData(before with { bossNowPoint = data[1].Int, dailyCheckCount = data[3].Int })
            .boardIndex;
        var slotData = data[2];
        var coolDownEnds = data[6].Time;
        var kept = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(board, slotData[0].Int);
        // The slot index leads this entry, so the stage fields start at 1. The buff count is put
        // back from the kept slot because ReadStageEntry reads it at the fixed index 12, which
        // does not move with the offset.
        var stage = ReadStageEntry(slotData, 1, kept, slotData[0].Int) with
        {
            event_hero_buff_count = kept.event_hero_buff_count,
            stageEndHeroCoolTime = coolDownEnds,
        };
        // The party that played gets the cool-down. When the new entry lists no heroes, they are
        // taken from the slot as it was kept before the reply.
        User.UnUseDungeonHeroListByUserIndex(
            stage.heroIndexList.Count > 0 ? stage.heroIndexList : kept.heroIndexList,
            coolDownEnds
        );
        Dungeons.AddUserDungeonStageData(board, stage, false);
        Dungeons.ServerUserDungeonDataCallBack();
        // Done before DungeonStagePlayEnd, so the boss flag is set by the time the board is told
        // that the play ended.
        MarkBossAnimation(replied, stage.stageIndex);
        // Pong 1 and 2 are the success type and dungeon type echoed by the request. After a
        // success the board is either dealt anew or told that this slot ended, not both; without
        // one, neither happens.
        if (reply.Pong.Optional(1).Int == StageSucceeded)
        {
            if (reply.Pong.Optional(2).Int == RefreshAfterFloor)
                Server.DBSend_GetRefreshStageList(e_ServerPHPType.Dungeon, board, -1);
            else
                Dungeons.DungeonStagePlayEnd(board, stage.slotIndex, true);
        }
        PlayGaugeEffects(board, stage.slotIndex, before.bossNowPoint, data);
        Dungeons.ShortcutCheck();
        QzGuildManager.Instance.UpdateMyMissionUI(StageMissionKind);
    }

    /// <summary>The cats among the opened boxes join the roster; the rest was granted when the boxes opened.</summary>
    [Reply("stagereward")]
    void DBCallBack_GetStageBoxReward(Reply reply)
    {
        // Set before the items are read, so the wait ends even when the reply brings none.
        Dungeons.rewardBoxServerCallback = true;
        foreach (var item in reply.Data)
            if (((e_RewardType)item[0].Int).IsCat())
                JoinFromBox(item);
    }

    [Reply("stageeventreward")]
    void DBCallBack_GetStageEventReward(Reply reply)
    {
        var data = reply.Data;
        // An empty reply means the accident is gone: the player is told so, and the waiting
        // callback is not called.
        if (data.Count == 0)
        {
            var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupNew, GonePopupZ);
            popup.StartQzPopupNewScriptOneBtnLocal(Lang.Text(Texts.Confirm), Lang.Text(Texts.AccidentGone), "");
            SocketIOManager.Instance.ChatGuildMoveBtnActive(true);
            return;
        }
        var (board, slot) = (data[0].Int, data[1].Int);
        var reward = new s_RewardItemData((e_RewardType)data[2].Int, data[3].Int, data[4].Int);
        // Bonus time is no item: it goes to the slot's play time and its local notice is moved to
        // match. Other kinds go to the inventory.
        if (reward.reward_kind == e_RewardType.BonusTime)
        {
            Dungeons.GetStageTimeDataList(board, slot).PlayTimePlus(reward.reward_amount);
            GameUtilManager.Instance.ResetLocalPushDataForDungeon(board, slot, reward.reward_amount);
        }
        else
            GameDataManager.Instance.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE, []);
        CallIfWaiting(reply.Pong.Optional(1).Int, reward);
    }

    [Reply("stagerewarddaily")]
    void DBCallBack_GetStageDailyReward(Reply reply)
    {
        int result = reply.Data[0].Int;
        // On any other result the error popup is shown and the daily count and success stay as
        // they were.
        if (result != DailyRewardGranted)
        {
            Server.ReturnCodeErrorPopup(reply.Mode, result);
            return;
        }
        UIPanelDGRewardScriptV2.Open().StartUIPanelDGDailyReward(reply.Data[1].Reward);
        // The reply does not name the board, so it comes from the value that the request echoed.
        int board = reply.Pong.Optional(1).Int;
        var stored = Dungeons.GetUserDungeonBoardData(board);
        // The count starts again from 0 and the day is marked as done before the gauge is redrawn
        // from the record.
        Dungeons.AddUserDungeonBoardData(stored with { dailyCheckCount = 0, dailySuccess = 1 });
        Dungeons.DungeonBoardGageUpdate(board);
    }

    [Reply("buystamina")]
    void DBCallBack_Get_BuyStamina(Reply reply)
    {
        int callBack = reply.Pong.Optional(1).Int;
        int buyType = reply.Pong.Optional(2).Int;
        // The echoed type tells the two uses apart: -1 brought the list of offers, while 0 to 2
        // bought that offer at the price in Data[0].
        if (buyType < 0)
            ReadStaminaOffers(reply.Data);
        else
        {
            User.SetHealthItemBuyInfo(buyType, 1);
            User.AddCash(-reply.Data[0].Long, true, false);
        }
        if (_rpc_data.Count == 0)
            return;
        var entry = Get_RPC_DATA(callBack);
        // Unlike CallIfWaiting, a caller that is gone brings up the network error popup here.
        if (entry.rt_check_id >= 1 && entry.rt_Object.Exists())
            entry.rt_Object.Call(entry.rt_FuncName!, buyType);
        else
            Server.PopupError(Lang.Text(Texts.NetworkError) + "......");
    }

    /// <summary>The player's record of a board, made with only its index when there is none.</summary>
    static int EnsureBoard(int boardIndex)
    {
        // A stored board has a non-zero index, so 0 shows that there is none yet. An existing
        // record is left untouched.
        if (Dungeons.GetUserDungeonBoardData(boardIndex).boardIndex == 0)
            Dungeons.AddUserDungeonBoardData(new(boardIndex));
        return boardIndex;
    }

    /// <summary>[stage, state, end, delay end, requirement]: the other fields of the slot stay as stored.</summary>
    static void StorePlayTimes(int board, int slot, WireValue times)
    {
        // In this reply "0" as well as an empty text stands for no time.
        var (ends, left) = ReadTime(times[2], absentAsZero: true);
        var (delayEnds, delayLeft) = ReadTime(times[3], absentAsZero: true);
        var stage = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(board, slot) with
        {
            slotIndex = slot,
            stageIndex = times[0].Int,
            stageType = times[1].Int,
            requireIndex = times[4].Int,
            stageEndTime = left,
            stageEndTime_DateTime = ends,
            stageDelayTime = delayLeft,
            stageDelayTime_DateTime = delayEnds,
        };
        // A slot without an end time gets no local notice.
        if (ends != DateTime.MinValue)
            GameUtilManager.Instance.AddLocalPushDataForDungeon(board, slot, ends);
        Dungeons.AddUserDungeonStageData(board, stage, false);
    }

    /// <summary>A stage entry from <paramref name="at"/> on; the drawn box values and the cool-down stay as kept.</summary>
    static s_UserDungeonStageData ReadStageEntry(WireValue entry, int at, s_UserDungeonStageData kept, int slot)
    {
        // From at on: stage, reset time, play time, end, success percent, state, heroes, rewards,
        // then the delay end at 9 and the requirement at 10. With at 1, the end time is read from
        // entry[4].
        var (resets, resetLeft) = ReadTime(entry[at + 1], absentAsZero: false);
        var (ends, left) = ReadTime(entry[at + 3], absentAsZero: false);
        var (delayEnds, delayLeft) = ReadTime(entry[at + 9], absentAsZero: false);
        return kept with
        {
            slotIndex = slot,
            stageIndex = entry[at].Int,
            stageResetTime = resetLeft,
            stageResetTime_DateTime = resets,
            stagePlayTime = entry[at + 2].Int,
            stageEndTime = left,
            stageEndTime_DateTime = ends,
            stageSuccessPercent = entry[at + 4].Int,
            stageType = entry[at + 5].Int,
            heroIndexList = OwnedHeroes(entry[at + 6]),
            rewardItemList = StageRewards(entry[at + 7]),
            stageDelayTime = delayLeft,
            stageDelayTime_DateTime = delayEnds,
            requireIndex = entry[at + 10].Int,
            event_hero_buff_count = entry.Count >= StageEntryFields ? entry[12].Int : 0,
        };
    }

    /// <summary>A time and the whole seconds left until it; an empty text, or "0" where that means none, is no time.</summary>
    static (DateTime Time, float Left) ReadTime(WireValue text, bool absentAsZero)
    {
        // No time becomes DateTime.MinValue with 0 seconds left, which the board screen's refresh
        // check reads as a slot that is not playing.
        if (text.Text == "" || (absentAsZero && text.Text == NoTime))
            return (DateTime.MinValue, 0);
        var time = text.Time;
        return (time, GameTimeManager.Instance.RemainSeccondFromSystemDateTime(time));
    }

    /// <summary>Cats that the player no longer has are left out of a party.</summary>
    static List<int> OwnedHeroes(WireValue heroes) =>
        [.. heroes.Ints.Where(index => User.GetUserHeroDataByUserIndex(index).heroIndex != 0)];

    /// <summary>[kind, value, amount, key]; empty entries are left out.</summary>
    static List<s_RewardItemData> StageRewards(WireValue rewards) =>
        [
            .. rewards
                .Where(item => item[0].Int != 0)
                .Select(item => (s_RewardItemData)item.Reward with { rewardKey = item[3].Int }),
        ];

    /// <summary>
    /// Boards not listed give NONE, which leaves LoadDungeonState unchanged when it is added.
    /// </summary>
    static e_LoadDungeonState LoadBitOf(int board) =>
        board switch
        {
            3 => e_LoadDungeonState.DUNGEON_BOARD,
            1 => e_LoadDungeonState.DUNGEON_TYPE_THREE,
            2 => e_LoadDungeonState.DUNGEON_TYPE_FOUR,
            4 => e_LoadDungeonState.DUNGEON_FIELD_COMBAT,
            11 => e_LoadDungeonState.DUNGEON_TYPE_MAGIC,
            _ => e_LoadDungeonState.NONE,
        };

    static void ReportStageStarted(int board, int stageIndex)
    {
        var row = Dungeons.GetDungeonStageDataByStageIndex(stageIndex);
        // One start counts towards three missions, keyed by the board, the stage's type and its
        // concept.
        Quests.QuestStateChange(eMissionKind.STAGE_CLEAR, board, 1, false, false);
        Quests.QuestStateChange(eMissionKind.SPECIAL_DUNGEON_SPECIAL_STAGE, row.stageTypeIndex, 1, false, false);
        Quests.QuestStateChange(eMissionKind.SPECIAL_STAGE, row.stageConceptType, 1, false, false);
    }

    /// <summary>A boss stage that follows plays its animation before the board next moves, except on a Four board.</summary>
    static void MarkBossAnimation(int board, int stageIndex)
    {
        var stageRow = Dungeons.GetDungeonStageDataByStageIndex(stageIndex);
        // The concept is read from the stage type's row. Any other concept leaves the board's flag
        // as it is.
        if (Dungeons.GetStageTypeData(stageRow.stageTypeIndex).stageConceptType != BossConcept)
            return;
        var boardRow = Dungeons.GetDungeonBoardDataByBoardIndex(board);
        int eventType = QzEventObjectsManager.Instance.EventObjDataByEventIndex(boardRow.eventObjectIndex).event_type;
        // On a Four board the flag is written as false rather than skipped, so an earlier true
        // does not remain.
        Dungeons.SetBossAniPlayValue(boardRow.dungeonIndex, eventType != FourBoardEventType);
    }

    static void PlayGaugeEffects(int board, int slot, int bossPointBefore, WireValue data)
    {
        // Plays only when the points rose: 40 before and 50 now does, 50 and 50 does not.
        if (bossPointBefore < data[1].Int)
            Dungeons.DungeonStagePlayEndGageEff(board, slot, BossGaugeEffect);
        // Plays while the daily count is below the board's goal: with a goal of 5, a count of 3
        // plays it and 5 does not.
        if (Dungeons.GetDungeonBoardDataByBoardIndex(board).daily > data[3].Int)
            Dungeons.DungeonStagePlayEndGageEff(board, slot, DailyGaugeEffect);
    }

    /// <summary>[kind, character, guid, grade, skills]: a cat of grade 0 comes at grade 1.</summary>
    void JoinFromBox(WireValue item)
    {
        int character = item[1].Int;
        // Skill values below 1 are dropped, so the cat joins with only the others.
        List<int> skills = [.. item[4].Ints.Where(skill => skill >= 1)];
        User.AddHeroUserHeroList(character, item[2].Int, true, Math.Max(1, item[3].Int), skills);
        // The collection is asked for again once the cat is in the roster.
        Server.DBSend_GetMyHeroCollect(e_ServerPHPType.Hero);
        int job = GameDataManager.Instance.GetCharAllDataByCharIndex(character).job;
        Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, job, 0, 1);
    }

    /// <summary>The stamina shop's offers: each an amount, their prices standing together after them.</summary>
    const int StaminaOffers = 3;

    static void ReadStaminaOffers(WireValue data)
    {
        // The shop's own list is refilled, or made if there is none. Clearing it first keeps a
        // second reply from doubling the offers.
        var offers = GameDataManager.Instance.healthShopData.mtrlPriceList ??= [];
        offers.Clear();
        // Amounts and prices lie apart: offer 1 takes its amount from data[1][2] and its price
        // from data[3][1].
        for (int offer = 0; offer < StaminaOffers; offer++)
            offers.Add(
                new()
                {
                    mtrl_kind = (int)e_RewardType.Stamina,
                    mtrlIndex = offer,
                    mtrlAmount = data[offer][2].Int,
                    mtrlPrice = data[3][offer].Int,
                }
            );
    }

    /// <summary>Calls the screen that waits for the reply, if it is still there; a missing one is skipped.</summary>
    void CallIfWaiting(int callBack, params object?[] arguments)
    {
        if (_rpc_data.Count == 0)
            return;
        var entry = Get_RPC_DATA(callBack);
        // An entry without a valid id, a live object or a method name is passed over quietly.
        if (entry.rt_check_id >= 1 && entry.rt_Object.Exists() && !string.IsNullOrEmpty(entry.rt_FuncName))
            entry.rt_Object.Call(entry.rt_FuncName, arguments);
    }
}
