/*
 * Turns the server's answers about friends into client state and screen updates. A handler is
 * bound to its mode by the Reply attribute, reads reply.Data by position and stores most of what
 * it finds in SocialManager. Values the request echoed come back in reply.Pong from index 1, and
 * "fuinfo" uses one of them to decide which screen receives the user. The row helpers near the end
 * turn positional rows into records, and some also start photo loads or write to other managers.
 */
using System.Globalization;
using static Mewbury.Client.Net.MessagePopup;

namespace Mewbury.Client.Net;

// The replies of the friend graph. Only "addfriend" and "addfriendsocial" see every return code.
public partial class DBCallBackManager
{
    // The callback types of "fuinfo".
    public const int ProfileScreen = 0;
    /// <summary>
    /// This type feeds the player's own gold, cash and social points, and it ends the handler
    /// before any screen is told.
    /// </summary>
    public const int OwnBalances = 10;
    public const int FriendListVisitDate = 20;
    public const int VisitFromContest = 30;
    public const int ScreenshotAlarm = 40;

    /// <summary>
    /// The return code for a full friend list. It gets the same popup that DBSend_AddFriend shows
    /// when it can tell beforehand that the list is full.
    /// </summary>
    const int FriendListFullCode = 1205;
    /// <summary>
    /// The position, within a help call's row, of the entries that HelpShops reads.
    /// </summary>
    const int ShopOfHelpCall = 4;
    const float NotFoundToastSeconds = 1;
    const int NotFoundToastSize = 40;
    const int NotFoundToastDepth = 9500;

    static SocialManager Social => SocialManager.Instance;

