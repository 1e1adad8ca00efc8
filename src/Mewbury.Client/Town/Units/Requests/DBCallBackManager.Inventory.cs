namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    /// <summary>Replaces gold, gems, experience and level with those of a status array.</summary>
    public void Set_Sdata(WireValue status)
    {
        var player = UserDataManager.Instance;
        player.AddGold(status[1].Long, true, true);
        player.AddCash(status[2].Long, true, true);
        player.AddExp(status[3].Long, true, true);
        player.UserLevel = status[4].Int;
    }

    [Reply("mtrl")]
    void DBCallBack_Get_Mtrl(Reply reply)
    {
        var data = GameDataManager.Instance;
        data.Clear_materialAllInvenData();
        foreach (var row in reply.Data)
            data.InsertMaterialInven(row[0].Int, row[1].Int, true);
        data.IsLoaded_MtrlInvern = true;
        data.gIsNewTicket = false;
    }

    [Reply("instantitem")]
    void DBCallBack_Get_InstantItem(Reply reply)
    {
        var player = UserDataManager.Instance;
        if (player.couponItemDic.Count == 0)
            LocalJsonCallManager.Instance.GetCouponData();
        foreach (var kind in player.couponItemDic.Keys.ToList())
            player.AddCoupon(kind, 0, true);
        foreach (var row in reply.Data)
            player.AddCoupon((eCouponItem)row[0].Int, row[1].Int, true);
    }

    [Reply("buymtrl")]
    void DBCallBack_Get_BuyMtrl(Reply reply) => CallBackOrReport(reply, 1, reply.Data[0].Int);

    [Reply("mtrlsell")]
    void DBCallBack_Get_SellMtrl(Reply reply) => CallBackOrReport(reply, 1);

    /// <summary>
    /// The piece put into a unit left the warehouse as it was sent, so the reply only has to succeed: a refusal, as when
    /// another copy of the game has used the piece, ends in the return-code popup, and the town loads again as the
    /// server holds it.
    /// </summary>
    [Reply("addmtrl")]
    void DBCallBack_Get_AddMtrl(Reply reply) { }

    [Reply("inven")]
    void DBCallBack_GetUserInventory(Reply reply)
    {
        GameDataManager.Instance.buildingInvenAllData.Clear();
        foreach (var row in reply.Data)
        {
            GameDataManager.Instance.BuildingInvenAddData(row[1].Int, row[0].Text);
            FieldUnitManager.Instance.BuildShopCountInit(row[1].Int);
        }
        FieldUnitManager.Instance.BuildShopDecoAddCountSet();
    }

    [Reply("buffinfo")]
    void DBCallBack_CheckWareBuff(Reply reply)
    {
        var data = GameDataManager.Instance;
        data.InitBuffData();
        if (reply.Data.Count == 0)
            return;
        foreach (var row in reply.Data)
            data.gExtraStroageDBList.Add(
                new()
                {
                    idx = row[0].Int,
                    type = (eExtraStorageType)row[1].Int,
                    addBuffVolume = row[2].Int,
                    remainTime = row[3].Time,
                }
            );
        data.CheckWareBuff();
    }

    /// <summary>
    /// A reward that the server had paid before comes back with the player's standing instead: the talk that showed
    /// it takes it back, and the counters show what the server holds.
    /// </summary>
    [Reply("saveactivity")]
    void DBCallBack_Get_SaveActivity(Reply reply)
    {
        const int StatusLength = 5;
        bool isPaidBefore = reply.Data.Count >= StatusLength;
        if (isPaidBefore)
            UiManager.Instance.Shown<UIConv>(e_UiPanel.Conv)?.ConvRewardNotGiven();
        CallBackOrReport(reply, 2);
        DBSendManager.Instance.CountReplyIn(ref DBSendManager.Instance.exp_call_count);
        if (isPaidBefore)
            Set_Sdata(reply.Data);
        UserDataManager.Instance.AddExp(0, update: true);
    }

    [Reply("eventmap")]
    void DBCallBack_Get_EventUnit(Reply reply)
    {
        QzEventObjectsManager.Instance.eventObjMapData = [.. reply.Data.Select(EventObjectOf)];
        QzEventObjectsManager.Instance.load_EventMapData = true;
    }

    /// <summary>A report turned down still shows its error popup, but first keeps back the reports that count on it.</summary>
    [Reply("updatestep", AnyCode = true)]
    void DBCallBack_Get_UpdateStep(Reply reply)
    {
        if (reply.Code != ReturnCodes.Success)
            QzEventObjectsManager.Instance.ReportTurnedDown();
        Server.CheckReturnCodeError(reply, StepReported);
    }

    static void StepReported(Reply reply)
    {
        var objects = QzEventObjectsManager.Instance;
        if (reply.Data.Ints is [> 0 and var id, var step, var eventIndex, var play, ..])
            objects.eventObjMapData.Add(
                new()
                {
                    object_id = id,
                    event_step = step,
                    event_index = eventIndex,
                    event_play = play,
                }
            );
        objects.waitDbSendData = false;
        UserDataManager.Instance.CheckLevelUpContentReward();
    }

    [Reply("treasurereward")]
    void DBCallBack_GetTreasureReward(Reply reply)
    {
        List<s_RewardItemData> rewards =
        [
            .. reply.Data.Select(row => row.Reward).Where(reward => reward.Kind != e_RewardType.None),
        ];
        CallBackIfThere(reply, 1, rewards);
    }

    [Reply("farea")]
    void DBCallBack_GetFieldFog_User(Reply reply) => FieldMapManager.Instance.LoadFieldFog_User(reply);

    /// <summary>No request asks for this; the server may send it of its own accord, and a success says all there is.</summary>
    [Reply("ftstate")]
    void DBCallBack_GetFtState(Reply reply) { }

    [Reply("unlockfarea")]
    void DBCallBack_SetFieldFogState(Reply reply)
    {
        var state = StateManager.Instance;
        if (state.GetLevel_2_State() != LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME || state.activeLoading)
            return;
        if (reply.Data[0].Int is > 0 and var gems)
            UserDataManager.Instance.AddCash(-gems, update: true);
        FieldMapManager.Instance.fieldFogData.DoFogUnlock_rev(reply.Pong[1].Int);
    }

    static s_MapEventObj EventObjectOf(WireValue row)
    {
        int secondsLeft = row[7].Text == "" ? 0 : GameTimeManager.Instance.RemainSeccondFromSystemDateTime(row[7].Time);
        return new()
        {
            object_id = row[0].Int,
            event_index = row[1].Int,
            rewards_paid = row[2].Int,
            pos_x = row[3].Int,
            pos_y = row[4].Int,
            pos_z = row[5].Int,
            angle = row[6].Int,
            event_CompletTime = secondsLeft,
            build_time_state = secondsLeft > 0 ? 1 : 0,
            event_step = row[8].Int,
            build_check = row[9].Int,
            event_play = row[10].Int,
            event_step_play = row[11].Int,
            touch_mark = row[12].Int,
        };
    }
}
