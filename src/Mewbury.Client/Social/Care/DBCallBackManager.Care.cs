/*
 * Turns server replies about care and gifts into client state. List and count replies fill
 * FriendCareManager, FriendHelpManager or SocialGiftManager and then raise a loaded flag, while
 * replies to a single action go through CallBackScreen with the result that the asking screen
 * needs. Photos named in the lists are requested on the way by LoadFriendPhoto.
 */
namespace Mewbury.Client.Net;

// The replies of care in friends' towns, of the thanks at home and of the gifts between friends.
public partial class DBCallBackManager
{
    const int CareInfoKind = 0;
    const int TroubleInfoKind = 1;
    const int CareFriendKind = 0;
    const int TroubleFriendKind = 1;
    const int GiftSenderKind = 10;
    const string NoPhotoFile = "0";

    static FriendCareManager Care => FriendCareManager.Instance;

    [Reply("careinfo")]
    void DBCallBack_GetFriendCareInfo(Reply reply)
    {
        // The request echoes its kind, and the echo tells here whether the count means care or
        // night trouble.
        int kind = reply.Pong[1].Int;
        if (reply.Data.Count > 0)
        {
            var (friend, count) = (reply.Data[1].Long, reply.Data[2].Int);
            if (kind == TroubleInfoKind)
                FriendHelpManager.Instance.NightAction_KillCount = count;
            else if (kind == CareInfoKind)
                Care.Rev_FriendCareState(friend, count);
        }
        // Raised even when the reply holds no data, so that whoever waits for the flag is not held
        // up by an empty answer.
        Care.Load_CareInfo = true;
    }

    /// <summary>The care is granted on the client; the counts of the reply are not kept.</summary>
    [Reply("carecnt")]
    void DBCallBack_GetFriendCareCnt(Reply reply) { }

    [Reply("mycarelist")]
    void DBCallBack_GetHomeCareList(Reply reply)
    {
        // Both lists are built anew and replace the old ones whole, so a repeated reply doesn't
        // double the friends. An entry of a type other than 0 or 1 goes into neither.
        List<s_HomeCareFriend> carers = [],
            fighters = [];
        foreach (var entry in reply.Data)
        {
            long friend = entry[0].Long;
            LoadFriendPhoto(friend, entry[3].Text);
            var record = new s_HomeCareFriend(friend, entry[1].Text, entry[2].Text, entry[4].Int);
            if (record.hcare_type == TroubleFriendKind)
                fighters.Add(record);
            else if (record.hcare_type == CareFriendKind)
                carers.Add(record);
        }
        (Care.homeCareFriendList, Care.homeNightActFriendList) = (carers, fighters);
        Care.Load_CareInfo = true;
    }

    [Reply("mycarereward")]
    void DBCallBack_GetMyCareReward(Reply reply)
    {
        if (reply.Data.Count > 0)
            CallBackScreen(reply, 1, reply.Data[2].Int);
    }

    [Reply("spgift")]
    void DBCallBack_SendSocialGift(Reply reply)
    {
        GameUtilManager.Instance.SendAttributionCustomEvent(AttributionEventName.present_friend);
        // A reply without a second value is passed on as 0.
        CallBackScreen(reply, 1, reply.Data.Optional(1).IsNothing ? 0 : reply.Data[1].Int);
    }

    [Reply("helpreturnpost")]
    void DBCallBack_HelpReturnPost(Reply reply)
    {
        // Either the entry or its third value may be absent, and both cases give 0.
        var thanks = reply.Data.Optional(0);
        CallBackScreen(reply, 1, thanks.Optional(2).IsNothing ? 0 : thanks[2].Int);
    }

    [Reply("spgiftlist")]
    void DBCallBack_GetSocialGiftList(Reply reply)
    {
        var gifts = SocialGiftManager.Instance;
        List<s_HomeCareFriend> senders = [];
        foreach (var entry in reply.Data)
        {
            LoadFriendPhoto(entry[0].Long, entry[2].Text);
            // Gift senders share the record of the care friends; kind 10 keeps them apart from
            // carers (0) and fighters (1).
            senders.Add(new(entry[0].Long, "", entry[1].Text, GiftSenderKind));
        }
        gifts.giftFriendList = senders;
        gifts.Load_GiftFriedList = true;
    }

    [Reply("spgiftget")]
    void DBCallBack_GetSocialGiftReward(Reply reply)
    {
        // An empty reply calls no screen back.
        if (reply.Data.Count < 1)
            return;
        List<s_RewardItemData> rewards = [new((e_RewardType)reply.Data[0].Int, reply.Data[1].Int, reply.Data[2].Int)];
        CallBackScreen(reply, 1, rewards);
    }

    [Reply("caretest")]
    void DBCallBack_DBSend_CareTest(Reply reply) { }

    static void LoadFriendPhoto(long friend, string file)
    {
        // Both an empty name and "0" mean that the friend has no photo, so nothing is requested.
        if (file is not ("" or NoPhotoFile))
            SocialManager.Instance.LoadProfileThumbnail((int)friend, file, null, 0, null);
    }
}
