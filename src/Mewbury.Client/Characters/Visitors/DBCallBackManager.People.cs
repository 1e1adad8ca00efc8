/*
 * Turns the server's replies about visitors into changes of the CitizenManager's roster. A handler
 * is bound to its request by the name in the Reply attribute, reads the server's values from Data
 * by position, and finds what the request echoed in Pong, from position 1 on. ReadVisitor and
 * ReadAsk turn the rows into the roster's own records. The roster's follow-up work, such as
 * placing a visitor, happens in the manager's callbacks.
 */
namespace Mewbury.Client.Net;

// Replies about visitors.
public partial class DBCallBackManager
{
    const int WholeRoster = 0;
    const int OneVisitor = 1;

    static CitizenManager Citizens => CitizenManager.Instance;

    [Reply("buypeople")]
    void DBCallBack_BuyPeople(Reply reply)
    {
        // The reply brings the new guid and two times but no visitor index; the manager takes that
        // from the purchase it has pending.
        Citizens.BuyPeopleCallBack(reply.Data[0].Int, reply.Data[1].LongTime, reply.Data[2].LongTime);
        User.CheckLevelUpContentReward();
    }

    [Reply("mypeople")]
    void DBCallBack_MyPeople(Reply reply)
    {
        var (playState, wanted) = (reply.Pong[1].Int, reply.Pong[2].Int);
        if (reply.Data.Count == 0)
        {
            Debug.Log("-------DBCallBack_MyPeople------");
            // The town's loading waits for the roster, and goes on without visitors rather than wait for ever.
            Citizens.load_myVipList |= playState != OneVisitor;
            return;
        }
        // The seen indices go in first, because both the rebuild and the single update below work
        // out newState from them.
        Citizens.newMarkList = [.. reply.Data[1].Ints];
        var invited = reply.Data[0].Select(ReadVisitor).ToList();
        // WholeRoster takes the invited visitors as owned; another play state, apart from
        // OneVisitor, leaves the owned list empty but still counts as loaded.
        if (playState != OneVisitor)
        {
            (Citizens.myVipList, Citizens.load_myVipList) = (playState == WholeRoster ? invited : [], true);
            Citizens.RenewVipListAll();
        }
        else if (invited.Find(vip => vip.vip_index == wanted) is { vip_guid: not 0 } newcomer)
            Citizens.UpdateVipData(wanted, newcomer);
    }

    [Reply("mtrlpeople")]
    void DBCallBack_MtrlPeople(Reply reply) => Citizens.UpdateVipAskData(reply.Pong[1].Int, ReadAsk(reply.Data));

    [Reply("mtrlpeoplereward")]
    void DBCallBack_MtrlPeopleReward(Reply reply) =>
        Citizens.UpdateMtrlPeopleReward(reply.Pong[1].Int, reply.Pong[2].Int, reply.Data[0].LongTime);

    [Reply("peopletimetask")]
    void DBCallBack_PeopleTimeTask(Reply reply) =>
        Citizens.UpdatePeopleTimeTask(reply.Pong[1].Int, reply.Data[0].LongTime);

    [Reply("peoplegradeup")]
    void DBCallBack_UpgradePeople(Reply reply) =>
        Citizens.UpgradePeopleCallBack(reply.Data[0].Int, reply.Data[1].Int, reply.Pong[1].Int);

    [Reply("peopleupdate")]
    void DBCallBack_UpdatePeople(Reply reply)
    {
        Citizens.UpdatePeopleCallBack(reply.Data[0].Int, reply.Data[1].Int, reply.Pong[1].Int);
        SeasonEventManager.Instance.WaitCreateLevelUp = true;
    }

    [Reply("peoplenewmarks")]
    void DBCallBack_NewMarkPeople(Reply reply)
    {
        foreach (int index in reply.Data.Ints)
            Citizens.myAllVipList.ChangeFirst(vip => vip.vip_index == index, vip => vip with { newState = false });
    }

    static s_VipData ReadVisitor(WireValue row)
    {
        // An empty sixth value means that the visitor asks for nothing, and its time left is then
        // zero. A request that ends 30 seconds after the server's time has 30 seconds left; one
        // that ends now or earlier is marked Expired.
        bool asks = row[5].Count > 0;
        var ask = asks ? ReadAsk(row[5]) : default;
        var left = asks ? ask.ask_time - GameTimeManager.Instance.g_ServerTime : TimeSpan.Zero;
        return new()
        {
            vip_guid = row[0].Int,
            vip_index = row[1].Int,
            vip_grade = row[2].Int,
            vip_get_count = row[3].Int,
            askCoolTime = row[4].LongTime,
            vipAskData = asks && left <= TimeSpan.Zero ? ask with { state = s_VipAskData.Expired } : ask,
            restTime = left,
            mtrlMakeTime = row[6].LongTime,
            vip_inven_type = row[7].Int,
            event_vip = CitizenManager.IsEventVisitor(row[1].Int) ? 1 : 0,
        };
    }

    /// <summary>
    /// The end of the request, ask_time, is a moment, while ask_full_time is its whole length in
    /// seconds.
    /// </summary>
    static s_VipAskData ReadAsk(WireValue ask) =>
        new()
        {
            mtrl = ask[0].Int,
            amount = ask[1].Int,
            xp = ask[2].Int,
            gold = ask[3].Int,
            ask_time = ask[4].LongTime,
            state = ask[5].Int,
            ask_full_time = ask[6].Int,
        };
}
