namespace Mewbury.Client.Adventure;

/// <summary>What the stages of every board and the combat zones do alike when the player pays, answers or collects.</summary>
static class StageActions
{
    const int Won = 1;
    const int FinishPlay = 0;
    const int EndDelay = 1;
    const string SpendLabel = "탐험 즉시완료";

    static DungeonManager Dungeons => DungeonManager.Instance;

    /// <summary>The coming gem purchase is noted as care of the board's entrance on the map.</summary>
    public static void NotePurchase(s_DungeonBoardData board)
    {
        var entrance = QzEventObjectsManager
            .Instance.FieldEventObjGroupByEventObjIndex(board.eventObjectIndex)
            ?.Get<QzEventObjectScript>();
        DBSendManager.Instance.BuyMtrlLogInfo.SetInfo(
            e_SaveActivityType.CARE,
            entrance?.eventObjIndex ?? 0,
            entrance?.userEventObjID ?? 0
        );
    }

    /// <summary>
    /// The gem popup that finishes a stage's play now: the purchase is noted as care of the board's entrance, and the
    /// popup's OK button calls back.
    /// </summary>
    public static UIPanelQzCashPopupScript OfferFinishNow(
        s_DungeonBoardData board,
        int boardIndex,
        s_DungeonStageData stage,
        s_DungeonStageTypeData stageType,
        int remainderTime,
        UIPanelQzCashPopupScript.ObjectDelegate ok
    )
    {
        var popup = OpenCashPopup(board);
        popup.StartCashPopupDungeonStage(
            boardIndex,
            board.dungeonName,
            stage.stageTitle,
            remainderTime,
            stageType.stageConceptIcon,
            null
        );
        popup.OkBtnClickCallback = ok;
        return popup;
    }

    /// <summary>The gem popup that ends a slot's wait now; its OK button calls back.</summary>
    public static void OfferDelayEnd(
        s_DungeonBoardData board,
        int boardIndex,
        s_DungeonStageData stage,
        s_DungeonStageTypeData stageType,
        int delayTime,
        UIPanelQzCashPopupScript.ObjectDelegate ok
    )
    {
        var popup = OpenCashPopup(board);
        popup.StartCashPopupDungeonStageDelayTime(
            boardIndex,
            board.dungeonName,
            stage.stageTitle,
            delayTime,
            stageType.stageConceptIcon,
            null
        );
        popup.OkBtnClickCallback = ok;
    }

    static UIPanelQzCashPopupScript OpenCashPopup(s_DungeonBoardData board)
    {
        NotePurchase(board);
        return UiManager.Instance.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash);
    }

    /// <summary>Asks the server to finish the play now, for gems or the coupon; the reply takes what it costs.</summary>
    public static void SendFinishNow(int board, int slot, int coupon, Node? replyTo = null, string? method = null)
    {
        if (StateManager.Instance.activeRealServer)
            DBSendManager.Instance.DBSend_GetInstantdoneStage(
                e_ServerPHPType.Dungeon,
                board,
                slot,
                FinishPlay,
                coupon,
                replyTo,
                method
            );
    }

    /// <summary>A stage finished now is won, whatever the entry drew, and its play ends at once.</summary>
    public static void BookWon(int board, int slot)
    {
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(board, slot);
        Dungeons.AddUserDungeonStageData(board, record with { stageType = Won }, false);
        Dungeons.PlayDungeonEndCallBack(board, slot);
    }

    /// <summary>The slot's delay ends now, and the reply takes its gems.</summary>
    public static void EndDelayNow(int board, int slot)
    {
        if (StateManager.Instance.activeRealServer)
            DBSendManager.Instance.DBSend_GetInstantdoneStage(
                e_ServerPHPType.Dungeon,
                board,
                slot,
                EndDelay,
                0,
                null,
                null
            );
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(board, slot);
        Dungeons.AddUserDungeonStageData(board, record with { stageDelayTime = 0 }, false);
        Dungeons.PlayDungeonEndCallBack(board, slot);
    }

    public static void ReportSpend(int board, int remainderTime) =>
        GameUtilManager.Instance.SendAnalyticsCustomEventSpendCurrency(
            e_RewardType.Cash,
            SpendLabel,
            board,
            0,
            GameDataManager.Instance.Get_Instant_Cash3(remainderTime, e_InstatntCashType.DUNGEON),
            false
        );

    /// <summary>An answered accident asks for its reward and counts for the missions of accidents.</summary>
    public static void AnswerAccident(int board, int stage, int slot, int accident, Node replyTo, string method)
    {
        if (StateManager.Instance.activeRealServer && accident != -1)
            DBSendManager.Instance.DBSend_GetStageEventReward(
                e_ServerPHPType.Dungeon,
                board,
                stage,
                slot,
                accident,
                replyTo,
                method
            );
        var quests = QuestManager.Instance;
        quests.QuestStateChange(eMissionKind.SPECIAL_STAGE_SPECIAL_OUTBREAK, board, 1);
        quests.QuestStateChange(eMissionKind.SPECIAL_DUNGEON_SPECIAL_STAGE_OUTBREAK, stage, 1);
        quests.QuestStateChange(eMissionKind.SPECIAL_STAGE_OUTBREAK, slot + 1, 1);
    }

    /// <summary>A reward flies from the stage to its counter, whose label follows when it lands.</summary>
    public static void DropToCounter(Node from, s_RewardItemData reward)
    {
        var drop = UiManager.Instance.AddFieldHud<QzDropItemNewScript>(
            e_FieldBalloonGroup.ItemDropHUD,
            QzDropItemNewScript.Path
        );
        drop.DropItemMoveEnd = () => UserDataManager.Instance.UiUpdate(false);
        drop.StartDropItem(from, reward, false, 0);
    }

    /// <summary>A Magic board's or a combat zone's scenery: "...Action..." plays its clip, anything else stops, "0" adds nothing.</summary>
    public static void AnimateSubModel(Node model, s_ObjPositionData place, int column)
    {
        const string NoAnimation = "0";
        const string ActionMark = "Action";
        string name = place.aniPlayName?.ElementAtOrDefault(column) ?? NoAnimation;
        if (name == NoAnimation)
        {
            model.Get<eventDG_model_script>()?.StopAnimation();
            return;
        }
        var clips = model.GetOrAdd<eventDG_model_script>();
        if (name.Contains(ActionMark))
            clips.PlayAnimation(string.Format("{0}_{1}", place.objModelName, name));
        else
            clips.StopAnimation();
    }

    /// <summary>A stage's info panel hides for the slot's stage.</summary>
    public static void HideInfo(QzDGStagePrefabNew stage, int board, int slot)
    {
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(board, slot);
        stage.infoPrefab.SetDgStageInfoType(
            QzDGStageInfoPrefab.Hidden,
            board,
            Dungeons.GetDungeonStageDataByStageIndex(record.stageIndex),
            false
        );
    }
}
