/*
 * Applies the answers about invitations, the link reward and likes to User.InviteData, the main
 * screen and the popups. The two info replies clear and refill the same InviteData record, so the
 * one that arrives last decides its content. The claim and code replies then mark that record as
 * used or move the popup's step.
 */
namespace Mewbury.Client.Net;

// The replies of the invitation event, the link reward and the likes of a visited town.
public partial class DBCallBackManager
{
    const int CodeAccepted = InviteCodes.Accepted;
    const int CodeInvalid = InviteCodes.Invalid;
    const int CodeAlreadyUsed = InviteCodes.AlreadyUsed;
    const int DeviceAlreadyUsed = InviteCodes.DeviceAlreadyUsed;
    /// <summary>
    /// The two answers run opposite ways: 0 means that a reward was given, 1 that a like was
    /// counted.
    /// </summary>
    const int Claimed = 0;
    const int LikeCounted = 1;

    static UIMain Main => UIMain.Current;

    [Reply("friendaddeventinfo")]
    void DBCallBack_FriendAddEventInfo(Reply reply)
    {
        var data = reply.Data;
        if (data.Count == 0)
        {
            Debug.Log("FriendAddEventInfo Data Len 0!");
            return;
        }
        // Cleared first because the rewards below are appended; without it a second reply would
        // list them twice.
        User.ClearInviteData();
        // The ref local writes into the user's own record; a plain local could end up changing
        // only a copy.
        ref var invite = ref User.InviteData;
        invite.use_code_limite_date = data[0].Text;
        // True for a character created after the limit date. The same field is read as text for
        // display and as a time for this comparison.
        invite.use_invite_code_flag = User.CreateCharDate > data[0].LongTime;
        (invite.invite_count, invite.invite_reward_step) = (data[1].Int, data[2].Int);
        invite.reward_list.AddRange(data[3].Select(InviteReward));
        invite.use_invite_code = data[4].Int;
        var steps = GameDataManager.Instance.invite_reward_steps;
        // Bounded by both lengths: three values for an array of five set the first three and leave
        // the last two as they were.
        for (int step = 0; step < Math.Min(steps.Length, data[5].Count); step++)
            steps[step] = data[5][step].Int;
        MoveInviteState();
        UiManager.Instance.Shown<UIPanelPopupInvite>(e_UiPanel.FriendInvite)?.UpdateInviteInfo();
    }

    [Reply("friendaddcode")]
    void DBCallBack_FriendAddCode(Reply reply)
    {
        if (reply.Data.Count == 0)
        {
            Debug.Log("FriendAddCode Data Len 0!");
            return;
        }
        // An answer outside these four cases changes nothing and shows nothing.
        switch (reply.Data[0].Int)
        {
            case CodeAccepted:
                User.InviteData.use_invite_code = 1;
                Main.CheckShowInviteFriend();
                InvitePopup.CallBackAddCode();
                break;
            case CodeInvalid:
                UIPanelPopupInvite.Tell(Texts.InviteCodeWrong);
                break;
            case CodeAlreadyUsed:
                UIPanelPopupInvite.Tell(Texts.InviteCodeUsed);
                break;
            case DeviceAlreadyUsed:
                UIPanelPopupInvite.Tell(Texts.InviteCodeUsed, Texts.InviteRewardInPost);
                break;
        }
    }

    [Reply("friendaddreward")]
    void DBCallBack_FriendAddReward(Reply reply)
    {
        if (reply.Data.Count == 0)
        {
            Debug.Log("FriendAddReward Data Len 0!");
            return;
        }
        // The step is not in the data; it is the one DBSend_FriendAddReward echoed.
        int step = reply.Pong[1].Int;
        bool claimed = reply.Data[0].Int == Claimed;
        if (claimed)
            Main.CheckShowInviteFriend();
        // A granted claim of step 3 moves the popup to 3, a refused one to 2, the step before it.
        InvitePopup.RewardUpdateStep(claimed ? step : step - 1);
    }

    [Reply("friendlinkeventinfo")]
    void DBCallBack_FriendLinkEventInfo(Reply reply)
    {
        User.ClearInviteData();
        User.InviteData.use_invite_code = reply.Data[0].Int;
        // The reward row is read only while no code has been used, so Data[1] has to be present
        // only in that case.
        if (User.InviteData.use_invite_code == 0)
            User.InviteData.reward_list.Add(InviteReward(reply.Data[1]));
        MoveInviteState();
        UiManager.Instance.Shown<UIPanelPopupFriend>(e_UiPanel.FriendInvitePopup)?.ShowReward();
        // The record held the steps of the invitations on the screen, whose claims it decides: they are asked for again.
        if (UiManager.Instance.IsShown(e_UiPanel.FriendInvite))
            DBSendManager.Instance.DBSend_FriendAddEventInfo();
    }

    [Reply("friendlinkeventreward")]
    void DBCallBack_FriendLinkEventReward(Reply reply)
    {
        // Set before the answer is looked at, so the link counts as used even when no reward was
        // granted.
        User.InviteData.use_invite_code = 1;
        if (reply.Data[0].Int == Claimed)
            UIPanelPopupFriend.Get().CallbackFriendLinkReward();
    }

    [Reply("friendlike")]
    void DBCallBack_LikeFriendCount(Reply reply)
    {
        if (reply.Data[0].Int == LikeCounted)
            Social.UpdateFriendLikeInfo();
        // Drawn again whether or not the like was counted.
        Main.ShowLikeCount();
    }

    /// <summary>
    /// Opens the popup if need be, unlike the Shown lookups above, which only update one already on
    /// screen.
    /// </summary>
    static UIPanelPopupInvite InvitePopup => UiManager.Instance.Open<UIPanelPopupInvite>(e_UiPanel.FriendInvite);

    static s_RewardItemData InviteReward(WireValue row) => row.Reward;

    static void MoveInviteState()
    {
        // Only a request still waiting moves on, so a reply that arrives in another state leaves
        // that state alone.
        if (User.curInviteState == UserDataManager.InviteRequestSent)
            User.curInviteState = UserDataManager.InviteReplyReceived;
    }
}
