namespace Mewbury.Client.Net;

// The requests of care in friends' towns, of the thanks at home and of the gifts between friends.
public partial class DBSendManager
{
    const int AdWatchedOnce = 1;

    /// <summary>Kind 0 asks for the care done in a friend's town today, kind 1 for its night trouble.</summary>
    public void DBSend_GetFriendCareInfo(e_ServerPHPType area, long friendId, int kind, bool netLock) =>
        UserRequest("careinfo", friendId, kind).Echo(kind).Send(area, netLock);

    /// <summary>One care spot done; an ad count of 1 tells that the advert after the last spot was watched.</summary>
    public void DBSend_GetFriendCareCnt(e_ServerPHPType area, long friendUserId, int careCount, int adCount)
    {
        List<object?> data = [friendUserId, careCount];
        if (adCount == AdWatchedOnce)
            data.Add(adCount);
        UserRequest("carecnt", [.. data]).Send(area);
    }

    public void DBSend_GetHomeCareList(e_ServerPHPType area) => UserRequest("mycarelist").Send(area);

    public void DBSend_GetFriendMyCareReward(
        e_ServerPHPType area,
        long friendUserId,
        int careKind,
        Node target,
        string method
    ) => UserRequest("mycarereward", friendUserId, careKind).CallBack(target, method).Send(area);

    public void DBSend_SendSocialGift(e_ServerPHPType area, int friendUserId, Node? target, string method)
    {
        SocialGiftManager.Instance.SendSocialGiftState = true;
        UserRequest("spgift", friendUserId).CallBack(target, method).Send(area);
    }

    public void DBSend_HelpReturnPost(e_ServerPHPType area, int friendUserId, Node? target, string method) =>
        UserRequest("helpreturnpost", friendUserId).CallBack(target, method).Send(area);

    public void DBSend_GetSocialGiftList(e_ServerPHPType area) => UserRequest("spgiftlist").Send(area);

    public void DBSend_GetSocialGiftReward(e_ServerPHPType area, long friendUserId, Node target, string method) =>
        UserRequest("spgiftget", friendUserId).CallBack(target, method).Send(area);

    public void DBSend_CareTest(e_ServerPHPType area) => UserRequest("caretest").Send(area);
}
