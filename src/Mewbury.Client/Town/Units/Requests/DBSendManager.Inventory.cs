/*
 * Builds and sends the requests about materials, coupons, stored buildings, granted rewards, map
 * objects and fog areas. Purchases, fog areas and reward reports are collected first: callers fill
 * a buffer, then call the send method, which copies the entries into its request and empties the
 * buffer. Purchases and fog areas share mtrl_buff, so entries left over from one would be charged
 * to the other. The order of arguments and echoes matters, because the reply handlers read the
 * echoes by position.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <summary>The materials that the next purchase or fog area is about.</summary>
    public List<s_MaterialInven> mtrl_buff = [];
    /// <summary>
    /// These rewards are already granted on the client, so clearing the list before it is sent
    /// would leave the server without word of them.
    /// </summary>
    public List<s_SaveActivity> saveactivity_buff = [];
    /// <summary>
    /// Says what the next purchase is for; set it before calling DBSend_Get_BuyMtrl.
    /// </summary>
    public s_BuyMtrlLogInfo BuyMtrlLogInfo = new();

    public int Get_Mtrl_List_Count => mtrl_buff.Count;

    /// <summary>Whether granted rewards wait to be reported.</summary>
    public bool SaveActivity_list => saveactivity_buff.Count > 0;

    /// <summary>
    /// Entries are not merged: adding the same material twice gives two rows.
    /// </summary>
    public void Add_Mtrl_List(int material, int count) =>
        mtrl_buff.Add(new() { material_Inven_Index = material, material_Inven_Count = count });

    public void Clear_Mtrl_list() => mtrl_buff.Clear();

    public void Add_SaveActivity_List(int type, int count, int index) => saveactivity_buff.Add(new(type, count, index));

    public void Clear_SaveActivity_list() => saveactivity_buff.Clear();

    public void DBSend_Get_Mtrl(e_ServerPHPType area, bool netLock) => UserRequest("mtrl").Send(area, netLock);

    public void DBSend_Get_InstantItem() => UserRequest("instantitem").Send(e_ServerPHPType.Mtrl, netLock: false);

    public void DBSend_GetUserInventory(e_ServerPHPType area) =>
        UserRequest("inven", UserDataManager.Instance.CurrentMap).Send(area);

    public void DBSend_CheckWareBuff(int kind) => UserRequest("buffinfo", kind).Send(e_ServerPHPType.Funit);

    /// <summary>Buys what the purchase buffer lists, for what the purchase note says.</summary>
    public void DBSend_Get_BuyMtrl(
        e_ServerPHPType area,
        Node? target,
        string method,
        int cashType = 1,
        int farmState = 0,
        int coupon = 0
    )
    {
        // With nothing to buy, no request goes out and the target's method is not called.
        if (mtrl_buff.Count == 0)
        {
            Debug.LogError("No Buy Mtlr list !!!!!!!!!!!!!!!!!!!!!!!");
            return;
        }
        var note = BuyMtrlLogInfo;
        // A purchase without a purpose sends empty text here instead of the index and guid, so the
        // arguments after it keep their places.
        object subject = note.type == e_SaveActivityType.NONE ? "" : (note.index, note.guid);
        var request = UserRequest(
            "buymtrl",
            [MaterialRows(mtrl_buff), cashType, farmState, note.type, subject, .. IfUsed(coupon)]
        );
        // Init may run only now, when the note's type, index and guid are already in the request.
        note.Init();
        // A purchase that nobody waits for echoes 0, so that its reply does not end in the network error.
        request.CallBackOrZero(target, method).Send(area);
        Clear_Mtrl_list();
    }

    /// <summary>
    /// CallBackOrZero echoes a value whether or not anyone waits, so material and count stay at the
    /// same positions behind it.
    /// </summary>
    public void DBSend_Get_SellMtrl(
        e_ServerPHPType area,
        Node? target,
        string method,
        int material,
        int count,
        int buff
    ) => UserRequest("mtrlsell", material, count, buff).CallBackOrZero(target, method).Echo(material, count).Send(area);

    public void DBSend_Get_AddMtrl(e_ServerPHPType area, int material, FieldUnit unit) =>
        UserRequest("addmtrl", unit.guid, material).Echo(unit.guid).Send(area);

    /// <summary>Reports the rewards of the activity buffer, which the client has granted already.</summary>
    public void DBSend_Get_SaveActivity(
        e_ServerPHPType area,
        e_SaveActivityType reason,
        Node? target,
        string method,
        bool netLock,
        IReadOnlyList<int>? list
    )
    {
        // ConvertAll makes a new list, so clearing the buffer below does not empty the request.
        var rewards = saveactivity_buff.ConvertAll(entry => (entry.save_type, entry.save_count, entry.save_mtrl_index));
        // The time is echoed before the callback id, which puts the id at position 2, where the
        // saveactivity handler looks for it. The caller's list is sent only with a reason other
        // than NONE.
        UserRequest(
                "saveactivity",
                OrEmptyText(rewards),
                reason,
                OrEmptyText(reason == e_SaveActivityType.NONE ? null : list),
                UserDataManager.Instance.GetData()
            )
            .Echo($"{Clock.UtcNow:yyyy/MM/dd hh.mm.ss.fff}")
            .CallBack(target, method)
            .Send(area, netLock);
        Clear_SaveActivity_list();
        // The saveactivity reply hands this counter to CountReplyIn, so each report has to raise
        // it once.
        exp_call_count++;
    }

    public void DBSend_Get_EventUnit(e_ServerPHPType area, bool netLock) =>
        TownRequest("eventmap").Echo("eventmap").Send(area, netLock);

    /// <param name="made">The object that the step leaves behind; one without an id is none.</param>
    public void DBSend_Get_UpdateStep(
        e_ServerPHPType area,
        s_MapEventObj changed,
        s_MapEventObj made,
        List<s_MaterialInven> used,
        bool netLock
    )
    {
        const int CellsOfNewObject = 7;
        // 90 seconds go out as 90, but anything below 1 as empty text.
        object secondsLeft = changed.event_CompletTime >= 1 ? (int)changed.event_CompletTime : "";
        // Seven cells in both cases: index, 1, three coordinates, angle and map, or seven empty
        // texts if the id is below 1. If a cell is added, CellsOfNewObject has to grow with it.
        object newObject =
            made.object_id >= 1
                ? (
                    made.event_index,
                    1,
                    made.pos_x,
                    made.pos_y,
                    made.pos_z,
                    made.angle,
                    UserDataManager.Instance.CurrentMap
                )
                : Enumerable.Repeat("", CellsOfNewObject);
        UserRequest(
                "updatestep",
                changed.object_id,
                changed.event_step,
                changed.build_check,
                changed.event_play,
                secondsLeft,
                OrEmptyText(MaterialRows(used)),
                newObject,
                changed.event_step_play,
                changed.touch_mark,
                changed.event_type,
                new[] { changed.event_index }
            )
            .Send(area, netLock);
        // This empties the caller's own list, so read its entries before calling.
        used.Clear();
    }

    /// <summary>
    /// The reply handler reads the echo at position 1 without checking for it, so a 0 has to go out
    /// even when nobody waits.
    /// </summary>
    public void DBSend_GetTreasureReward(
        e_ServerPHPType area,
        int mapIndex,
        int eventIndex,
        int rewardIndex,
        Node? target,
        string method
    ) =>
        UserRequest("treasurereward", mapIndex, eventIndex, rewardIndex, UserDataManager.Instance.GetData())
            .CallBackOrZero(target, method)
            .Send(area, netLock: false);

    public void DBSend_GetFieldFog_User(e_ServerPHPType area) => TownRequest("farea").Send(area);

    /// <summary>Opens a fog area for the costs in the purchase buffer.</summary>
    public void DBSend_SetFieldFogState(e_ServerPHPType area, int areaNumber, int cashType)
    {
        // Gold sits in the buffer as a material and is turned into a cost of its own kind: 500
        // gold becomes (Gold, 500, 0), while 3 of an ordinary material 12 become (Mater, 3, 12).
        var costs = MaterialRows(mtrl_buff)
            .ConvertAll(cost =>
                cost.Material == UnitRules.GoldMaterial
                    ? (e_RewardType.Gold, cost.Count, 0)
                    : (e_RewardType.Mater, cost.Count, cost.Material)
            );
        // Without costs the argument is left out altogether, not sent as empty text.
        object[] paid = costs.Count > 0 ? [costs] : [];
        // The unlockfarea handler opens the area it finds in Pong[1], so the area number has to
        // stay the first echo added here.
        UserRequest("unlockfarea", [UserDataManager.Instance.CurrentMap, areaNumber, cashType, .. paid])
            .Echo(areaNumber)
            .Send(area, netLock: false);
        Clear_Mtrl_list();
    }

    /// <summary>
    /// Returns a new list of plain values; the senders depend on that when they clear the source
    /// afterwards.
    /// </summary>
    static List<(int Material, int Count)> MaterialRows(List<s_MaterialInven> entries) =>
        entries.ConvertAll(entry => (entry.material_Inven_Index, entry.material_Inven_Count));

    /// <summary>
    /// Null and an empty list both become empty text, so the argument keeps its place in the
    /// request.
    /// </summary>
    static object OrEmptyText<T>(IReadOnlyList<T>? list) => list is { Count: > 0 } ? list : "";
}
