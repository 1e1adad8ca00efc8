/*
 * Handles two server replies about the buff character and keeps the shared gBuffCharDBData in step
 * with them. "mybp" brings the state: whether the buff runs, for which character, and its trust
 * and rewards. "bptask" answers a gift, which is either refused or raises the stored trust and may
 * start the buff. A running buff takes the character off the field, and ReadRunningBuff reads its
 * type and end for both replies.
 */
namespace Mewbury.Client.Net;

// Replies about the buff character.
public partial class DBCallBackManager
{
    const int TrustAccepted = 1;

    static ref sBuffCharDBData Buff => ref GameDataManager.Instance.gBuffCharDBData;

    [Reply("mybp")]
    void DBCallBack_GetBuffChar(Reply reply)
    {
        if (reply.Data.Count == 0)
            return;
        (Buff.buffState, Buff.index) = (reply.Data[0].Int == 1, reply.Data[1].Int);
        // A character that is not away on its buff is placed only on the player's own field. A
        // repeated reply makes no second one, as MakeFieldBuffNpc returns early for a character
        // already there.
        if (Buff.buffState)
            CatCitizenManager.Instance.RemoveFieldBuffNpc(Buff.index);
        else if (StateManager.Instance.IsMyField)
            CatCitizenManager.Instance.MakeFieldBuffNpc(Buff.index, 0);
        if (reply.Data[2].Count > 0)
            ReadRunningBuff(reply.Data[2]);
        // An empty trust block leaves the earlier trust and rewards in place.
        if (reply.Data[3] is { Count: > 0 } trust)
            (Buff.currentTrust, Buff.maxTrust, Buff.rewardDataList) = (
                trust[0].Int,
                trust[1].Int,
                [.. trust[2].RewardItems]
            );
        GameDataManager.Instance.SetBuffIconByBuffTime();
    }

    static UIPanelBuff? BuffScreen => UiManager.Instance.Shown<UIPanelBuff>(e_UiPanel.Buff);

    /// <summary>A gift that starts no thanks leaves the screen free to close.</summary>
    [Reply("bptask")]
    void DBCallBack_GetBuffCharTask(Reply reply)
    {
        if (reply.Data.Count == 0)
        {
            BuffScreen?.EndGift();
            return;
        }
        if (reply.Data[0].Int != TrustAccepted)
        {
            BuffScreen?.EndGift();
            Server.ReturnCodeErrorPopup("bptask", reply.Data[0].Int);
            return;
        }
        Buff.currentTrust = reply.Data[1].Int;
        if (reply.Data[2] is { Count: > 0 } pay)
            (Buff.gold, Buff.exp) = (pay[0].Int, pay[1].Int);
        List<s_RewardItemData> rewards = [.. reply.Data[3].RewardItems];
        // An empty list keeps the stored rewards, while the popup below still gets this reply's
        // own list.
        if (rewards.Count > 0)
            Buff.rewardDataList = rewards;
        var panel = BuffScreen;
        panel?.OpenBuffRewardPopup(rewards);
        if (reply.Data[4].Count == 0)
            panel?.StartUIPanelBuff(true);
        else
            StartBuff(reply.Data[4]);
    }

    static void StartBuff(WireValue buff)
    {
        // Nothing here reads a character index from the reply, so the removal below relies on the
        // one that "mybp" stored.
        ReadRunningBuff(buff);
        CatCitizenManager.Instance.RemoveFieldBuffNpc(Buff.index);
        Buff.buffState = true;
        GameDataManager.Instance.SetBuffIconByBuffTime();
        UIPanelBuff.ModelDestroy();
    }

    static void ReadRunningBuff(WireValue buff)
    {
        (Buff.buffType, Buff.buffEndTime) = ((eBuffType)buff[0].Int, buff[1].LongTime);
        // The time left is worked out once, against the server's clock, and does not count down by
        // itself: an end of 12:00 read at 11:30 stores 30 minutes.
        Buff.buffEndTimeSpan = Buff.buffEndTime - GameTimeManager.Instance.g_ServerTime;
    }
}
