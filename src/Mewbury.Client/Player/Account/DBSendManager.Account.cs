/*
 * Sends the requests that sign a player in and those that read or change the account's settings. A
 * method lists its arguments in the order of the payload, attaches further values through Echo
 * where needed, and names the server area when sending. The requests social, newsid, addaccount1
 * and uinfo go out without the session key. Consents, guid and tutorial position are read from the
 * managers at the moment of sending, so callers store them first.
 */
namespace Mewbury.Client.Net;

// The login chain and the account's settings.
public partial class DBSendManager
{
    /// <summary>The ping ids of the photo requests that delete, which their replies do not say.</summary>
    public HashSet<int> PhotoDeletions { get; } = [];

    public void DBSend_SocialAccountConnect(
        e_SocialPlatformType platform,
        string? platformId,
        e_SocialConnectType type,
        string accessToken = "",
        bool restart = false
    )
    {
        CrashLog.SendExecuteLog("social", nameof(DBSend_SocialAccountConnect), $"({platform}, {platformId}, {type})");
        // Connecting names the signed-in account, the other types name Delete_GUID. A CheckConnect
        // request sends neither: its first argument is empty and the access token is added at the
        // end, the one type for which the token is used.
        var userId = type == e_SocialConnectType.Connect ? User.UserGuid : AuthManager.Instance.Delete_GUID;
        var request =
            type == e_SocialConnectType.CheckConnect
                ? Request("social", "", platform, platformId, type, platformId, accessToken)
                : Request("social", userId, platform, platformId, type, platformId);
        request.Echo(platform, restart).WithoutSessionKey().Send(e_ServerPHPType.User);
    }

    public void DBSend_Get_Newsid(e_ServerPHPType area)
    {
        CrashLog.SendExecuteLog("newsid", nameof(DBSend_Get_Newsid));
        new GameRequest("newsid", Envelope.NoData).WithoutSessionKey().Send(area);
    }

    public void DBSend_Get_Account_Qz(e_ServerPHPType area)
    {
        CrashLog.SendExecuteLog("addaccount1", nameof(DBSend_Get_Account_Qz));
        // One argument of four, in this order. PushTerms reads as given when the player was never
        // asked, because its preference defaults to 1.
        var consents = (User.GameTerms, User.PersnalTerms, User.PushTerms, User.NightPushTerms);
        var authId = AuthManager.Instance.AuthUserID;
        Request(
                "addaccount1",
                User.SocialId,
                User.gCountryCode,
                AppClientManager.Instance.Market_Type(),
                0,
                consents,
                authId,
                authId
            )
            .WithoutSessionKey()
            .Send(area);
    }

    public void DBSend_Get_UserInfo(e_ServerPHPType area, int connectNumber = 1)
    {
        // From here until the reply brings a new key HasCurrentSession is false; the old key stays
        // in the preferences, so the request is sent without it.
        User.EndSession();
        Request("uinfo", User.SocialId, connectNumber, "").WithoutSessionKey().Send(area);
    }

    /// <summary>
    /// The town's polls, the notices' and the guild chat's, wait while the account is deleted: one sent meanwhile would
    /// reach the server after the account it asks for is gone.
    /// </summary>
    public void DBSend_DeleteAccount()
    {
        GameUtilManager.Instance.StopInGameNotice();
        SocketIOManager.Existing?.HoldForDeletion();
        // GetData moves the check code counter on with each call, so it is called once per
        // request.
        UserRequest("delaccount", User.SocialId, User.GetData()).Send(e_ServerPHPType.User);
    }

    /// <summary>The deletion was turned down and the account stays, so its polls go on.</summary>
    public void ResumeAfterRefusedDeletion()
    {
        // Undoes both holds of DBSend_DeleteAccount; a poll stopped there needs its counterpart
        // here.
        GameUtilManager.Instance.StartInGameNotice();
        SocketIOManager.Existing?.ResumeAfterRefusedDeletion();
    }

