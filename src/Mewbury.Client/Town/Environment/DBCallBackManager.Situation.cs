/*
 * Hands the server's situation replies on to the managers that keep them. The full reply carries,
 * in order, the frog chances, the balloon times, three gift cat numbers and the butterfly chance;
 * the single frog and balloon replies go through the same two readers.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    [Reply("situationinfo")]
    void DBCallBack_GetSituationInfo(Reply reply)
    {
        ReadFrogChances(reply.Data[0]);
        ReadBalloonTimes(reply.Data[1]);
        var gifts = reply.Data[2];
        GameDataManager.Instance.InitSelectGiftCat(gifts[0].Int, gifts[1].Int, gifts[2].Int);
        EnviromentManager.Instance.SetButterflyDBData(reply.Data[3].Int);
    }

    [Reply("airballooninfo")]
    void DBCallBack_GetAirBalloonInfoData(Reply reply) => ReadBalloonTimes(reply.Data);

    [Reply("froginfo")]
    void DBCallBack_GetFrogData(Reply reply) => ReadFrogChances(reply.Data);

    [Reply("airballoonreward")]
    void DBCallBack_GetAirBalloonReward(Reply reply) =>
        QuestManager.Instance.QuestStateChange(eMissionKind.AIRBALLOON, 0, reply.Data[1].Int);

    [Reply("frogreward")]
    void DBCallBack_GetFrogRewardData(Reply reply)
    {
        // Without an open panel only the quest moves on. The reward type is read from Pong, not
        // from Data.
        UIPanelFrogReward.NAGet()?.ServerCallBack((UIPanelFrogReward.eRewardType)reply.Pong[1].Int);
        QuestManager.Instance.QuestStateChange(eMissionKind.FROG, 0, 1);
    }

    static void ReadFrogChances(WireValue frog) => EnviromentManager.Instance.SetFrogDBData(frog[0].Int, frog[1].Int);

    static void ReadBalloonTimes(WireValue times)
    {
        // The ref local writes into the manager's own field; if the record is a struct, a plain
        // local would change only a copy.
        ref var balloon = ref GameDataManager.Instance.gAirBalloonInfo;
        (balloon.firstEnterTime, balloon.repeatEnterTime, balloon.maxTouchCount) = (
            times[0].Int,
            times[1].Int,
            times[2].Int
        );
    }
}
