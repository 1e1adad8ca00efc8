/*
 * Holds the coroutines that enter a chat room, which StartJoin runs. BeepBoop announces the
 * player, loads the guild's data one reply at a time, then starts the repeating health check and
 * sets socketConnectState. BeepBoopHide enters a visited friend's room just to send one control
 * line. Both give up if there is no connection after the first second.
 */
namespace Mewbury.Client.Social;

// Joining the room: the player's own, or for one line a visited friend's.
public partial class SocketIOManager
{
    /// <param name="resetState">The window is already up and is not started again.</param>
    IEnumerator BeepBoop(bool resetState)
    {
        yield return Wait.Seconds(1);
        if (!IsConnected)
            yield break;
        EmitAddUser(User.NickName, guildRequestId, User.UserGuid, User.UserLevel);
        if (_joinState)
        {
            // Cleared before the wait, so that another join starting meanwhile does not announce
            // the player twice.
            _joinState = false;
            yield return Wait.Seconds(1);
            ChatSendDataSet((int)eChatType.ENTER_GUILD, "", ChatLines.NoLine);
        }
        // The room number is kept, because Connect and Disconnect do not rejoin when
        // guildRequestId is 0.
        StopHealthCheck(clearRoom: false);
        if (!IsConnected)
            yield break;
        sioCom!.Emit(ChatModes.HealthCheck);
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => Guild.is_LoadMyTradeData);
        // Lowered before the request, so that the wait below cannot end on an earlier load.
        Guild.gIsLoadMyGuildData = false;
        DBSendManager.Instance.DBSend_MyGuildId(e_ServerPHPType.Guild);
        yield return Wait.Until(() => Guild.gIsLoadMyGuildData);
        UIMain.Existing?.RightIconOrder();
        Guild.is_LoadTradeMList = false;
        DBSendManager.Instance.DBSend_GuildExchange(e_ServerPHPType.Guild);
        yield return Wait.Until(() => Guild.is_LoadTradeMList);
        yield return Wait.Until(() => GameUtilManager.Instance.IsLoadedChatFilter);
        // Another join may have started a check during the waits; overwriting sendChk would leave
        // that loop running with nothing to stop it.
        StopHealthCheck(clearRoom: false);
        sendChk = Run(sendhealthcheck());
        if (!resetState)
            StartWindow().StartUIChat();
        _joinState = false;
        socketConnectState = true;
    }

    void EmitAddUser(string nickName, int room, long userId, int level) =>
        sioCom?.Emit(ChatModes.AddUser, new AddUser(nickName, $"{room}", $"{userId}", GuildType, $"{level}").ToMap());

    IEnumerator sendhealthcheck()
    {
        while (true)
        {
            yield return Wait.Seconds(HealthCheckSeconds);
            if (!IsConnected)
                yield break;
            sioCom!.Emit(ChatModes.HealthCheck);
        }
    }

    /// <summary>Joins the visited friend's room for one control line; the server posts it under the player's own name.</summary>
    IEnumerator BeepBoopHide(string chatHelpData, int lineNum)
    {
        yield return Wait.Seconds(1);
        var friend = SocialManager.Instance.visitFriendData;
        if (!IsConnected || friend.friendGuildIndex == 0)
            yield break;
        EmitAddUser(friend.friendNickName, friend.friendGuildIndex, friend.friendUserId, friend.friendLevel);
        StopHealthCheck(clearRoom: false);
        // ChatClose disconnects only while this is set, so this short visit must count as joined.
        socketConnectState = true;
        ChatSendDataSet((int)eChatType.TRADE_HELP_DELETE, chatHelpData, lineNum);
    }
}
