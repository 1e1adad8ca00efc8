/*
 * Applies the replies about production: tasks started, hurried or collected, and slots unlocked.
 * Rows of started tasks go through ApplyStarts, which turns each into a slot for FieldUnitManager.
 * Collecting ends in EndCollect, or for field and ranch batches in EndBatchedCollect, which adds
 * the steps that a batch does once. The field and ranch handlers first lower their flag in
 * ProductManager, which marks the request as answered.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    const int GuildProductionMission = 12;

    [Reply("setprodtask")]
    void DBCallBack_Get_SetProdTask(Reply reply)
    {
        // This reply is itself a single row, so it is wrapped in a list; the batch replies are
        // lists of rows already.
        ApplyStarts([reply.Data]);
        // Cell 0 is the unit's guid and cell 1 the material, which names the tutorial step.
        TutorialManager.Instance.TutorialNextStep($"MtrlProduct{reply.Data[1].Int}");
        CallBackOrReport(reply, 1);
    }

    [Reply("setprodtaskfield")]
    void DBCallBack_Get_SetProdTaskField(Reply reply)
    {
        ProductManager.Instance.fieldProductSeedDataSendChk = false;
        SendHeldProgress();
        ApplyStarts(reply.Data);
    }

    [Reply("setprodtaskonce")]
    void DBCallBack_SetProdTaskOnce(Reply reply)
    {
        SendHeldProgress();
        ApplyStarts(reply.Data);
        UserDataManager.Instance.AddExp(0, update: true);
        QzGuildManager.Instance.UpdateMyMissionUI(GuildProductionMission);
    }

    [Reply("setprodtaskranch")]
    void DBCallBack_SetProdTaskRanch(Reply reply)
    {
        ProductManager.Instance.farmUnitProductStartDataSendChk = false;
        ApplyStarts(reply.Data);
        SendHeldProgress();
    }

    [Reply("instantprodtask")]
    void DBCallBack_SetInstantProdTask(Reply reply) => CallBackOrReport(reply, 1, reply.Data[1].Int);

    [Reply("collectprodtask")]
    void DBCallBack_Get_CollectProdTask(Reply reply)
    {
        var unit = FieldUnitManager.Instance.FieldUnitByGuid(reply.Data[0].Text);
        // If the unit is gone its type is null and matches neither factory, so only the callback
        // and the closing steps follow.
        if (unit?.unit_type is FIELD_UNIT_TYPE.FIELD_FACTORY_V3 or FIELD_UNIT_TYPE.FIELD_FACTORY_V2)
            GameDataManager.Instance.CheckCatOutWorkPlace(unit.cur_hero_user_index, unit);
        CallBackIfKnown(reply, 1, reply.Pong[2].Int);
        EndCollect();
    }

    [Reply("collectprodtaskfield")]
    void DBCallBack_Get_CollectProdTaskField(Reply reply)
    {
        ProductManager.Instance.fieldProductCollectDataSendChk = false;
        EndBatchedCollect();
    }

    [Reply("collectprodtaskranch")]
    void DBCallBack_CollectProdTaskRanch(Reply reply)
    {
        ProductManager.Instance.farmUnitProductCollectDataSendChk = false;
        EndBatchedCollect();
    }

    [Reply("setprodmanager")]
    void DBCallBack_Get_SetProdManager(Reply reply)
    {
        // Without a callback, the second echo is the cancel value and no id.
        if (reply.Pong is [_, _, var cancel])
            CallBackIfKnown(reply, 1, cancel.Int);
    }

    [Reply("unlockslot")]
    void DBCallBack_Set_UnlockSlot(Reply reply)
    {
        // Pong[2] is the unit's guid. Only a FIELD_FACTORY_V2 unit that still exists gets its
        // count raised here, but the waiting screen is called in either case.
        if (
            FieldUnitManager.Instance.FieldUnitByGuid(reply.Pong[2].Text) is
            { unit_type: FIELD_UNIT_TYPE.FIELD_FACTORY_V2 } workshop
        )
            workshop.product_slot_count++;
        CallBackIfThere(reply, 1);
    }

    /// <summary>The callback step, for replies whose id may no longer be registered; such a reply calls nobody.</summary>
    void CallBackIfKnown(Reply reply, int position, params ReadOnlySpan<object?> arguments)
    {
        // A missing echo counts as id 0. The id is then looked for in _rpc_data, so one that is no
        // longer registered never gets to CallBackScreen.
        int id = reply.Pong.Count > position ? reply.Pong[position].Int : 0;
        if (id > 0 && _rpc_data.Exists(waiting => waiting.rt_check_id == id))
            CallBackScreen(reply, position, arguments);
    }

    static void ApplyStarts(IEnumerable<WireValue> rows)
    {
        foreach (var row in rows)
        {
            // Skipping the guid lines the rest up with FromCells: row[6] becomes cells[5], the
            // slot number. Slots count from 1 in these rows, but UpdateMaterialState is given them
            // from 0, so slot 3 is passed as 2.
            var slot = s_Material_Server.FromCells([.. row.Skip(1)]);
            FieldUnitManager.Instance.UpdateMaterialState(
                slot with
                {
                    unit_guid = row[0].Text,
                    slot_index = slot.slot_index - 1,
                }
            );
        }
    }

    /// <summary>The progress that a batch has made towards quests and missions goes out once, after it.</summary>
    static void SendHeldProgress() => DBSendManager.Instance.SendMissionBatches();

    /// <summary>
    /// Both counters go by reference, so CountReplyIn works on the transport's own fields.
    /// exp_call_count is shared with the activity reports.
    /// </summary>
    static void EndCollect()
    {
        QzGuildManager.Instance.UpdateMyMissionUI(GuildProductionMission);
        var transport = DBSendManager.Instance;
        transport.CountReplyIn(ref transport.exp_call_count);
        transport.CountReplyIn(ref transport.collect_call_count);
    }

    static void EndBatchedCollect()
    {
        EndCollect();
        SendHeldProgress();
        // Adds no experience; the call is made for its update.
        UserDataManager.Instance.AddExp(0, update: true);
    }
}
