namespace Mewbury.Client.Social;

// The signals of the main screen's friend button, and the red dots of the town contest.
public partial class SocialManager
{
    Routine? Co_MainMenuAlram;

    static MainFriendBtnScript? FriendButton => UIMain.Current.OrNull()?.gFriendScr.OrNull();

    /// <summary>The red dot shows while a friend who needs care or help lives in a town not entered in this run.</summary>
    public void MainMenuFriendAlramCheck()
    {
        var needy = myFriendsTable.Values.Where(friend =>
            friend.careType == 1 || friend.burstType == 1 || friend.shopList.Count > 0
        );
        FriendButton?.EnableAlramDot(CheckVisitFriendInfo([.. needy]));
    }

    /// <summary>After each friend list: the bubble shows when friends call for help that the player has not seen yet.</summary>
    public void CheckFriendHelpCallBubble()
    {
        var button = FriendButton;
        if (button is null || !UIMain.Current.gFriendListObj.IsActive || !StateManager.Instance.IsMyField)
            return;
        bool wasShown = button.IsHelpCallBubbleShown;
        if (wasShown && !isOpenHelpCallTab)
            return;
        var current = GetHelpCallFriendsList();
        button.EnableHelpCallBubble(CompareHelpCallFriends(originFriends, current));
        originFriends = current;
        // The help-call tab's visit is used up only by a bubble that it found shown.
        if (wasShown)
            isOpenHelpCallTab = false;
    }

    /// <summary>Whether the current help calls hold some that the origin did not.</summary>
    public static bool CompareHelpCallFriends(List<s_FriendData>? origin, List<s_FriendData> current)
    {
        if (origin is null)
            return current.Count > 0;
        if (current.Count > origin.Count)
            return true;
        if (current.Count == 0)
            return false;
        if (current.Count == origin.Count)
            return current.Where((friend, i) => friend.friendUserId != origin[i].friendUserId).Any();
        int pairs = current.Sum(friend => origin.Count(seen => seen.friendUserId == friend.friendUserId));
        return pairs != current.Count;
    }

    public bool IsEnableVoteReddot() => !gIsVoteFinished && gIsOnVoteIcon && InVoteWindow();

    public bool IsEnableAttendReddot() =>
        gIsSocialContest && gIsOnVoteIcon && InVoteWindow() && !UserDataManager.Instance.IsScreenshotAttend;

    /// <summary>Shows the friend button's alarm once nothing else is going on in the own town.</summary>
    public void ShowMainMenuAlram()
    {
        Co_MainMenuAlram?.Stop();
        Co_MainMenuAlram = Run(CoShowMainMenuAlram());
    }

    public void CloseMainMenuAlram()
    {
        FriendButton?.ShowAlram(false);
        Co_MainMenuAlram?.Stop();
        Co_MainMenuAlram = null;
    }

    /// <summary>The last friend of the table whose town asks for care becomes the alarm's friend.</summary>
    public void MainMenuAlramDataCheck()
    {
        if (myFriendsTable.Values.LastOrDefault(friend => friend.careType == 1, new()) is { friendUserId: > 0 } friend)
            FriendButton?.AlramFriendData(friend, "");
    }

    bool InVoteWindow()
    {
        var now = GameTimeManager.Instance.g_ServerTime;
        return UserDataManager.Instance.UserLevel >= GameDataManager.Instance.friendBtnLevel
            && now >= gVoteStartDate
            && now < gVoteEndDate
            && now < gVoteCountEndDate;
    }

    IEnumerator CoShowMainMenuAlram()
    {
        var state = StateManager.Instance;
        while (
            state.activeLoading
            || !state.IsNotActiveUIWork()
            || FieldInputManager.Instance.obj_move_flag
            || !state.IsMyField
        )
            yield return Wait.Seconds(1);
        FriendButton?.ShowAlram(true);
    }
}
