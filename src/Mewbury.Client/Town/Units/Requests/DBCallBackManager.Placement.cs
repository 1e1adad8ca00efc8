/*
 * Applies the server's replies about the town's units, from placing and building to upgrading,
 * merging, selling and unlocking, and hands loaded tables to their managers. Each handler reads
 * the server's cells from Data and the values echoed by the request from Pong, both by position,
 * so an index here has to match the order in which the request was built. Screens that wait for an
 * answer are reached through CallBackOrReport or CallBackIfThere, which the class's other handlers
 * use too.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    /// <summary>
    /// A place reply has unit rows in sections 0 and 1; section 2, if there is one, starts with the
    /// guid of a stored unit.
    /// </summary>
    const int SectionsWithRows = 2;
    const int Cleared = 1;

    public void DBCallBack_GetShopData_DB(string json) => FieldUnitManager.Instance.Load_UnitShopData_DB(json);

    public void DBCallBack_GetUnitData_UI(string json) => FieldUnitManager.Instance.Load_UnitData_UI(json);

    public void DBCallBack_GetConvData_DB(string json) => FieldConvManager.Instance.Load_ConvData_DB(json);

    [Reply("map")]
    void DBCallBack_Get_Funit(Reply reply) => FieldUnitManager.Instance.LoadUnitListFromMsgPack(reply);

    [Reply("place")]
    void DBCallBack_Get_Place(Reply reply)
    {
        // Pong[1] becomes the local_guid of every row, and ConfirmPlacement also gets the index of
        // the section, 0 or 1, to pass on.
        foreach (var (section, rows) in reply.Data.Take(SectionsWithRows).Index())
        foreach (var row in rows)
            ConfirmPlacement(FieldUnit_MAP_NET.FromPlaceRow(row, reply.Pong[1].Int), section);

        // With two sections or fewer the work ends here and the nav mesh is not rebuilt.
        if (reply.Data.Count <= SectionsWithRows)
            return;
        // An empty third section removes nothing, yet the rebuild below still runs.
        if (reply.Data[SectionsWithRows] is [var stored, ..])
            RemoveStored(stored.Text);
        NavMeshManager.Instance.SetAllNavMeshBuild();
    }

    [Reply("verifybuild")]
    void DBCallBack_Get_VerifyBuild(Reply reply)
    {
        var units = FieldUnitManager.Instance;
        // Only a hurried completion costs gems: 5 in Data[1] reaches AddCash as -5. Otherwise the
        // guid is looked up, and a unit that is gone fails the type test, so no list is refreshed.
        if (reply.Data[2].Int == BuildCompletion.Hurried)
            UserDataManager.Instance.AddCash(-reply.Data[1].Int, update: true);
        else if (units.FieldUnitByGuid(reply.Data[0].Text)?.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V2)
            units.GetActiveV2UnitShopDBList();
        UserDataManager.Instance.CheckLevelUpContentReward();
    }

    [Reply("funitlevelup")]
    void DBCallBack_Get_FunitLevelUp(Reply reply)
    {
        CallBackOrReport(reply, 1);
        TutorialManager.Instance.TutorialNextStep("UpgradeStartButton");
        DBSendManager.Instance.DBSend_CheckWareBuff(0);
    }

    [Reply("mergehouse")]
    void DBCallBack_MergeHouse(Reply reply) => CallBackOrReport(reply, 1);

    [Reply("selllandscape")]
    void DBCallBack_Sell_DecoUnit(Reply reply)
    {
        var (unitIndex, guid, gold) = (reply.Data[0].Int, reply.Data[1].Text, reply.Data[2].Int);
        // The shop count drops on every path, whether or not the panel exists.
        FieldUnitManager.Instance.BuildShopCountMinus(unitIndex);
        // The shop is asked only if it has been made: a sale of a decoration stored while it was never open makes none.
        if (UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.Building)?.Get<UIBuilding>() is { } shop)
        {
            shop.Callback_Sell_DecoUnit(guid, unitIndex, gold);
        }
        else if (GameDataManager.Instance.buildingInvenAllData.ContainsKey(unitIndex))
        {
            // The shop's callback is handed the gold amount; without a shop, the stored copy and
            // the gold are settled here, and only while the inventory has an entry for this unit
            // index.
            GameDataManager.Instance.BuildingInvenRemoveData(unitIndex, guid);
            UserDataManager.Instance.AddGold(gold, update: true);
        }
    }

    [Reply("outlandscaping")]
    void DBCallBack_GetOutLandScaping(Reply reply)
    {
        if (reply.Data is not [var result, ..])
            return;
        // A first cell of 1 means cleared; any other value is treated as a return code and shown
        // in the error popup.
        if (result.Int == Cleared)
            NavMeshManager.Instance.SetAllNavMeshBuild();
        else
            DBSendManager.Instance.ReturnCodeErrorPopup("outlandscaping", result.Int);
    }

    [Reply("funitmyunlocklist")]
    void DBCallBack_Get_FunitUnlockList(Reply reply) =>
        reply.Data.Ints.ForEach(unitIndex => FieldUnitManager.Instance.SetShopUnitActive(unitIndex, true));

    /// <summary>Only confirms: the mastery screen has taken the step already.</summary>
    [Reply("funitgradeupdate")]
    void DBCallBack_GetFUnitGradeUpdate(Reply reply) { }

    /// <summary>Only confirms: the tutorial has noted the click already.</summary>
    [Reply("qmstate")]
    void DBCallBack_GetQmState(Reply reply) { }

    /// <summary>The callback step, for replies that echo 0 when nobody waits.</summary>
    void CallBackOrReport(Reply reply, int position, params ReadOnlySpan<object?> arguments)
    {
        // A missing echo, or an id of 0, ends quietly. An id above 0 goes straight to
        // CallBackScreen without a check that it is still registered, which is where
        // CallBackIfKnown differs.
        if (reply.Pong.Count > position && reply.Pong[position].Int > 0)
            CallBackScreen(reply, position, arguments);
    }

    /// <summary>The callback step, for a target that may well be gone by now.</summary>
    void CallBackIfThere(Reply reply, int position, params ReadOnlySpan<object?> arguments)
    {
        // The echo itself must be there, as its position is read unchecked. An unknown id, an
        // empty method name or a target that is gone calls nobody.
        if (Get_RPC_DATA(reply.Pong[position].Int) is { rt_FuncName: { Length: > 0 } method } entry)
            entry.rt_Object.OrNull()?.Call(method, arguments);
    }

    static void ConfirmPlacement(FieldUnit_MAP_NET row, int section)
    {
        const int Stored = UnitRules.StoragePosition;
        TutorialManager.Instance.TutorialNextStep("CloseEditUIOK");
        // A row counts as stored only if all three coordinates are the storage position and its
        // local id is 0; with any other local id it updates a unit in the field.
        if (row is { pos_x: Stored, pos_y: Stored, pos_z: Stored, local_guid: 0 })
            GameDataManager.Instance.BuildingInvenAddData(row.unit_index, $"{row.unit_guid}");
        else
            FieldUnitManager.Instance.UpdateFieldUnitNew(row, section);
        if (row.unit_index == UnitRules.GuildHallIndex)
            QzGuildManager.Instance.ShowCoworkGuildObj(QzGuildManager.Instance.userGuildOutData.isShowGameAlert);
    }

    static void RemoveStored(string guid)
    {
        var units = FieldUnitManager.Instance;
        if (units.FieldUnitByGuid(guid) is not { } unit)
            return;
        // Worked out before the deletions, which could change the selection it depends on. A
        // single selected wall is no group, so a count of 1 takes the else branch.
        bool isWallGroup = unit.unit_type == FIELD_UNIT_TYPE.FIELD_WALL && units._replace_SelectList.Count > 1;
        units.DeleteFieldUnitByGuid(guid);
        units.DeleteFieldUnit(unit, true);
        if (isWallGroup)
            units.DeleteSelectedWall();
        else
            units.ClearAsideReplaceSelectObject();
    }
}
