/*
 * Sends the requests about the castle's town jobs and takes in their replies. Assignments of
 * heroes to jobs are first gathered in a list and then go out together in one request. Each of the
 * four replies ends in TakeTownWorks, which stores the jobs before anything is drawn from them.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    readonly List<s_SendTownWork> _townwork_buff = [];

    public void Add_TownWorkSend_List(int work_index, int hero_index) =>
        _townwork_buff.Add(new(work_index, hero_index));

    public int Get_TownWorkSend_Count() => _townwork_buff.Count;

    public void Clear_TownWorkSend_list() => _townwork_buff.Clear();

    public void DBSend_GetTownCare(e_ServerPHPType area) => UserRequest("towncareli").Send(area, netLock: true);

    public void DBSend_SetTownCare(e_ServerPHPType area)
    {
        // With nothing gathered, no request goes out and so no reply follows.
        if (_townwork_buff.Count == 0)
            return;
        UserRequest("settowncare", [_townwork_buff.ConvertAll(work => (work.work_index, work.hero_index))])
            .Send(area, netLock: true);
        // Emptied at once, without waiting for the reply. ConvertAll has made a new list for the
        // request, so clearing this one takes nothing from it.
        Clear_TownWorkSend_list();
    }

    public void DBSend_ClearTownCare(e_ServerPHPType area, int workIndex) =>
        UserRequest("cleartowncare", workIndex).Send(area, netLock: true);

    public void DBSend_UpdateTownCareUnlock(e_ServerPHPType area, int workIndex, int product_cnt, int work_opened) =>
        UserRequest("updatetowncareunlock", workIndex, product_cnt, work_opened).Send(area, netLock: true);
}

public partial class DBCallBackManager
{
    [Reply("towncareli")]
    void DBCallBack_GetTownCare(Reply reply) => TakeTownWorks(reply);

    [Reply("settowncare")]
    void DBCallBack_SetTownCare(Reply reply) => TakeTownWorks(reply);

    [Reply("cleartowncare")]
    void DBCallBack_ClearTownCare(Reply reply) => TakeTownWorks(reply);

    [Reply("updatetowncareunlock")]
    void DBCallBack_UpdateTownCareUnlock(Reply reply) => TakeTownWorks(reply);

    /// <summary>Keeps the jobs, and draws them again when the castle is open.</summary>
    static void TakeTownWorks(Reply reply)
    {
        // Storing comes first, so the redraw finds the new jobs; with no main screen open, the
        // redraw is skipped.
        UserDataManager.Instance.SetTownWorks(reply.Data, GameTimeManager.Instance.g_ServerTime);
        UIPanelTownMainScript.Current?.ShowWorks();
    }
}