    /// <summary>
    /// The panel returned here need not be active, which is why the "friends" handler tests
    /// Node.IsActive before it hides the indicator.
    /// </summary>
    static UIPanelFriendList? CreatedFriendList =>
        UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.FriendList)?.Get<UIPanelFriendList>();

    [Reply("friends")]
    void DBCallBack_GetFriendsList(Reply reply)
    {
        // Positions in the data: 0 and 1 are the limit and the count, 2 the friends, 3 the
        // suggested users, 4 the help calls, 5 and 6 the gift count and its reset time, 7 to 9 the
        // ad view values.
        var data = reply.Data;
        Social.RenewalFriendListServerTime = GameTimeManager.Instance.g_ServerTime;
        (Social.friendMaxCount, Social.gameFriendCount) = (data[0].Int, data[1].Int);
        // Filled completely before it replaces MyFriendsTable, so friends missing from the reply
        // drop out. If an id comes twice, the later row wins.
        var table = new Dictionary<int, s_FriendData>();
        foreach (var row in data[2])
            table[row[0].Int] = FriendRow(row);
        Social.MyFriendsTable = table;
        Social.nominationFriendsList = ShortRows(data[3]);
        foreach (var call in data[4])
            Social.SetFriendHelpShopList(call[0].Int, HelpShops(call[ShopOfHelpCall]));
        var gifts = SocialGiftManager.Instance;
        (gifts.curGiftCount, gifts.resetGiftTime) = (data[5].Int, data[6].Time);
        (Social.AdView_CareCount, Social.AdView_RenewalTime, Social.AdView_CareLevel) = (
            data[7].Int,
            data[8].Time,
            data[9].Int
        );
        Social.isGetFriendList = true;
        Social.cacheFriendsThumbnail.Clear();
        if (CreatedFriendList is { } screen)
        {
            screen.resetSPGift = false;
            screen.SPGiftLabelUpdate();
            if (screen.Node.IsActive)
                screen.HideIndicator();
        }
        Social.CheckFriendHelpCallBubble();
    }

    [Reply("useraddedfriend")]
    void DBCallBack_FollowFriendsList(Reply reply)
    {
        // DBSend_FollowFriendsList lowers IsGetFollowerList before it asks, so the flag is raised
        // only after the new list is in place.
        Social.myFollowFriendsList = ShortRows(reply.Data);
        Social.IsGetFollowerList = true;
    }

    [Reply("myhelplist")]
    void DBCallBack_GetMyHelpList(Reply reply)
    {
        // The profile index is parsed from text here: "" becomes 1 and "7" becomes 7, while text
        // that is no number throws and leaves the old list and the lowered flag as they were.
        Social.myHelpFriendsList =
        [
            .. reply.Data.Select(row => new s_FriendData
            {
                friendUserId = row[0].Int,
                friendLevel = row[1].Int,
                friendNickName = row[2].Text,
                profileIndex = row[3].Text is "" ? 1 : int.Parse(row[3].Text, CultureInfo.InvariantCulture),
            }),
        ];
        Social.IsGetHelpedFriendList = true;
    }

    /// <summary>
    /// Sorts out four outcomes: a full list, another error code, a success without data, whose
    /// popup leads to the start scene when closed, and a real addition, which goes to Befriended.
    /// AnyCode is needed for the first two to arrive here at all.
    /// </summary>
    [Reply("addfriend", AnyCode = true)]
    void DBCallBack_AddFriend(Reply reply)
    {
        if (reply.Code == FriendListFullCode)
        {
            Social.FriendRefused();
            DBSendManager.FriendError(Texts.FriendListFull);
        }
        else if (reply.Code != ReturnCodes.Success)
        {
            Debug.LogError($"-------DBCallBack_AddFriend----Err--[{reply.Code}");
            Server.ReturnCodeErrorPopup(reply.Mode, reply.Code);
        }
        else if (reply.Data.Count == 0)
            DBSendManager.FriendError(Texts.FriendNotAdded, Server.MoveStartScene);
        else
            Befriended(reply);
    }

    /// <summary>
    /// Sees only successes, so the count falls once the server has accepted the removal and not
    /// when the request is sent.
    /// </summary>
    [Reply("delfriend")]
    void DBCallBack_DelFriend(Reply reply) => Social.gameFriendCount--;

    /// <summary>
    /// Serves every "fuinfo" request. The callback type echoed by DBSend_GetFriendInfo comes back
    /// in Pong[1] and chooses who receives the user.
    /// </summary>
    [Reply("fuinfo")]
    void DBCallBack_GetFriendInfo(Reply reply)
    {
        // A reply without an echoed type is treated as one for the profile screen.
        int callbackType = reply.Pong.Optional(1).IsNothing ? ProfileScreen : reply.Pong[1].Int;
        if (IsEmpty(reply, $"-------DBCallBack_GetFriendInfo----Err--[{reply.Code}"))
            return;
        // An empty row means that no such user was found. Only a visit from the contest tells the
        // player so; the other callers get no call at all.
        if (reply.Data[0].Count == 0)
        {
            if (callbackType == VisitFromContest)
                GameAlertManager.Instance.StartGameAlert(
                    GameAlertType.TOAST_CENTER,
                    Lang.Text(Texts.TownNotFound),
                    NotFoundToastSeconds,
                    NotFoundToastSize,
                    NotFoundToastDepth
                );
            return;
        }
        // Reading the row also replaces the guest book's block list and the nickname swap price,
        // whoever the user is.
        var user = UserInfoRow(reply.Data[0]);
        bool namesTheHost = NamesTheHost(user);
        if (namesTheHost)
            Social.visitFriendData = user;
        // Returns before the name and level are copied below, so the player's own do not end up in
        // the record of the visited friend.
        if (callbackType == OwnBalances)
        {
            TakeOwnBalances(user);
            return;
        }
        var state = StateManager.Instance;
        if (namesTheHost)
            (state.visitfriendData.friendNickName, state.visitfriendData.friendLevel) = (
                user.friendNickName,
                user.friendLevel
            );
        HandUserInfo(callbackType, user);
    }

    [Reply("findbynick")]
    void DBCallBack_GetFindFriend(Reply reply)
    {
        // The first value is handed on to the search screen as next, together with the users
        // found; the second holds their rows.
        int next = reply.Data[0].Int;
        var found = new List<s_FriendData>();
        var photos = new List<(int, string)>();
        foreach (var row in reply.Data[1])
        {
            var user = ShortRow(row, loadsPhoto: false);
            // Marks those who are friends already with 1 and the others with 0.
            user.selectFriend = Social.IsMyFriendByFriendUserID(user.friendUserId) ? 1 : 0;
            found.Add(user);
            photos.Add((user.friendUserId, row[4].Text));
        }
        // The photos are fetched as one batch, which is why the rows above were read with
        // loadsPhoto false. The panel is looked up when the batch calls back, not now, so if it is
        // missing by then the results are dropped quietly.
        Social.AllLoadProfileThumbnail(
            photos,
            () =>
                UiManager
                    .Instance.CheckCreateUIPanelGameObject(e_UiPanel.FriendSearch)
                    ?.Get<UIPanelFriendSearch>()
                    ?.SearchServerCallback(found, next)
        );
    }

    /// <summary>
    /// Takes every code so that a failure can be logged here, without a popup. On success the
    /// pictures are loaded and the friend list, if it is shown, turns to its help call tab.
    /// </summary>
    [Reply("addfriendsocial", AnyCode = true)]
    void DBCallBack_AddFriendFromSocialPlatform(Reply reply)
    {
        if (reply.Code != ReturnCodes.Success)
        {
            Debug.LogError($"-------DBCallBack_AddFriendFromSocialPlatform----Err--[{reply.Code}");
            return;
        }
        foreach (var row in reply.Data)
            Social.LoadPlatformPicture(row[2].Text);
        UiManager
            .Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)
            ?.SelectToggle((int)e_FriendListTabType.HELP_CALL);
    }

    /// <summary>
    /// Runs only for a success that carries data. That data must reach index 2, since the second
    /// and third values go to the friend care update.
    /// </summary>
    void Befriended(Reply reply)
    {
        Social.gameFriendCount++;
        Social.FriendAdded();
        Social.FriendCareUpdate(reply.Data[1].Int, reply.Data[2].Int);
        // The echo is the toggleIndex given to DBSend_AddFriend: 2 selects tab 2 again, while 0 or
        // a missing echo leaves the tab alone.
        if (reply.Pong.Optional(1) is { IsNothing: false } tab && tab.Int != 0)
            UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)?.SelectToggle(tab.Int);
        TutorialManager.Instance.TutorialNextStep("PopupOk");
        // The toggle index takes position 1 of the echo, so the screen's callback is read from
        // position 2. Another Echo value in the request would shift it.
        CallBackScreen(reply, position: 2);
    }

    /// <summary>
    /// During a visit the host's record stays the host's, so that a profile looked up meanwhile takes neither the like
    /// nor the host's name and level; at home it is whoever was looked up last.
    /// </summary>
    static bool NamesTheHost(s_UserInfoData user)
    {
        var state = StateManager.Instance;
        // Visiting user 50, a lookup of 70 gives false and one of 50 gives true; at home both give
        // true.
        return !state.IsFriendField || user.friendUserId == state.visitfriendData.friendUserId;
    }

    /// <summary>
    /// Called only for the OwnBalances type, so looking at somebody's profile leaves the player's
    /// own balances untouched.
    /// </summary>
    static void TakeOwnBalances(s_UserInfoData user)
    {
        var own = UserDataManager.Instance;
        own.AddGold(user.friendGold, true, change: true);
        own.AddCash(user.friendCash, true, change: true);
        own.AddSocialPoint(user.friendSocialPoint, true, change: true);
    }

    /// <summary>
    /// A callback type without a case is ignored. OwnBalances does not come this far, because the
    /// caller has already returned.
    /// </summary>
    static void HandUserInfo(int callbackType, s_UserInfoData user)
    {
        var ui = UiManager.Instance;
        switch (callbackType)
        {
            case ProfileScreen:
                ui.Lookup<UIPanelUserInfo>(e_UiPanel.UserInfo)?.DBCallbackUserInfo(user);
                break;
            case FriendListVisitDate:
                CreatedFriendList?.ShowVisitDate(user.lsatVisit);
                break;
            case VisitFromContest:
                // The user record holds the id as a long and the friend record as an int, so the
                // cast relies on the id fitting an int.
                StateManager.Instance.VisitFriendTown(
                    new s_FriendData
                    {
                        friendUserId = (int)user.friendUserId,
                        friendNickName = user.friendNickName,
                        friendLevel = user.friendLevel,
                    }
                );
                break;
            case ScreenshotAlarm:
                // Only a popup that is on screen gets the photo's address, which is an empty
                // string when the user has none for today.
                ui.Shown<UIPanelPopupScreenshotAlarm>(e_UiPanel.PopupScreenshotAlarm)
                    ?.CallbackFriendInfo(user.todayTownPhotoUrl);
                break;
        }
    }

    static s_FriendData FriendRow(WireValue row)
    {
        // Position 11 is left out of the record: it is the photo's file name, which goes to
        // LoadPhoto below.
        var friend = new s_FriendData
        {
            friendUserId = row[0].Int,
            friendLevel = row[1].Int,
            friendNickName = row[2].Text,
            profileIndex = row[3].Int,
            togetherFriend = row[4].Int,
            lsatVisit = row[5].Text,
            careIndex = row[6].Int,
            careType = row[7].Int,
            burstIndex = row[8].Int,
            burstType = row[9].Int,
            socialPlatformID = row[10].Text,
            friendSocialType = row[12].Int,
            spGiftState = row[13].Int,
        };
        LoadPhoto(friend, row[11].Text);
        return friend;
    }

    static List<s_FriendData> ShortRows(WireValue rows) => [.. rows.Select(row => ShortRow(row, loadsPhoto: true))];

    /// <summary>
    /// Reads the short row used for suggested users, followers and search results. With loadsPhoto
    /// false the file name in position 4 is left to the caller.
    /// </summary>
    static s_FriendData ShortRow(WireValue row, bool loadsPhoto)
    {
        var user = new s_FriendData
        {
            friendUserId = row[0].Int,
            friendLevel = row[1].Int,
            friendNickName = row[2].Text,
            profileIndex = row[3].Int,
        };
        if (loadsPhoto)
            LoadPhoto(user, row[4].Text);
        return user;
    }

    /// <summary>A user who shows their own photo has it fetched at once.</summary>
    static void LoadPhoto(s_FriendData user, string fileName)
    {
        // Both conditions count: a user with a stock icon loads nothing even if a file name came
        // along, and "0" or "" stands for no photo.
        if (user.profileIndex == SocialManager.OwnPhotoIcon && fileName is not ("0" or ""))
            Social.LoadProfileThumbnail(user.friendUserId, fileName, null, SocialManager.ProfilePhoto, null);
    }

    /// <summary>The shops of a help call; those asked later than the first come first.</summary>
    public static List<int> HelpShops(WireValue entries)
    {
        // With shops 3, 5, 7 and 9 asked at 100, 200, 50 and 300 the result is 9, 5, 3, 7. Times
        // are compared only with the first entry's 100, so this is not a full sort: of those later
        // than the first, the one read last ends up in front.
        var shops = new List<int>();
        long reference = 0;
        // Entries without fields are skipped, so the reference time comes from the first entry
        // that has some.
        foreach (var entry in entries.Where(entry => entry.Count > 0))
        {
            // An empty time counts as 0, the earliest there is; a time equal to the reference goes
            // to the end, not the front.
            long asked = entry[1].Text is "" ? 0 : long.Parse(entry[1].Text, CultureInfo.InvariantCulture);
            if (shops.Count == 0)
                reference = asked;
            if (shops.Count > 0 && asked > reference)
                shops.Insert(0, entry[0].Int);
            else
                shops.Add(entry[0].Int);
        }
        return shops;
    }

    /// <summary>
    /// Builds the record and, on the way, writes two values that belong to other managers, so a
    /// call is more than a plain conversion.
    /// </summary>
    static s_UserInfoData UserInfoRow(WireValue user)
    {
        UserDataManager.Instance.GuestBookBlockList =
        [
            .. user[19].Select(blocked => new s_GuestBookBlockUserInfo(blocked.Long, "", 0)),
        ];
        GameDataManager.Instance.gNickSwapCash = user[17].Int;
        // Position 18 is a nested pair of the like count and the player's own like, and position
        // 20 may be empty, which gives an empty photo address.
        return new s_UserInfoData
        {
            friendUserId = user[0].Long,
            friendLevel = user[1].Int,
            friendExp = user[2].Long,
            friendGold = user[3].Long,
            friendCash = user[4].Long,
            friendSocialPoint = user[5].Long,
            lsatVisit = user[6].Text,
            friendNickName = user[7].Text,
            friendPhotoUrl = user[8].Text,
            friendGuildName = user[9].Text,
            friendGuildMark = user[10].Text,
            friendFriendsCount = user[11].Int,
            friendFollowCount = user[12].Int,
            friendTopVisitCount = user[13].Int,
            friendMent = user[15].Text,
            friendGuildIndex = user[16].Int,
            friendLikeCount = user[18][0].Int,
            frinedLikeMyAction = user[18][1].Int,
            todayTownPhotoUrl = user[20].Optional(0).IsNothing ? "" : user[20][0].Text,
        };
    }
}
