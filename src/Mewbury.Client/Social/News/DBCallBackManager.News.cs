namespace Mewbury.Client.Net;

// The replies of the town's news.
public partial class DBCallBackManager
{
    const int NewsGiven = 1;

    [Reply("notice")]
    void DBCallback_GetCatNoticeSystemList(Reply reply)
    {
        GameDataManager.Instance.SetCatNoticeDataList([.. reply.Data.Select(NewsEntry)]);
        UIMain.Current.CheckEnableAllRedDotsForUIMain();
        if (reply.Pong[1].Int == DBSendManager.NewsFromPopup)
            UiManager.Instance.Shown<UIPanelNewsPopup>(e_UiPanel.NewsPopup)?.CallbackStartUI();
    }

    static sCatNoticeSystemData NewsEntry(WireValue row)
    {
        var reward = row[1];
        return new()
        {
            dbIdx = row[0].Int,
            rewardData = reward.Count >= 3 ? reward.Reward : default,
            title = row[2].Text,
            desc = row[3].Text,
            texLink = row[4].Text,
            hyperLink = row[5].Text,
            isHyperLink = row[5].Text != "",
            isReadConfirm = row[6].Int == 1,
            isRewarded = row[7].Int == 1,
        };
    }

    [Reply("noticeread")]
    void DBCallback_ReadCatNoticeSystem(Reply reply) { }

    /// <summary>
    /// The gift flew to its counter as the link was followed: a gift that the server does not give, as when another
    /// copy of the game has taken it, ends in the return-code popup, and the town loads again as the server holds it.
    /// </summary>
    [Reply("noticereward")]
    void DBCallback_RewardCatNoticeSystem(Reply reply)
    {
        int result = reply.Data[0].Int;
        if (result == NewsGiven)
        {
            UiManager.Instance.Shown<UIPanelNewsPopup>(e_UiPanel.NewsPopup)?.CallbackReward();
            return;
        }
        Debug.LogError($"Reward Zir Notice Error : {result}");
        Server.ReturnCodeErrorPopup(reply.Mode, result);
    }
}