    public void DBSend_CrashSocialAccount(string socialId, int type) =>
        Request("socialuserinfo", socialId).Echo(type, socialId).Send(e_ServerPHPType.User);

    public void DBSend_SanctionType() => UserRequest("userban").Send(e_ServerPHPType.User);

    public void DBSend_WhiteInfo(e_ServerPHPType area, string ip, string socialId, int pingPongType) =>
        Request("whiteipcheck", socialId, ip).Echo(pingPongType).Send(area);

    public void DBSend_InGameNotice(e_ServerPHPType area, int _checkBanStateOnly) =>
        UserRequest("ingamenotice", BuiltIn.GetNowLanguageNameCode())
            .Echo(_checkBanStateOnly)
            .Send(area, netLock: false);

    public void DBSend_GetLinkReward() => UserRequest("linkreward").Send(e_ServerPHPType.User);

    public void DBSend_UpdateTerms(e_ServerPHPType area) =>
        UserRequest("updateterms", User.PushTerms, User.NightPushTerms).Send(area);

    /// <param name="code">The language to tell of; by default the one in use.</param>
    public void DBSend_SetServerLanguage(e_ServerPHPType area, string? code = null) =>
        UserRequest("setlang", code ?? BuiltIn.GetNowLanguageNameCode()).Send(area);

    public void DBSend_SetProfile(e_ServerPHPType area, int index)
    {
        // A guid of 0 means no loaded account, as after DeleteLocalUserData, and the request is
        // silently dropped.
        if (User.UserGuid != 0)
            UserRequest("setphoto", index).Send(area);
    }

    /// <param name="content">A picture as Base64, the profile text, or "0" when deleting.</param>
    public void DBSend_SaveUserPhoto(
        e_ServerPHPType area,
        string content,
        UserPhotoType type,
        int delete = 0,
        Node? target = null,
        string? method = null
    )
    {
        var request =
            delete > 0
                ? UserRequest("saveuserphoto", content, type, delete)
                : UserRequest("saveuserphoto", content, type);
        // Marked before Send, so the id is there when the reply comes. The other branch clears a
        // mark that an earlier request with the same id may have left.
        if (delete > 0)
            PhotoDeletions.Add(request.PingId);
        else
            PhotoDeletions.Remove(request.PingId);
        request.Echo(type).CallBack(target, method).Send(area);
    }

    /// <summary>
    /// The stage leads the echo in both forms. With conversation 12, state 1 and stage 3 the
    /// arguments are 12, 1, 3, and the echo is 3, 12, 1 on a first check or 3 alone otherwise.
    /// </summary>
    public void DBSend_CheckGoodRv(e_ServerPHPType area, int conversation, int state, int stage, bool firstCheck) =>
        UserRequest("checkgoodrv", conversation, state, stage)
            .Echo(firstCheck ? [stage, conversation, state] : [stage])
            .Send(area);

    public void DBSend_Get_Tutorial(e_ServerPHPType area, bool netLock)
    {
        TutorialManager.Instance.TutorialInit();
        UserRequest("gettutorial").Send(area, netLock);
    }

    public void DBSend_Set_Tutorial(e_ServerPHPType area)
    {
        var tutorial = TutorialManager.Instance;
        object[] position =
        [
            tutorial.tutorialRunState,
            tutorial.tutorialStep,
            tutorial.tutorialSubStep,
            tutorial.tutorialConv,
        ];
        // Index pairs each value with its place in the array, so a step of 5 goes out as (1, 5);
        // reordering the array would change what the numbers mean.
        UserRequest("settutorial", position.Index()).Send(area);
    }

    public void DBSend_UserLoginHistory(e_ServerPHPType area) =>
        UserRequest("userloginhistory", User.UserLevel).SendWithoutReply(area);

    public void DBSend_CharStat() => UserRequest("charstat").Send(e_ServerPHPType.SkinChange);

    public void DBSend_SocialAccountFreeze(e_ServerPHPType area) => UserRequest("freezeaccount").Send(area);
}
