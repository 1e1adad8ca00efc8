using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Net;

// The replies of the gem tree. Both see every return code; a refused "threeevent" changes nothing.
public partial class DBCallBackManager
{
    const int AddsGems = 1;
    const int FirstDay = 1;

    static FieldEventManager ThreeDays => FieldEventManager.Instance;

    /// <summary>
    /// The days paid and the next growth. A tree that the server has grown further than the town shows grows one stage,
    /// and after a restart the tree is found on the map again.
    /// </summary>
    [Reply("threeevent", AnyCode = true)]
    void DBCallBack_ThreeEvent(Reply reply)
    {
        if (!IsAnsweredWithData(reply, nameof(DBCallBack_ThreeEvent)))
            return;
        var data = reply.Data;
        var tree = ThreeDays.threeDayEventData.threeDayUnit ??= PlacedTree();
        if (tree is not null && tree.level < data[0].Int)
        {
            tree._upgrade_DB = GameDataManager.Instance.UpgradeDataByIndexLevel(tree.unit_index, tree.level + 1);
            FieldUnitManager.Instance.ChangeFieldUnitPrefab(tree);
            Server.DBSend_Get_FunitLevelUp(e_ServerPHPType.Funit, tree);
        }
        SetNextGrowth(data[1]);
        if (reply.Pong[1].Int >= AddsGems && data[2].Int >= 1)
            User.AddCash(data[2].Int, update: true);
        UIMain.Existing?.ShowThreeDayEvent();
    }

    /// <summary>
    /// The next growth. The drop has added the growth's gems before the reply: a growth that the server turns down, as
    /// when the tap comes a moment before its day, ends in the return-code popup, and the town loads again with the
    /// gems and the tree that the server holds.
    /// </summary>
    [Reply("threeeventreward", AnyCode = true)]
    void DBCallBack_ThreeEventReward(Reply reply)
    {
        if (!IsTappedAnsweredWithData(reply, nameof(DBCallBack_ThreeEventReward)))
            return;
        SetNextGrowth(reply.Data[1]);
        if (reply.Data[0].Int > FirstDay && ThreeDays.threeDayEventData.threeDayUnit is { } tree)
            Server.DBSend_Get_FunitLevelUp(e_ServerPHPType.Funit, tree);
        UIMain.Existing?.ShowThreeDayEvent();
    }

    static void SetNextGrowth(WireValue time)
    {
        ref var tree = ref ThreeDays.threeDayEventData;
        tree.threeDayTimeComplete = time.LongTime;
        tree.threeDayTimeSpan = tree.threeDayTimeComplete - GameTimeManager.Instance.g_ServerTime;
        UITreeReward.NAGet()?.ThreeDayTimeChk();
    }

    static FieldUnit? PlacedTree() =>
        FieldUnitManager.Instance._fieldUnitList.Find(unit => unit.unit_type == FIELD_DECO_3DAY);
}
