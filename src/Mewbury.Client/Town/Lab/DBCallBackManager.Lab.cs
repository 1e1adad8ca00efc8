/*
 * Applies the server's replies about a lab's cat and its rest to the user's data and keeps the
 * local notices in step. Setting and unsetting a cat share TakeLabTime, which differs only by the
 * notice type.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    [Reply("setlabhero")]
    void DBCallBack_SetLabHero(Reply reply) => TakeLabTime(reply, e_LocalPushType.LAB_COMPLETE);

    [Reply("unsetlabhero")]
    void DBCallBack_UnSetLabHero(Reply reply) => TakeLabTime(reply, e_LocalPushType.LAB_REST);

    [Reply("instantdonelabrest")]
    void DBCallBack_InstantDoneLabRest(Reply reply)
    {
        // The reply carries the price as a positive number: 30 becomes AddCash(-30).
        UserDataManager.Instance.AddCash(-reply.Data[1].Int, update: true);
        GameUtilManager.Instance.RemoveLocalPushDataForPushType(e_LocalPushType.LAB_REST, $"{reply.Data[0].Int}");
    }

    static void TakeLabTime(Reply reply, e_LocalPushType notice)
    {
        var guid = reply.Data[0].Int;
        var work = UserDataManager.Instance.GetUserBuffLabWorkListByUnitGuid($"{guid}");
        // If the work found does not carry the reply's guid, the reply is dropped.
        if (work.use_unit_guid != guid)
            return;
        // An empty time becomes default, and then no notice is scheduled below.
        work.Complete_DateTime = reply.Data[2].Text == "" ? default : reply.Data[2].Time;
        // Once the lab rests, no cat works in it.
        if (notice == e_LocalPushType.LAB_REST)
            work.use_hero_user_index = 0;
        if (work.Complete_DateTime != default)
            GameUtilManager.Instance.AddLocalPushDataForPushType(notice, work.Complete_DateTime, work.use_unit_guid_s);
        UserDataManager.Instance.UpdateUserBuffLabWork(work);
    }
}
