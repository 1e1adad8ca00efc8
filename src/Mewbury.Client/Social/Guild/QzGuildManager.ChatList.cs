namespace Mewbury.Client.Social;

// The guild chat's stored history, which the game server keeps beside the live chat.
public partial class QzGuildManager
{
    const int TradeLine = 5,
        HelpRemovalLine = 8,
        PassRewardLine = 20;
    const int NoticeUserId = 1;
    const float ChatCallbackStep = 0.1f;

    /// <summary>Replaces the chat's lines with the stored history, leaving out the lines that no longer stand.</summary>
    public void ApplyChatList(Reply reply)
    {
        var chat = SocketIOManager.Instance;
        chat.chatCount = reply.Data[0].Int;
        chat.lastChatIndex = reply.Data[2].Double;
        int before = chat.chatList.Count;
        if (reply.Data[1].Count > 0)
            chat.chatList = KeptChatLines(reply.Data[1]);
        if (DBCallBackManager.Instance._rpc_data.Count == 0)
            return;
        var entry = DBCallBackManager.Instance.Get_RPC_DATA(reply.Pong.Optional(1).Int);
        if (entry.rt_check_id >= 1 && entry.rt_Object.Exists() && chat.uiChat.Exists())
            Run(CoDelayChatset(entry, before));
    }

    /// <summary>The lines that go into the chat, newest last, with the welcome line at the very end when it is due.</summary>
    public List<s_chatData> KeptChatLines(WireValue lines)
    {
        List<s_chatData> kept = [.. lines.Select(Kept).OfType<s_chatData>()];
        var chat = SocketIOManager.Instance;
        if (chat.gIsShowNotice)
        {
            kept.Insert(0, WelcomeLine);
            chat.gIsShowNotice = false;
        }
        kept.Reverse();
        return kept;
    }

    static s_chatData WelcomeLine =>
        new()
        {
            chatUserId = NoticeUserId,
            chatNickName = Lang.Text(Texts.GameTitle),
            chatData = Lang.Text(Texts.GuildChatWelcome),
        };

    s_chatData? Kept(WireValue line)
    {
        int kind = line[4].Int;
        var data = new s_chatData
        {
            chatUserId = line[7].Int,
            chatNickName = line[1].Text,
            chatData = line[3].Text,
            chatKind = kind,
            chatUserLv = line[2].Int,
            chatLineNum = line[5].Int,
            chatIdx = line[6].Int,
        };
        switch (kind)
        {
            case TradeLine:
                var numbers = GameUtilManager.Instance.ParseStringToIntArray(data.chatData);
                int material = numbers.FirstOrDefault();
                int at = guildTradeMemberList.FindIndex(each =>
                    each.userid == data.chatUserId && each.mtrlIndex == material
                );
                return at < 0 ? null : data with { chatMtrlCount = guildTradeMemberList[at].get_mtrlCount };
            case HelpRemovalLine:
                return null;
            case PassRewardLine when data.chatUserId == 0:
                Debug.Log($"API Nick - {data.chatNickName}, LV - {data.chatUserLv}, ChatIdx - {data.chatIdx}");
                return null;
            default:
                return data;
        }
    }

    /// <summary>Calls the chat back once its window shows and the town is in play, however long that takes.</summary>
    IEnumerator CoDelayChatset(s_RPC_DATA entry, int before)
    {
        while (true)
        {
            var window = SocketIOManager.Instance.uiChat;
            bool ready =
                window.Exists()
                && window!.Node.IsActiveInTree
                && StateManager.Instance.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME
                && !StateManager.Instance.activeLoading;
            if (ready)
            {
                entry.rt_Object.OrNull()?.Call(entry.rt_FuncName!, before);
                yield break;
            }
            yield return Wait.Seconds(ChatCallbackStep);
        }
    }
}
